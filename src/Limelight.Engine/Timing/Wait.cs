namespace Limelight.Engine.Timing;

/// <summary>What a routine yields to say when it goes on. It keeps no progress, so one wait may serve many routines.</summary>
public readonly struct Wait
{
    private Wait(WaitKind kind, float duration = 0, object? subject = null) =>
        (Kind, Duration, Subject) = (kind, duration, subject);

    internal enum WaitKind
    {
        Frame,
        EndOfFrame,
        Seconds,
        RealSeconds,
        Condition,
        Nested,
    }

    public static Wait Frame => default;

    /// <summary>Goes on after the frame has been drawn.</summary>
    public static Wait EndOfFrame => new(WaitKind.EndOfFrame);

    internal WaitKind Kind { get; }
    internal float Duration { get; }
    internal object? Subject { get; }

    public static Wait Seconds(float seconds) => new(WaitKind.Seconds, seconds);

    public static Wait RealSeconds(float seconds) => new(WaitKind.RealSeconds, seconds);

    /// <summary>Tests the condition once a frame, from the next frame on.</summary>
    public static Wait Until(Func<bool> condition) => new(WaitKind.Condition, subject: condition);

    /// <summary>Runs another routine as part of this one, starting at once; stopping this one stops it too.</summary>
    public static Wait For(IEnumerator<Wait> nested) => new(WaitKind.Nested, subject: nested);
}
