using System.Collections.Concurrent;

namespace Limelight.Engine.Audio;

/// <summary>Sums what the audio sources play. The sound device pulls from it on its own thread, without waiting.</summary>
public sealed class Mixer
{
    private const float Knee = 0.8f;

    private readonly ConcurrentQueue<Voice> _started = new();
    private readonly List<Voice> _voices = [];
    private volatile bool _gameIsHeld, _overlayIsHeld;

    /// <summary>Fills a buffer with the next sound: stereo, interleaved, at <see cref="AudioClip.SampleRate"/>.</summary>
    public void Mix(Span<float> output)
    {
        while (_started.TryDequeue(out var voice))
            _voices.Add(voice);

        output.Clear();
        for (var i = _voices.Count - 1; i >= 0; i--)
        {
            if (!_voices[i].MixInto(output, _voices[i].InOverlay ? _overlayIsHeld : _gameIsHeld))
                _voices.RemoveAt(i);
        }

        foreach (ref var sample in output)
            sample = Soften(sample);
    }

    public void Start(Voice voice) => _started.Enqueue(voice);

    /// <summary>The sounds of a world whose clock stands still wait with it.</summary>
    internal void Hold(bool game, bool overlay) => (_gameIsHeld, _overlayIsHeld) = (game, overlay);

    // A pile of effects bends towards full scale instead of being cut off at it.
    private static float Soften(float sample)
    {
        var excess = MathF.Abs(sample) - Knee;
        return excess <= 0 ? sample : MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh(excess / (1 - Knee)), sample);
    }
}
