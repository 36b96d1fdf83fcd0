/*
 * Runs the frame pacer on a clock that moves only when told, so timings are exact and nothing
 * really waits. RunFrame passes the work time, lets the pacer sleep by moving the same clock, and
 * returns the frame's length in seconds.
 */
using Limelight.Desktop.Windowing;

namespace Limelight.Tests.Desktop.Windowing;

public sealed class FramePacerTests
{
    private readonly Stopwatch _clock = new();
    private readonly FramePacer _pacer;

    // Every sleep runs a millisecond over, as real ones do.
    public FramePacerTests() => _pacer = new FramePacer(_clock, span => _clock.Pass(span.TotalMilliseconds + 1));

    [Fact]
    public void Holds_the_rate_and_does_not_race_after_a_hitch()
    {
        RunFrame(workMs: 500);

        // At 50 frames a second, 5 ms of work plus sleep makes 20 ms, so 50 frames sum to 1 s;
        // rushing to make up the 500 ms frame would give less.
        Assert.Equal(1, Enumerable.Range(0, 50).Sum(_ => RunFrame(workMs: 5)), tolerance: 0.002);
    }

    [Fact]
    public void A_pause_is_not_counted()
    {
        _clock.Pass(60_000);
        _pacer.Restart();

        Assert.Equal(0.02, RunFrame(workMs: 5), tolerance: 0.002);
    }

    private float RunFrame(double workMs)
    {
        _clock.Pass(workMs);
        _pacer.WaitForNextFrame(50);
        return _pacer.BeginFrame();
    }

    private sealed class Stopwatch : TimeProvider
    {
        private TimeSpan _now;

        public override long TimestampFrequency => TimeSpan.TicksPerSecond;

        public override long GetTimestamp() => _now.Ticks;

        public void Pass(double milliseconds) => _now += TimeSpan.FromMilliseconds(milliseconds);
    }
}
