using static Limelight.Content.Sound.Synthesis.Wave;

namespace Limelight.Content.Sound.Instruments;

/// <summary>A sum of partials that each die away at their own pace: bells, bars, pans and keys.</summary>
internal sealed record Struck(params (float Ratio, float Level, float Ring)[] Partials) : Instrument
{
    private const float HighestPartial = 14000;

    /// <summary>How long the note may ring on once it is let go.</summary>
    public float Release { get; init; } = 0.5f;

    public override float[] Play(float hertz, float held, int take)
    {
        var seconds = held + Release;
        var sum = new float[Frames(seconds)];
        foreach (var (ratio, level, ring) in Partials)
        {
            if (hertz * ratio > HighestPartial)
                continue;
            // A shrinking, turning complex number gives a decaying sine without calling Sin for every sample.
            var turn = Complex.FromPolarCoordinates(Decay(Step, ring), Math.Tau * hertz * ratio * (1 + take * 0.002) / Rate);
            Complex partial = level;
            var audible = Math.Min(sum.Length, Frames(ring * 10));
            for (var i = 0; i < audible; i++, partial *= turn)
                sum[i] += (float)partial.Imaginary;
        }

        var frame = 0;
        return Record(seconds, _ => sum[frame++], Release);
    }
}
