/*
 * Checks the playback clock of AudioSource in a host with no sound device, where time moves 0.1 s
 * a step. The shared clip throws if it is rendered, so the tests also prove that keeping time
 * needs no samples.
 */
using Limelight.Engine.Audio;
using Limelight.Scripting;

namespace Limelight.Tests.Engine.Audio;

public class AudioSourceTests
{
    private static readonly AudioClip Unheard = new("Unheard", 1, () => throw new InvalidOperationException("Rendered."));

    [Fact]
    public void Without_a_device_it_keeps_real_time_through_pauses_and_ends_with_its_clip()
    {
        using var host = new HeadlessHost { FrameTime = 0.1f };
        var source = host.Add(new AudioSource { Clip = Unheard });
        // Stopped game time must not hold the sound back.
        Time.Scale = 0;

        source.Play();
        host.Step(4);
        source.Pause();
        host.Step(20);
        Assert.False(source.IsPlaying);

        source.Unpause();
        host.Step(2);
        Assert.True(source.IsPlaying);
        // Four steps before the pause and two after it make 0.6 s; the twenty between do not
        // count.
        Assert.Equal(0.6f, source.PlaybackTime, 0.001f);

        host.Step(5);
        source.Unpause();
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void A_loop_comes_round_until_its_object_is_switched_off()
    {
        using var host = new HeadlessHost { FrameTime = 0.1f };
        var source = host.Add(new AudioSource { Clip = Unheard, Loop = true });

        source.Play();
        host.Step(23);
        // 2.3 s into a one-second loop is 0.3 s into its third round.
        Assert.Equal(0.3f, source.PlaybackTime, 0.001f);

        source.Object.SetActive(false);
        Assert.False(source.IsPlaying);
    }
}
