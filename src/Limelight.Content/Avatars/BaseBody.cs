using Limelight.Content.Avatars.Hair;
using Limelight.Content.Modelling;
using static Limelight.Content.Modelling.Shaping;

namespace Limelight.Content.Avatars;

/// <summary>The avatar as she is before she shops, under her <see cref="Loungewear"/>: skin and cropped hair.</summary>
public static class BaseBody
{
    public static readonly Color SkinTone = Color.Hex(0xffdcc6);

    // The shorts, or whatever hides them, always cover this stretch, so it needs no skin.
    private const float CoveredFrom = 0.98f, CoveredTo = 0.87f;

    // Below the lowest neckline, at the back of a strapless bodice, the camisole or whatever hides it always covers the trunk.
    private const float TrunkCoveredBelow = 1.2f;

    /// <summary>Made for the whole skeleton, in its order.</summary>
    public static Model Skin { get; } = MeshBuilder.Model("Body", Skeleton.All.Select(bone => (int)bone), DrawSkin);

    public static IReadOnlyList<Material> SkinMaterials { get; } =
        [Material.Toon, Material.Toon with { OwnColor = SkinTone, BaseColor = Color.Clear }];

    public static RiggedModel CroppedHair { get; } =
        new("Cropped hair", mesh => mesh.Salon().PartedFringe(0.07f).Roots().Layered(tufts: 0.008f));

    public static IReadOnlyList<Material> CroppedHairMaterials { get; } =
        [.. Enumerable.Repeat(Material.Toon with { BaseColor = Color.Hex(0x8a5648), BaseMap = Locks.Sheen }, Slots.Dyed + 1)];

    /// <summary>Draws a hand on one of <see cref="Tailoring.Arms"/>, from the knuckles on.</summary>
    private static void Fingers(this MeshBuilder arm)
    {
        (float Across, float Length)[] fingers = [(0.0195f, 0.064f), (0.0065f, 0.07f), (-0.0065f, 0.066f), (-0.0185f, 0.054f)];
        var (pen, around, along) = (arm.Outlined(0.6f), new Segments(3, 4, 8), new Segments(1, 3, 8));
        foreach (var (across, length) in fingers)
        {
            pen.Tube(
                around,
                along,
                t => new(-0.012f * t * t, -0.508f - length * Sin(t / 4), across * Mix(1, 1.28f, Sin(t / 4))),
                t => Mix(0.0082f, 0.006f, t) * MathF.Sqrt(Ramp(1, 0.7f, t)));
        }

        var thumb = new Spline(
            (-0.002f, -0.456f, 0.006f, 0.0115f),
            (-0.008f, -0.487f, 0.028f, 0.0095f),
            (-0.014f, -0.517f, 0.04f, 0.0065f),
            (-0.0155f, -0.525f, 0.043f, 0));
        pen.OnBone(arm.IsMirrored ? Bone.LeftThumb : Bone.RightThumb).Sweep(around, along, thumb);
    }

    private static void DrawSkin(MeshBuilder mesh)
    {
        var skin = mesh.Dyed();
        skin.OnTorso().Flushed(spot => 0.85f * Ramp(1.36f, 1.42f, spot.Position.Y))
            .Unseen(spot => spot.Position.Y < TrunkCoveredBelow)
            .Cover(Figure.Torso, Figure.Torso.Top, CoveredFrom, 0);
        foreach (var arm in skin.Arms())
        {
            arm.Outlined(spot => Mix(0.6f, 1, Ramp(-0.47f, -0.42f, spot.Position.Y)) * (1 - IntoTorso(spot)))
                .Cover(Figure.Arm, Figure.Arm.Top, Figure.Arm.Bottom, 0).Fingers();
            arm.Print(Figure.Arm, turns: 0.17f, height: -0.085f, size: 0.08f, offset: 0);
        }
        foreach (var leg in skin.Legs())
            leg.Flushed(spot => 0.3f * Bump(Figure.Knee, 0.06f, spot.Position.Y))
                .Cover(Figure.Leg, CoveredTo, Figure.Leg.Bottom, 0);
        skin.Legs()[0].Print(Figure.Leg, turns: 0.08f, height: 0.66f, size: 0.11f, offset: 0);

        skin.OnBone(Bone.Head).Head();
    }

    // Where an arm grows out of the shoulder, an outline would draw a doll's joint.
    private static float IntoTorso(Spot spot) => Ramp(-0.07f, -0.03f, spot.Position.Y) * Ramp(0.014f, -0.004f, spot.Position.X);
}
