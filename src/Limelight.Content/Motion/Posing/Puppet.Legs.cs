using Limelight.Content.Avatars;

namespace Limelight.Content.Motion.Posing;

internal sealed partial class Puppet
{
    private const float Airborne = 0.12f;

    // A knee points forward, where a limb's joint points back.
    private static readonly Quaternion AboutFace = Rotations.Yaw(180);

    /// <summary>The foot rolls over its ball when the heel is up, and over its heel when the toes are.</summary>
    private static Vector3 Ankle(Foot foot)
    {
        var ankle = Bone.RightFoot.RestPosition() with { X = 0 };
        var ball = Bone.RightToes.RestPosition() with { X = 0 };
        var pivot = foot.Heel > 0 ? ball : new Vector3(0, 0, -0.025f);
        var rolled = pivot + Rotations.Euler(foot.Heel, 0, 0).Rotate(ankle - pivot);
        return foot.Place + ball + Rotations.Yaw(foot.Turn).Rotate(rolled - ball);
    }

    private Vector3 FromHipToAnkle(Side side, Foot foot) => Ankle(foot) - side.Of(_pelvis + _hips.Rotate(side.Thigh.Offset()));

    /// <summary>How far the pelvis must sink for a foot on the floor to stay there.</summary>
    private float Shortfall(Side side, Foot foot)
    {
        var leg = FromHipToAnkle(side, foot);
        var height = MathF.Sqrt(MathF.Max(0, Limb.Leg.Span * Limb.Leg.Span - leg.Xz().LengthSquared()));
        return MathF.Max(0, -leg.Y - height) * (1 - Scalar.SmoothStep(0, Airborne, foot.Place.Y));
    }

    private void PoseLeg(Side side, Foot foot)
    {
        var knee = Rotations.Euler(-25, foot.Turn + foot.Knee, 0).Rotate(Vector3.UnitZ);
        var (thigh, shin) = Limb.Leg.Reach(FromHipToAnkle(side, foot), knee);
        var toes = foot.Heel < 0 ? foot.Heel : foot.Heel * Scalar.SmoothStep(0, Airborne, foot.Place.Y);
        SetChain(
            side.Thigh,
            _hips,
            side.Of(thigh * AboutFace * Straighten(Bone.RightShin)),
            side.Of(shin * AboutFace * Straighten(Bone.RightFoot)),
            side.Of(Rotations.Euler(foot.Heel, foot.Turn, 0)),
            side.Of(Rotations.Euler(toes, foot.Turn, 0)));

        static Quaternion Straighten(Bone end) => Rotations.Between(end.Offset(), -Vector3.UnitY);
    }
}
