namespace Limelight.Engine.Audio;

/// <summary>A sound of known length whose samples are made only when they are needed.</summary>
/// <param name="render">Makes the samples: stereo, interleaved, at <see cref="SampleRate"/>.</param>
public sealed class AudioClip(string name, float length, Func<short[]> render)
{
    public const int SampleRate = 44100;

    private const float LongestKept = 5;

    // Making music takes several times the memory of the result, so pieces take turns and what each leaves is collected.
    private static readonly Lock Studio = new();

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
                    _inUse.SetTarget(samples = RenderInTurn());
                return samples;
            }
        }
    }

    private short[] RenderInTurn()
    {
        lock (Studio)
        {
            var samples = render();
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);
            return samples;
        }
    }
}
