namespace Limelight.Engine.Audio;

/// <summary>A sound of known length whose samples are made only when they are first needed.</summary>
/// <param name="render">Makes the samples: stereo, interleaved, at <see cref="SampleRate"/>.</param>
public sealed class AudioClip(string name, float length, Func<short[]> render)
{
    public const int SampleRate = 44100;

    private readonly Lazy<short[]> _samples = new(render);

    public string Name => name;

    /// <summary>In seconds.</summary>
    public float Length => length;

    public short[] Samples => _samples.Value;
}
