/*
 * Poses an arm from the body that the constructor has already placed. The sums are done as if for
 * a right arm, and Side.Of, which undoes itself when applied twice, passes between that space and
 * the real body. The wrist is settled first, then Limb.Reach finds the bones that bring it there.
 */
using Limelight.Content.Avatars;

namespace Limelight.Content.Motion.Posing;

internal sealed partial class Puppet
{
    private const float HeadRadius = 0.19f;
    private const float LowestShrug = -4, HighestShrug = 18;

    // The widest skirt, as a cone that opens downward from the waist.
    private const float WaistRadius = 0.13f;
    private const float SkirtFlare = 0.95f;

    private static readonly Vector3 HeadCentre = new(0, 0.11f, 0.01f);
    /// <summary>
    /// Limb counts from an arm hanging straight down, so this first takes out the spread of the
    /// rest pose.
    /// </summary>
    private static readonly Quaternion Unspread = Roll(-Skeleton.ArmSpread);

    private static Quaternion Roll(float degrees) => Rotations.Euler(0, 0, degrees);

    private void PoseArm(Side side, Arm arm)
    {
        var chest = side.Of(_chest);
        // Raising the wrist lifts the shoulder: -4 degrees up to y = -0.15, 7 at 0.15 and 18 from
        // 0.45.
        var shrug = float.Lerp(LowestShrug, HighestShrug, Scalar.SmoothStep(-0.15f, 0.45f, arm.Wrist.Y));
        var collar = chest * Rotations.Euler(0, -arm.Wrist.Z * 20, shrug);
        var shoulder = side.Of(_heart) + chest.Rotate(Bone.RightShoulder.Offset()) + collar.Rotate(Bone.RightUpperArm.Offset());

        var free = KeptClear(side.Of(shoulder + chest.Rotate(arm.Wrist)));
        var planted = _pelvis + _hips.Rotate(side.Of(Bone.RightUpperArm.RestPosition() + arm.Wrist - Bone.Hips.RestPosition()));
        var wrist = side.Of(Vector3.Lerp(free, planted, Scalar.Clamp01(arm.Planted)));
        // The elbow is worked out again from where the wrist ended up, keeping the swivel.
        var reaching = arm with { Wrist = Quaternion.Conjugate(chest).Rotate(wrist - shoulder) };
        var (upper, lower) = Limb.Arm.Reach(wrist - shoulder, chest.Rotate(reaching.Elbow));

        // The forearm takes half of the twist, or the wrist would wring.
        var forearm = lower * Rotations.Yaw(-arm.Twist / 2);
        var hand = lower * Rotations.Yaw(-arm.Twist) * Roll(arm.Flex);
        var curl = Scalar.Clamp01(arm.Curl);
        // SetChain wants rotations in body space, so 175 includes the first joint's 80 and the
        // second bends by 95.
        SetChain(side.Shoulder, _chest, side.Of(collar), Own(upper), Own(forearm), Own(hand), Finger(80), Finger(175));
        Set(side.Thumb, side.Of(Quaternion.Conjugate(Unspread) * Rotations.Euler(20 * curl, 0, -35 * curl) * Unspread));

        Quaternion Own(Quaternion hanging) => side.Of(hanging * Unspread);
        Quaternion Finger(float inFist) => Own(hand * Roll(-inFist * curl));
    }

    /// <summary>Moves a wrist out of the head and off the skirt, wherever the body has swayed.</summary>
    private Vector3 KeptClear(Vector3 wrist)
    {
        if (Vector3.Distance(wrist, _face) < HeadRadius)
            return _face + (wrist - _face).Normalised() * HeadRadius;

        var waist = _pelvis + _hips.Rotate(Bone.Spine.Offset());
        var depth = waist.Y - wrist.Y;
        var outward = (wrist - waist) with { Y = 0 };
        var overlap = WaistRadius + SkirtFlare * MathF.Max(0, depth) - outward.Length();
        // Moving out and up by the same amount closes the gap from both sides. At 0.2 m deep and
        // 0.125 m out, the overlap of 0.195 gives 0.1 m each way, and the wrist lands on the cone
        // at 0.225 m.
        return overlap > 0 ? wrist + (outward.Normalised() + Vector3.UnitY) * overlap / (1 + SkirtFlare) : wrist;
    }
}
