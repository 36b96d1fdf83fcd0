using Limelight.Content.Sound.Synthesis;
using static Limelight.Content.Sound.Synthesis.Wave;

namespace Limelight.Content.Sound.Instruments;

/// <summary>A string: a burst of noise that goes round a loop one period long and grows duller with each lap.</summary>
internal sealed record Plucked : Instrument
{
    /// <summary>The brightness of the pick, in hertz.</summary>
    public float Pick { get; init; } = 3000;

    public float Ring { get; init; } = 0.6f;
    public float Release { get; init; } = 0.08f;

    /// <summary>The gain of an amplifier that the string is played through; 0 for none.</summary>
    public float Overdrive { get; init; }

    public override float[] Play(float hertz, float held, int take)
    {
        // Averaging two samples delays by half of one; an all-pass adds the fraction that brings the string into tune.
        var period = Rate / hertz - 0.5f;
        var loop = Excite((int)(period - 0.1f), take);
        var fraction = period - loop.Length;
        var tuning = (1 - fraction) / (1 + fraction);
        var loss = Decay(1 / hertz, Ring);
        var speaker = new Filter(3400);
        float previous = 0, lastIn = 0, lastOut = 0;
        var at = 0;
        return Record(held + Release, _ =>
        {
            var sample = loop[at];
            var dulled = (sample + previous) * 0.5f * loss;
            lastOut = tuning * (dulled - lastOut) + lastIn;
            (previous, lastIn, loop[at]) = (sample, dulled, lastOut);
            at = (at + 1) % loop.Length;
            return Overdrive > 0 ? speaker.LowPass(Saturate(sample * Overdrive)) : sample;
        }, Release);
    }

    private float[] Excite(int length, int take)
    {
        var noise = new Noise((uint)(length + take * 977));
        var pick = new Filter(Pick);
        var loop = new float[length];
        for (var i = 0; i < length; i++)
            loop[i] = pick.LowPass(noise.Next()) + 0.6f * Sine((float)i / length);
        var offset = loop.Average();
        return [.. loop.Select(sample => sample - offset)];
    }
}
