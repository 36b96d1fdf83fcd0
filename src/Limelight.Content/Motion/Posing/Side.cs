using Limelight.Content.Avatars;

namespace Limelight.Content.Motion.Posing;

/// <summary>One half of the body. Limbs are worked out as if on the right, and reflected for the left.</summary>
internal readonly record struct Side(float Sign, Bone Shoulder, Bone Thumb, Bone Thigh)
{
    public static Side Left { get; } = new(-1, Bone.LeftShoulder, Bone.LeftThumb, Bone.LeftThigh);
    public static Side Right { get; } = new(1, Bone.RightShoulder, Bone.RightThumb, Bone.RightThigh);

    public Vector3 Of(Vector3 v) => v with { X = v.X * Sign };

    public Quaternion Of(Quaternion q) => new(q.X, q.Y * Sign, q.Z * Sign, q.W);
}
