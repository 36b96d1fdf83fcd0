using Limelight.Engine.Audio;

namespace Limelight.Content.Sound.Synthesis;

/// <summary>The units and curves that every sound is made from.</summary>
internal static class Wave
{
    public const int Rate = AudioClip.SampleRate;
    public const float Step = 1f / Rate;

    public static int Frames(double seconds) => (int)Math.Round(seconds * Rate);

    /// <summary>The frequency of a key of the piano, where 69 is the A at 440 Hz.</summary>
    public static float Hertz(int key) => 440 * MathF.Pow(2, (key - 69) / 12f);

    public static float Sine(float cycles) => MathF.Sin(MathF.Tau * (cycles - MathF.Floor(cycles)));

    /// <summary>Falls from 1 to about a third in <paramref name="seconds"/>.</summary>
    public static float Decay(float time, float seconds) => time >= seconds * 20 ? 0 : MathF.Exp(-time / seconds);

    public static float Rise(float time, float seconds) => MathF.Min(1, time / seconds);

    public static float Saturate(float sample) => sample / (1 + MathF.Abs(sample));

    /// <summary>Samples a wave, easing both its ends so that it cannot click.</summary>
    public static float[] Record(float seconds, Func<float, float> wave, float release = 0.02f)
    {
        var samples = new float[Frames(seconds)];
        for (var i = 0; i < samples.Length; i++)
        {
            var time = i * Step;
            var fade = Rise(seconds - time, release);
            samples[i] = wave(time) * Rise(time, 0.001f) * fade * fade;
        }
        return samples;
    }
}
