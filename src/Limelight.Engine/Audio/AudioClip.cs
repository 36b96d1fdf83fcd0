namespace Limelight.Engine.Audio;

/// <summary>A sound of known length whose samples are made only when they are needed.</summary>
/// <param name="render">Makes the samples: stereo, interleaved, at <see cref="SampleRate"/>.</param>
public sealed class AudioClip(string name, float length, Func<short[]> render)
{
    public const int SampleRate = 44100;

    private const float LongestKept = 5;

    private readonly Lock _rendering = new();
    private readonly WeakReference<short[]?> _inUse = new(null);
    private short[]? _kept;

    public string Name => name;

    /// <summary>In seconds.</summary>
    public float Length => length;

    /// <summary>Short sounds are made once; music stays in memory only while it is held. Any thread may ask.</summary>
    public short[] Samples
    {
        get
        {
            lock (_rendering)
            {
                if (length <= LongestKept)
                    return _kept ??= render();
                if (!_inUse.TryGetTarget(out var samples))
                    _inUse.SetTarget(samples = render());
                return samples;
            }
        }
    }
}
