using Limelight.Content.Modelling;
using static Limelight.Content.Avatars.Bone;
using static Limelight.Content.Modelling.Shaping;

namespace Limelight.Content.Avatars;

/// <summary>How each region of the body follows the bones. Clothes use the same rules as the skin beneath them.</summary>
public static class Skins
{
    private static readonly Skin Backbone =
        Of(Hips).Towards(Of(Spine), 1, 1.1f).Towards(Of(Chest), 1.11f, 1.21f)
            .Towards(Of(Neck), 1.345f, 1.39f).Towards(Of(Head), 1.4f, 1.46f);

    public static Skin RightLeg { get; } = Leg(bone => bone);
    public static Skin LeftLeg { get; } = Leg(Skeleton.Opposite);
    public static Skin RightArm { get; } = Arm(bone => bone);
    public static Skin LeftArm { get; } = Arm(Skeleton.Opposite);

    /// <summary>From the neck to the hems that lie on the hips.</summary>
    public static Skin Torso { get; } = Backbone
        .Towards(Sides(Of(LeftShoulder), Of(RightShoulder), 0.01f), OntoShoulder)
        .Towards(Sides(Of(LeftThigh), Of(RightThigh), 0.03f), OntoThigh);

    ///  <summary>A skirt that swings. Each quarter hangs on a chain that lies along a leg, and is pushed out by both.</summary>
    public static Skin Skirt { get; } = Torso.Towards(SkirtChains(), 0.99f, 0.86f);

    /// <summary>Hair that falls down the back.</summary>
    public static Skin BackHair { get; } = Of(Head).Towards(Chain(BackHair1), 1.54f, 1.42f);

    /// <summary>A curtain of hair, which the shoulders hold back when the head turns.</summary>
    public static Skin LooseHair { get; } = BackHair.Towards(Of(Chest), p => 0.55f * Ramp(1.48f, 1.3f, p.Y));

    /// <summary>Hair that hangs free beside the head.</summary>
    public static Skin SideHair { get; } = Of(Head).Towards(Sides(Chain(LeftHair1), Chain(RightHair1), 0.01f), 1.58f, 1.46f);

    /// <summary>Hair that lies on the shoulders and the chest.</summary>
    public static Skin RestingHair { get; } = Of(Head).Towards(Of(Chest), 1.46f, 1.3f);

    /// <summary>What hangs from the neck in front.</summary>
    public static Skin Scarf { get; } = Backbone.Towards(Chain(Scarf1), 1.32f, 1.24f);

    /// <summary>What hangs down the back: capes and the tails of bows.</summary>
    public static Skin Cape { get; } = Backbone.Towards(Chain(Cape1), 1.3f, 1.1f);

    public static Skin Wings { get; } = Of(Chest).Towards(
        Sides(Of(LeftWing1).EndingIn(LeftWing2), Of(RightWing1).EndingIn(RightWing2), 0.01f),
        p => Ramp(0.02f, 0.15f, MathF.Abs(p.X)));

    /// <summary>Rigid on one bone.</summary>
    public static Skin Of(Bone bone) => new([(int)bone], _ => new((int)bone));

    private static float OntoShoulder(Vector3 point) => Ramp(0.05f, 0.13f, MathF.Abs(point.X)) * Ramp(1.23f, 1.31f, point.Y);

    private static float OntoThigh(Vector3 point) => Ramp(0.98f, 0.82f, point.Y);

    private static Skin Sides(Skin left, Skin right, float blend) => left.Towards(right, p => Ramp(-blend, blend, p.X));

    private static Skin Chain(Bone top)
    {
        var (middle, tip) = (top + 1, top + 2);
        return Of(top).Towards(Of(middle), middle.RestPosition().Y + 0.08f, middle.RestPosition().Y - 0.08f).EndingIn(tip);
    }

    // A chain's tip moves no vertex, but the cloth needs it to know where the chain ends.
    private static Skin EndingIn(this Skin skin, Bone tip) => skin with { Bones = [.. skin.Bones, (int)tip] };

    private static Skin Leg(Func<Bone, Bone> side)
    {
        var (thigh, other) = (Of(side(RightThigh)), Of(side(LeftThigh)));

        // Both legs must agree along the seam where they meet, or it would open in a stride.
        var shared = thigh.Towards(other, p => Ramp(0.03f, -0.03f, MathF.Abs(p.X)) * Ramp(0.8f, 0.87f, p.Y));
        return Of(Hips).Towards(Of(Spine), 1, 1.1f).Towards(shared, OntoThigh)
            .Towards(Of(side(RightShin)), 0.57f, 0.47f)
            .Towards(Of(side(RightFoot)), 0.15f, 0.085f)
            .Towards(Of(side(RightToes)), p => Ramp(0.06f, 0.1f, p.Z) * Ramp(0.07f, 0.045f, p.Y));
    }

    private static Skin Arm(Func<Bone, Bone> side)
    {
        var shoulder = side(RightUpperArm).RestPosition();
        var downwards = (side(RightHand).RestPosition() - shoulder).Normalised();
        Func<Vector3, float> Between(float from, float to) => p => Ramp(from, to, Vector3.Dot(p - shoulder, downwards));

        return Of(side(RightShoulder)).Towards(Of(side(RightUpperArm)), Between(-0.06f, 0.03f))
            .Towards(Of(side(RightForearm)), Between(0.205f, 0.275f))
            .Towards(Of(side(RightHand)), Between(0.425f, 0.47f))
            .Towards(Of(side(RightFingers)), Between(0.51f, 0.532f))
            .Towards(Of(side(RightFingertips)), Between(0.544f, 0.562f));
    }

    private static Skin SkirtChains()
    {
        // The sides go mostly with the front, so that they still cover the thighs when she sits.
        return Across(LeftSkirtBack1, RightSkirtBack1)
            .Towards(Across(LeftSkirtFront1, RightSkirtFront1), p => Ramp(-1, 0.4f, Bearing(p).Y));

        static Skin Across(Bone left, Bone right) => Chain(left).Towards(Chain(right), p => Ramp(-0.6f, 0.6f, Bearing(p).X));
        static Vector2 Bearing(Vector3 point) => point.Xz().Normalised();
    }
}
