using Limelight.Content.Sound.Synthesis;

namespace Limelight.Content.Sound.Mixing;

/// <summary>Brings a mix to its level and into sixteen bits.</summary>
internal static class Mastering
{
    private const float Ceiling = 0.7f;
    private const float LimiterAttack = Wave.Step / 0.004f;
    private const float LimiterRelease = Wave.Step / 0.15f;

    /// <summary>Sets the average level of a loop, with a limiter that holds its peaks under the ceiling.</summary>
    /// <param name="limits">Room to work in, as long as the mix.</param>
    public static short[] ToLoudness(Bus mix, float rootMeanSquare, float[] limits)
    {
        var energy = 0.0;
        for (var i = 0; i < mix.Left.Length; i++)
            energy += mix.Left[i] * mix.Left[i] + mix.Right[i] * mix.Right[i];
        var level = rootMeanSquare / (float)Math.Sqrt(energy / (2 * mix.Left.Length));

        for (var i = 0; i < limits.Length; i++)
            limits[i] = Ceiling / MathF.Max(Ceiling, level * MathF.Max(MathF.Abs(mix.Left[i]), MathF.Abs(mix.Right[i])));
        Smooth(limits, LimiterRelease);
        Array.Reverse(limits);
        Smooth(limits, LimiterAttack);
        Array.Reverse(limits);
        return Quantise(mix, limits.Length, frame => level * limits[frame]);
    }

    /// <summary>Cuts a sound to length, fades its end and sets its highest peak.</summary>
    public static short[] ToPeak(Bus mix, int frames, float peak)
    {
        var level = peak / mix.Left.Concat(mix.Right).Max(MathF.Abs);
        return Quantise(mix, frames, frame => level * Wave.Rise(frame, 40) * Wave.Rise(frames - 1 - frame, frames * 0.3f));
    }

    // Starts from the far end's value, so the gain has no step where the loop joins.
    private static void Smooth(float[] limits, float recovery)
    {
        var gain = 1f;
        for (var i = -Wave.Frames(0.2); i < limits.Length; i++)
        {
            ref var limit = ref limits[i < 0 ? limits.Length + i : i];
            limit = gain = MathF.Min(limit, gain + recovery);
        }
    }

    private static short[] Quantise(Bus mix, int frames, Func<int, float> gainAt)
    {
        var samples = new short[frames * 2];
        for (var i = 0; i < frames; i++)
        {
            var gain = gainAt(i) * short.MaxValue;
            samples[2 * i] = (short)(mix.Left[i] * gain);
            samples[2 * i + 1] = (short)(mix.Right[i] * gain);
        }
        return samples;
    }
}
