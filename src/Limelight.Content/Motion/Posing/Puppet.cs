using Limelight.Content.Avatars;
using Limelight.Engine.Animation;

namespace Limelight.Content.Motion.Posing;

/// <summary>Turns a stance into rotations of the avatar's bones.</summary>
internal sealed partial class Puppet
{
    private const Bone First = Bone.Hips, Last = Bone.RightToes;

    private readonly BonePose _pose = new(Last - First + 1);
    private readonly Quaternion _hips, _chest;
    private readonly Vector3 _pelvis, _heart, _face;

    private Puppet(in Stance stance)
    {
        (_hips, _chest) = (Rotations.Euler(stance.Hips), Rotations.Euler(stance.Chest));
        var head = Rotations.Euler(stance.Head);
        var (spine, neck) = (Quaternion.Slerp(_hips, _chest, 0.6f), Quaternion.Slerp(_chest, head, 0.5f));

        _pelvis = Bone.Hips.RestPosition() + stance.Pelvis;
        _pelvis.Y -= MathF.Max(Shortfall(Side.Left, stance.LeftFoot), Shortfall(Side.Right, stance.RightFoot));
        _heart = _pelvis + _hips.Rotate(Bone.Spine.Offset()) + spine.Rotate(Bone.Chest.Offset());
        _face = _heart + _chest.Rotate(Bone.Neck.Offset()) + neck.Rotate(Bone.Head.Offset()) + head.Rotate(HeadCentre);

        var facing = Rotations.Yaw(stance.Facing);
        _pose.RootOffset = facing.Rotate(_pelvis) - Bone.Hips.RestPosition();
        Set(Bone.Hips, facing * _hips);
        SetChain(Bone.Spine, _hips, spine, _chest, neck, head);
    }

    /// <summary>The names of the bones that a pose moves; the rest belong to cloth.</summary>
    public static IReadOnlyList<string> Bones { get; } =
        [.. Skeleton.All.Where(b => b is >= First and <= Last).Select(b => $"{b}")];

    public static BonePose Pose(in Stance stance)
    {
        var puppet = new Puppet(stance);
        puppet.PoseLeg(Side.Left, stance.LeftFoot);
        puppet.PoseLeg(Side.Right, stance.RightFoot);
        puppet.PoseArm(Side.Left, stance.LeftArm);
        puppet.PoseArm(Side.Right, stance.RightArm);
        return puppet._pose;
    }

    /// <summary>How a bone is turned in the space of the body.</summary>
    public static Quaternion RotationOf(Bone bone, BonePose pose) =>
        bone < First ? Quaternion.Identity : RotationOf(bone.Parent(), pose) * pose.Rotations[bone - First];

    private void Set(Bone bone, Quaternion local) => _pose.Rotations[bone - First] = local;

    /// <summary>
    /// Sets consecutive bones, each the child of the one before, from their rotations in the space of the body.
    /// </summary>
    private void SetChain(Bone bone, Quaternion parent, params ReadOnlySpan<Quaternion> rotations)
    {
        foreach (var rotation in rotations)
        {
            Set(bone++, Quaternion.Conjugate(parent) * rotation);
            parent = rotation;
        }
    }
}
