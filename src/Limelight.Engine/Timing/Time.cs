namespace Limelight.Engine.Timing;

/// <summary>The clock of the world that is running, in seconds. "Real" times ignore <see cref="Scale"/>.</summary>
public static class Time
{
    public static float Now => (float)Clock.Now;
    public static float RealNow => (float)Clock.RealNow;
    public static float FixedNow => (float)Clock.FixedNow;

    /// <summary>The length of this frame, or of the fixed step while one is running.</summary>
    public static float DeltaTime => Clock is { InFixedStep: false } clock ? clock.DeltaTime : Clock.FixedStep;

    public static float RealDeltaTime => Clock.RealDeltaTime;
    public static long FrameCount => Clock.FrameCount;

    public static float Scale
    {
        get => Clock.Scale;
        set => Clock.Scale = value;
    }

    /// <summary>The date and time on the user's wall.</summary>
    public static DateTimeOffset WallClock => App.Current.Platform.Clock.GetLocalNow();

    private static Clock Clock => World.Current.Clock;
}
