/*
 * Drives an iterator of waits, resuming it when its latest wait is over. Begin runs the first
 * steps at once; after that ResumeIfDue checks the wait against the clock and runs on to the next
 * one. Nested iterators sit on a stack whose top is the one being stepped. An exception from a
 * step or a condition ends the routine and is logged, without reaching the caller.
 */
using static Limelight.Engine.Timing.Wait;

namespace Limelight.Engine.Timing;

/// <summary>A running sequence of steps and waits that belongs to a component.</summary>
public sealed class Routine
{
    private readonly Stack<IEnumerator<Wait>> _steps = new();
    private readonly Clock _clock;
    private Wait _wait;
    private double _dueAt;
    private long _yieldedInFrame;

    internal Routine(Component owner, IEnumerator<Wait> steps, Clock clock)
    {
        (Owner, _clock) = (owner, clock);
        _steps.Push(steps);
    }

    public bool IsRunning { get; private set; } = true;

    internal Component Owner { get; }

    public void Stop() => IsRunning = false;

    internal void ResumeIfDue(bool atEndOfFrame)
    {
        try
        {
            if (IsRunning && IsDue(atEndOfFrame))
                RunToNextWait();
        }
        catch (Exception error)
        {
            Fail(error);
        }
    }

    internal void Begin()
    {
        try
        {
            RunToNextWait();
        }
        catch (Exception error)
        {
            Fail(error);
        }
    }

    private bool IsDue(bool atEndOfFrame)
    {
        // No frame check here, so a routine that yields EndOfFrame during a frame can resume at
        // the end of that same frame.
        if (atEndOfFrame)
            return _wait.Kind == WaitKind.EndOfFrame;

        // The frame check makes even a wait of zero seconds last until a later frame, and keeps a
        // condition from being tested in the frame that yielded it.
        return _clock.FrameCount > _yieldedInFrame && _wait.Kind switch
        {
            WaitKind.Frame => true,
            WaitKind.Seconds => _clock.Now >= _dueAt,
            WaitKind.RealSeconds => _clock.RealNow >= _dueAt,
            WaitKind.Condition => ((Func<bool>)_wait.Subject!)(),
            _ => false,
        };
    }

    private void RunToNextWait()
    {
        // Neither entering nor finishing a nested iterator costs a frame: the loop goes straight
        // on. IsRunning is tested again because a step may stop its own routine.
        while (IsRunning && _steps.TryPeek(out var steps))
        {
            if (!steps.MoveNext())
                _steps.Pop();
            else if (steps.Current.Kind == WaitKind.Nested)
                _steps.Push((IEnumerator<Wait>)steps.Current.Subject!);
            else
            {
                _wait = steps.Current;
                _yieldedInFrame = _clock.FrameCount;
                _dueAt = (_wait.Kind == WaitKind.RealSeconds ? _clock.RealNow : _clock.Now) + _wait.Duration;
                return;
            }
        }
        Stop();
    }

    private void Fail(Exception error)
    {
        Stop();
        Log.Unhandled(error);
    }
}
