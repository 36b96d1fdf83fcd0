using Limelight.Content.Avatars;

namespace Limelight.Content.Motion.Posing;

/// <summary>
/// Two bones with a hinge between them, which hang straight down with the joint pointing back when not rotated.
/// </summary>
internal readonly record struct Limb(float UpperLength, float LowerLength)
{
    public static Limb Arm { get; } = new(Skeleton.UpperArmLength, Skeleton.ForearmLength);
    public static Limb Leg { get; } = new(Bone.RightShin.Offset().Length(), Bone.RightFoot.Offset().Length());

    /// <summary>A limb never quite locks, as the joint would snap in the last millimetres.</summary>
    public float Span => (UpperLength + LowerLength) * 0.998f;

    /// <summary>The rotations of both bones that bring the end to a target, or as near as it gets.</summary>
    /// <param name="joint">The way that the elbow or knee points.</param>
    public (Quaternion Upper, Quaternion Lower) Reach(Vector3 target, Vector3 joint)
    {
        var distance = Math.Clamp(target.Length(), Span / 5, Span);
        var y = -target.Normalised();
        var x = Vector3.Cross(joint, y).Normalised();
        var z = Vector3.Cross(x, y);
        var aim = Quaternion.CreateFromRotationMatrix(new(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1));
        var (atTop, atEnd) = (Corner(UpperLength, distance, LowerLength), Corner(LowerLength, distance, UpperLength));
        return (aim * Hinge(atTop), aim * Hinge(-atEnd));
    }

    private static Quaternion Hinge(float radians) => Quaternion.CreateFromAxisAngle(Vector3.UnitX, radians);

    private static float Corner(float side, float otherSide, float opposite) =>
        MathF.Acos(Math.Clamp((side * side + otherSide * otherSide - opposite * opposite) / (2 * side * otherSide), -1, 1));
}
