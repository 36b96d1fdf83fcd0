/*
 * Measures the finished samples of each track for length, loudness, peaks and dropouts, and for a
 * smooth step from the end back to the start.
 */
using Limelight.Content.Sound;
using Limelight.Engine.Audio;

namespace Limelight.Tests.Content.Sound;

public class SoundtrackTests
{
    /// <summary>
    /// Samples per second with two channels interleaved, so neighbours in one channel are two
    /// apart.
    /// </summary>
    private const int Second = AudioClip.SampleRate * 2;

    private static readonly Track[] Tracks = [Soundtrack.Home, .. Soundtrack.Streams, .. Soundtrack.Songs];

    public static TheoryData<string> Titles => [.. Tracks.Select(track => track.Title)];

    [Theory]
    [MemberData(nameof(Titles))]
    public void A_track_is_level_unclipped_and_loops_without_a_seam(string title)
    {
        var track = Tracks.Single(track => track.Title == title);
        var samples = track.Clip.Samples;

        Assert.InRange(track.Length, 30, 90);
        // A bar is four beats of 60 / tempo seconds: 30 bars at tempo 120 last 60 seconds.
        Assert.Equal(track.Bars * 240.0 / track.Tempo, (double)samples.Length / Second, 0.001);
        Assert.InRange(Level(samples), 0.1, 0.12);
        // Widened to int because Math.Abs throws on the smallest short.
        Assert.InRange(samples.Max(sample => Math.Abs((int)sample)), 0, 0.71 * short.MaxValue);
        Assert.All(samples.Chunk(Second), second => Assert.True(Level(second) > 0.01, "The music drops out."));

        var ending = samples[^(Second / 50)..];
        // The steepest step within a channel during the last fiftieth of a second bounds the jump
        // across the loop, checked below for each channel.
        var steepest = ending.Zip(ending.Skip(2), (before, after) => Math.Abs(after - before)).Max();
        Assert.True(Level(ending) > 0.005, "There is a gap before the loop.");
        Assert.InRange(Math.Abs(samples[0] - samples[^2]), 0, steepest);
        Assert.InRange(Math.Abs(samples[1] - samples[^1]), 0, steepest);
    }

    [Fact]
    public void Every_song_can_reach_its_chorus_as_the_introductions_end() =>
        Assert.All(Soundtrack.Songs, song => Assert.InRange(song.HookTime, 12, 14));

    /// <summary>
    /// Root mean square as a fraction of full scale.
    /// </summary>
    private static double Level(short[] samples) =>
        Math.Sqrt(samples.Average(sample => (double)sample * sample)) / short.MaxValue;
}
