namespace Limelight.Engine.Timing;

/// <summary>The time of one <see cref="World"/>. It moves only when that world runs a frame.</summary>
public sealed class Clock
{
    public const float FixedStep = 0.02f;

    // A hitch slows the game down rather than making it leap, and bounds the fixed steps that one frame catches up on.
    private const float LongestFrame = 0.25f;

    public float Scale { get; set; } = 1;
    public double Now { get; private set; }
    public double RealNow { get; private set; }
    public double FixedNow { get; private set; }
    public float DeltaTime { get; private set; }
    public float RealDeltaTime { get; private set; }
    public long FrameCount { get; private set; }
    public bool InFixedStep { get; private set; }

    internal void Advance(float seconds)
    {
        RealDeltaTime = Math.Min(seconds, LongestFrame);
        DeltaTime = RealDeltaTime * Scale;
        RealNow += RealDeltaTime;
        Now += DeltaTime;
        FrameCount++;
    }

    internal bool TakeFixedStep()
    {
        InFixedStep = FixedNow + FixedStep <= Now;
        if (InFixedStep)
            FixedNow += FixedStep;
        return InFixedStep;
    }
}
