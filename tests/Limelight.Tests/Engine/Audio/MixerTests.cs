/*
 * Feeds voices of known samples to a Mixer and reads back what it mixes, one block at a time. Some
 * tests start voices directly, while the last plays sources in the game and overlay worlds of a
 * host that has been given the same mixer. Each Pull moves the voices on by a block, so the order
 * and number of pulls are part of a test.
 */
using Limelight.Engine.Audio;
using Limelight.Scripting;

namespace Limelight.Tests.Engine.Audio;

public sealed class MixerTests : IDisposable
{
    private const int Block = 1000;

    private readonly Mixer _mixer = new();
    private readonly HeadlessHost _host;

    public MixerTests() => _host = new HeadlessHost(configure: platform => platform with { Mixer = _mixer });

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Voices_add_up_at_their_volumes_and_never_pass_full_scale()
    {
        Start(Steady(0.4f), loops: true, volume: 0.5f);
        Start(Steady(0.1f), loops: false);
        // 0.4 * 0.5 + 0.1 = 0.3. The unlooped voice is one block long, so the next pull hears only
        // the loop at 0.2.
        Assert.Equal(0.3f, Pull()[0], 0.001f);
        Assert.Equal(0.2f, Pull()[0], 0.001f);

        for (var i = 0; i < 5; i++)
            Start(Steady(0.9f), loops: false);
        // The five new voices alone add up to 4.5, far beyond full scale.
        Assert.InRange(Pull().Max(), 0.95f, 1);
    }

    [Fact]
    public void A_voice_can_start_part_of_the_way_through()
    {
        // Samples for the two channels alternate, so a second takes twice the sample rate.
        // Starting at 1 s skips exactly this silence.
        short[] silentSecond = new short[2 * AudioClip.SampleRate];
        _mixer.Start(new Voice(Task.FromResult<short[]>([.. silentSecond, .. Steady(0.5f)]), false, false, 1, startSeconds: 1));

        Assert.Equal(0.5f, Pull()[^1], 0.01f);
    }

    [Fact]
    public void Stopping_fades_out_without_a_click()
    {
        var voice = Start(Steady(0.5f), loops: true);
        Pull();

        voice.IsStopped = true;
        var ending = Pull();

        Assert.Equal(0.5f, ending[0], 0.01f);
        Assert.Equal(0, ending[^1]);
        // Skipping two compares a sample with the next one of the same channel; the level may only
        // fall, and by no more than 0.01 at a time.
        Assert.All(ending.Zip(ending.Skip(2)), pair => Assert.InRange(pair.First - pair.Second, 0, 0.01f));
    }

    [Theory]
    [InlineData(true, 2 * Block)]
    [InlineData(false, Block)]
    public void Late_music_keeps_its_place_and_a_late_effect_is_played_whole(bool loops, int reached)
    {
        var rendering = new TaskCompletionSource<short[]>();
        _mixer.Start(new Voice(rendering.Task, loops, inOverlay: false, volume: 1));
        Assert.Equal(0, Pull().Max());

        // Each sample's value is its place, counted from 1, so the last one heard tells how far
        // the voice has got. Music has lost the block that passed during rendering and ends at
        // 2000, while the effect starts at its beginning and ends at 1000.
        rendering.SetResult([.. Enumerable.Range(1, 4 * Block).Select(count => (short)count)]);

        Assert.Equal(reached, Pull()[^1] * short.MaxValue, 0.1f);
    }

    [Fact]
    public void A_cover_silences_the_game_and_minimising_silences_the_overlay_too()
    {
        Play(_host.App.Game, 0.1f);
        Play(_host.App.Overlay, 0.2f);
        // Voices are silent until their samples are rendered, so blocks are pulled until both are
        // heard, 0.1 + 0.2.
        Assert.True(SpinWait.SpinUntil(() => Pull()[^1] > 0.29f, TimeSpan.FromMinutes(1)));

        _host.App.Cover();
        // Reading the last sample leaves the block for the change of level to finish.
        Assert.Equal(0.2f, Pull()[^1], 0.001f);
        _host.App.SetMinimised(true);
        Assert.Equal(0, Pull()[^1]);
        _host.App.SetMinimised(false);
        _host.App.Uncover();
        Assert.Equal(0.3f, Pull()[^1], 0.001f);
    }

    private static short[] Steady(float level) => [.. Enumerable.Repeat((short)(level * short.MaxValue), Block)];

    private static void Play(World world, float level)
    {
        var source = new AudioSource { Clip = new("Steady", 1, () => Steady(level)), Loop = true };
        world.Add(new SceneObject("Speaker").With(source));
        source.Play();
    }

    private Voice Start(short[] samples, bool loops, float volume = 1)
    {
        var voice = new Voice(Task.FromResult(samples), loops, inOverlay: false, volume);
        _mixer.Start(voice);
        return voice;
    }

    private float[] Pull()
    {
        var block = new float[Block];
        _mixer.Mix(block);
        return block;
    }
}
