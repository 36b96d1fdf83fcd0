namespace Limelight.Engine.Audio;

/// <summary>
/// Plays one clip at a time. What it reports follows its world's unscaled clock and never the sound device,
/// so a game behaves the same with and without one.
/// </summary>
public sealed class AudioSource : Component
{
    private Task<short[]>? _samples;
    private Voice? _voice;
    private bool _isPaused;
    private double? _startedAt;
    private double _pausedAt;

    /// <summary>Setting it stops the source, and starts making the samples so that they are ready in time.</summary>
    public AudioClip? Clip
    {
        get;
        set
        {
            Stop();
            if (field == value)
                return;
            field = value;
            _samples = null;
            PrepareSamples();
        }
    }

    /// <summary>Set it before <see cref="Play"/>.</summary>
    public bool Loop { get; set; }

    /// <summary>From 0 to 1.</summary>
    public float Volume
    {
        get;
        set
        {
            field = Scalar.Clamp01(value);
            _voice?.Volume = field;
        }
    } = 1;

    /// <summary>False while it is paused, too.</summary>
    public bool IsPlaying => !_isPaused && Elapsed is not null;

    /// <summary>The seconds into the clip; 0 when stopped.</summary>
    public float PlaybackTime => (float)(Elapsed % Clip?.Length ?? 0);

    private double? Elapsed
    {
        get
        {
            if (_startedAt is not { } start)
                return null;
            var elapsed = (_isPaused ? _pausedAt : World.Clock.RealNow) - start;
            return Loop || elapsed < Clip!.Length ? elapsed : null;
        }
    }

    /// <summary>Starts the clip from its beginning. A source that has none, or is switched off, stays silent.</summary>
    public void Play() => PlayFrom(0);

    /// <summary>Starts so many seconds into the clip. Past its end there is nothing to play, unless it loops.</summary>
    public void PlayFrom(float seconds)
    {
        Stop();
        if (Clip is null || !IsRunning)
            return;

        seconds = Loop ? Scalar.Wrap(seconds, Clip.Length) : Math.Clamp(seconds, 0, Clip.Length);
        _startedAt = World.Clock.RealNow - seconds;
        PrepareSamples();
        if (_samples is null)
            return;
        _voice = new Voice(_samples, Loop, inOverlay: World == World.App.Overlay, Volume, seconds);
        World.App.Platform.Mixer!.Start(_voice);
    }

    public void Stop()
    {
        _voice?.IsStopped = true;
        (_voice, _startedAt, _isPaused) = (null, null, false);
    }

    public void Pause()
    {
        if (!IsPlaying)
            return;
        (_isPaused, _pausedAt) = (true, World.Clock.RealNow);
        _voice?.IsPaused = true;
    }

    public void Unpause()
    {
        if (!_isPaused)
            return;
        _isPaused = false;
        _startedAt += World.Clock.RealNow - _pausedAt;
        _voice?.IsPaused = false;
    }

    protected override void OnDisable() => Stop();

    private void PrepareSamples()
    {
        if (Clip is { } clip && IsRunning && World.App.Platform.Mixer is not null)
            _samples ??= Render(clip);
    }

    private static Task<short[]> Render(AudioClip clip) => Task.Run(() =>
    {
        short[] samples = [];
        Guard.Run(() => samples = clip.Samples);
        return samples;
    });
}
