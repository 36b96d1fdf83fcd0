using Limelight.Content.Avatars;
using Limelight.Content.Motion.Posing;

namespace Limelight.Content.Motion;

/// <summary>
/// Where carried things sit on the resting body. One that is modelled upright and facing +z, with its handle at the origin,
/// and put in one of these spaces lies in the palm and is upright again when the arm is raised to hold it.
/// </summary>
public static class Grips
{
    // In the right arm's own space.
    private static readonly Vector3 Palm = new(-0.022f, -0.51f, 0);

    /// <summary>In the left hand, for idle variant 1.</summary>
    public static Matrix4x4 Handbag { get; } = Grip(Gesture.Handbag, Side.Left);

    /// <summary>In the right hand, for idle variant 2.</summary>
    public static Matrix4x4 HeldUp { get; } = Grip(Gesture.HeldUp, Side.Right);

    /// <summary>In the left hand, for idle variant 3.</summary>
    public static Matrix4x4 Clutch { get; } = Grip(Gesture.Clutch, Side.Left);

    /// <summary>In the right hand, during a call.</summary>
    public static Matrix4x4 Phone { get; } = Grip(Gesture.Phone, Side.Right);

    private static Matrix4x4 Grip(Arm arm, Side side)
    {
        var raised = Puppet.RotationOf(Bone.RightHand, Puppet.Pose(Stance.Stand.Arms(arm)));
        var palm = Vector3.Transform(Palm, Skeleton.ArmSpace);
        return Matrix4x4.CreateFromQuaternion(side.Of(Quaternion.Conjugate(raised))) * Matrix4x4.CreateTranslation(side.Of(palm));
    }
}
