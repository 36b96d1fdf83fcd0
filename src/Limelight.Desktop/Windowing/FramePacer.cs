namespace Limelight.Desktop.Windowing;

/// <summary>Measures frames, and sleeps between them so as to hold a frame rate.</summary>
public sealed class FramePacer(TimeProvider clock, Action<TimeSpan> sleep)
{
    private long _frameBegan = clock.GetTimestamp();
    private long _nextFrameDue = clock.GetTimestamp();

    public TimeSpan TimeInFrame => clock.GetElapsedTime(_frameBegan);

    /// <summary>Returns the seconds since the frame before began.</summary>
    public float BeginFrame()
    {
        (var previous, _frameBegan) = (_frameBegan, clock.GetTimestamp());
        return (float)clock.GetElapsedTime(previous, _frameBegan).TotalSeconds;
    }

    /// <summary>A sleep that ran long is made up for by the next one; a slow frame is not.</summary>
    public void WaitForNextFrame(int framesPerSecond)
    {
        var now = clock.GetTimestamp();
        _nextFrameDue = Math.Max(now, _nextFrameDue + clock.TimestampFrequency / framesPerSecond);
        sleep(clock.GetElapsedTime(now, _nextFrameDue));
    }

    /// <summary>Forgets the time that has passed, as after a pause.</summary>
    public void Restart() => _frameBegan = _nextFrameDue = clock.GetTimestamp();
}
