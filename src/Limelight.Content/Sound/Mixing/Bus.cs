using System.Runtime.InteropServices;

namespace Limelight.Content.Sound.Mixing;

/// <summary>A stereo length of tape whose end is joined to its start.</summary>
internal sealed class Bus(int frames)
{
    public float[] Left { get; } = new float[frames];
    public float[] Right { get; } = new float[frames];

    /// <summary>Adds a sound to a channel; what runs over the end comes in at the start.</summary>
    public static void Add(float[] channel, ReadOnlySpan<float> sound, int at, float gain)
    {
        if (gain == 0)
            return;
        for (at %= channel.Length; !sound.IsEmpty; at = 0)
        {
            var fits = Math.Min(sound.Length, channel.Length - at);
            AddScaled(channel.AsSpan(at, fits), sound[..fits], gain);
            sound = sound[fits..];
        }
    }

    private static void AddScaled(Span<float> target, ReadOnlySpan<float> source, float gain)
    {
        var targets = MemoryMarshal.Cast<float, Vector<float>>(target);
        var sources = MemoryMarshal.Cast<float, Vector<float>>(source);
        for (var i = 0; i < targets.Length; i++)
            targets[i] += sources[i] * gain;
        for (var i = targets.Length * Vector<float>.Count; i < target.Length; i++)
            target[i] += source[i] * gain;
    }
}
