using Limelight.Content.Motion.Posing;

namespace Limelight.Content.Motion;

/// <summary>What the arms do about something carried, while the rest of her stands, walks or sits.</summary>
internal sealed record Hold(string Name, Arm? Left = null, Arm? Right = null)
{
    private const float Steadiness = 0.85f;

    /// <summary>By the number of the idle variant.</summary>
    public static IReadOnlyList<Hold> All { get; } =
    [
        new(""),
        new(" With Handbag", Left: Gesture.Handbag),
        new(" Holding Up", Right: Gesture.HeldUp),
        new(" With Clutch", Left: Gesture.Clutch),
    ];

    public Stance Apply(Stance stance) => stance.Arms(Carrying(stance.LeftArm, Left), Carrying(stance.RightArm, Right));

    private static Arm Carrying(Arm free, Arm? held) =>
        held is { } arm ? arm with { Wrist = Vector3.Lerp(free.Wrist, arm.Wrist, Steadiness) } : free;
}
