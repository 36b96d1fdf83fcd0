namespace Limelight.Engine.Audio;

/// <summary>One playing of a clip. The game's thread sets its three controls; all else belongs to the mixer's.</summary>
public sealed class Voice(Task<short[]> rendering, bool loops, bool inOverlay, float volume, float startSeconds = 0)
{
    // Every change of gain takes a few milliseconds, because a sudden one would click.
    private const float GainPerFrame = 1 / (0.005f * AudioClip.SampleRate);

    public volatile float Volume = volume;
    public volatile bool IsPaused;
    public volatile bool IsStopped;

    private float _gain = startSeconds > 0 ? 0 : volume;
    private int _position = 2 * (int)(startSeconds * AudioClip.SampleRate);

    internal bool InOverlay => inOverlay;

    /// <summary>Adds the next stretch of sound to <paramref name="output"/>; false once there will be no more.</summary>
    internal bool MixInto(Span<float> output, bool held)
    {
        var resting = held || IsPaused || IsStopped;
        if (resting && _position == 0)
            _gain = 0;
        if (!rendering.IsCompleted)
            return AwaitSamples(resting ? 0 : output.Length);

        var samples = rendering.Result;
        if (samples.Length == 0)
            return false;

        var target = resting ? 0 : Volume;
        for (var i = 0; i < output.Length; i += 2)
        {
            if (resting && _gain == 0)
                return !IsStopped;
            if (_position >= samples.Length)
            {
                if (!loops)
                    return false;
                _position %= samples.Length;
            }

            _gain += Math.Clamp(target - _gain, -GainPerFrame, GainPerFrame);
            output[i] += samples[_position++] * _gain / short.MaxValue;
            output[i + 1] += samples[_position++] * _gain / short.MaxValue;
        }
        return true;
    }

    // Late music joins in where it should be by now, to stay on the dancers' beat. A late effect is played whole.
    private bool AwaitSamples(int missed)
    {
        if (loops)
            (_position, _gain) = (_position + missed, 0);
        return !IsStopped;
    }
}
