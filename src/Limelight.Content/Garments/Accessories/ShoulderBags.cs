/*
 * Draws each shoulder bag upright around the origin and leaves it to Shelf to place it for
 * standing, sitting and its icon. In the first two, Shouldered draws the strap and returns a
 * builder moved to the bag's place, and the bag's own method then draws into that. The icon gets a
 * short handle instead of the strap.
 */
using Limelight.Content.Avatars;
using Limelight.Content.Garments.Accessories.Making;
using Limelight.Content.Garments.Cutting;
using Limelight.Content.Garments.Trims;
using Limelight.Content.Modelling;
using Limelight.Game.Items;
using static Limelight.Content.Data.ThemeGroups;
using static Limelight.Content.Garments.Accessories.Making.Leatherwork;

namespace Limelight.Content.Garments.Accessories;

/// <summary>The roomy bags that hang from her left shoulder, tucked behind the arm.</summary>
internal static class ShoulderBags
{
    /// <summary>
    /// With row vectors the left matrix applies first, so the bag turns about its own origin and
    /// then moves to her side. Swapped, the turn would swing the offset as well.
    /// </summary>
    private static readonly Matrix4x4 AtSide =
        Matrix4x4.CreateFromQuaternion(Rotations.Euler(-12, -128, 0)) * Matrix4x4.CreateTranslation(-0.14f, 1.04f, -0.105f);

    /// <summary>
    /// Pictured must follow Worn, which sets DrawIcon to the plain drawing and would discard the
    /// handle.
    /// </summary>
    public static IEnumerable<ItemDesign> All => Shelf.Of(
        ItemType.Shoulderbag,
        new("Boardwalk Tote", Yarns.Denim, BoardwalkTote, Street | Summer, Sweet | Rock, Patterns.Stripes),
        new("Quilted Heart", Yarns.Candy, QuiltedHeart, Sweet | Royal, Street | Summer, Patterns.Argyle),
        new("Eclipse Fringe", Yarns.Charcoal, EclipseFringe, Fantasy | Rock, Street | Summer))
        .Worn(mesh => Shouldered(mesh, AtSide, Bone.Spine), (mesh, reach) => Shouldered(mesh, OnSeat(reach, 0.21f), Bone.Hips))
        .Pictured(mesh => mesh.Dyed().Handle(0.14f, 0.15f, 0.007f).At(0, -0.2f, 0));

    private static MeshBuilder Shouldered(MeshBuilder mesh, Matrix4x4 bag, Bone bone)
    {
        // The strap is laid out in body space. Its ends pass through the same matrix as the bag,
        // so they meet it in either pose, while the middle points stay over the shoulder.
        mesh.Dyed().Shaded(0.4f).Strap(
            0.022f,
            Vector3.Transform(new(0.07f, 0.05f, 0), bag),
            OverClothes(-0.19f, 1.18f),
            OverClothes(-0.135f, 1.25f),
            OverClothes(-0.13f, 1.315f),
            OverClothes(-0.25f, 1.342f),
            OverClothes(-0.37f, 1.315f),
            OverClothes(-0.39f, 1.22f),
            Vector3.Transform(new(-0.07f, 0.05f, 0), bag));
        return mesh.OnBone(bone).Within(bag);
    }

    private static void BoardwalkTote(MeshBuilder mesh)
    {
        var tote = mesh.Scaled(1, 1, 0.36f);
        tote.Dyed().Printed(0.042f).Lathe(12, (0.125f, 0.07f), (0.108f, -0.07f));
        tote.Trim(Yarns.Camel).Lathe(12, (0.11f, -0.068f), (0.098f, -0.11f), (0, -0.115f));
        tote.Trim(Yarns.Camel).At(0, 0.07f, 0).Torus(0.122f, 0.009f, 12, 4);

        // Starts from mesh, not tote, so the star keeps its proportions. The tote's front here is
        // about 0.116 * 0.36 = 0.042 deep, and 0.044 just clears it.
        var patch = mesh.At(0, -0.005f, 0.044f);
        patch.Trim(Yarns.Coral).Charm(Contours.Star(10, 0.68f), 0.052f);
        patch.Trim(Yarns.Sunshine).At(0, 0, 0.014f).Scaled(1, 1, 0.6f).Button(0.031f);
        mesh.Trim(Yarns.Fuchsia).At(0.09f, 0.06f, 0.04f).Tassel(0.07f);
    }

    private static void QuiltedHeart(MeshBuilder mesh)
    {
        var heart = Silhouettes.Heart.Times(0.108f);
        mesh.Dyed().Printed(0.04f).Glossy(0.4f).Pouch(heart, 0.065f, 20);
        foreach (var pearl in mesh.Trim(Yarns.Snow).Glossy().At(0, 0, 0.028f).Round(heart.Times(0.86f), 20, 0, 0.95f))
            pearl.Button(0.009f);
        mesh.Gold().At(0, 0.005f, 0.033f).Bow(0.042f, tails: 0.9f);
    }

    private static void EclipseFringe(MeshBuilder mesh)
    {
        var saddle = Silhouettes.Traced("M0-.55L1-.7C1.15 .3 .6 .8 0 .8C-.6 .8-1.15 .3-1-.7Z").Times(0.105f);
        mesh.Dyed().Glossy(0.4f).Pouch(saddle, 0.06f);
        // The outline is traced from its top middle, so a range centred on 0.5 hangs the strands
        // from the lower edge. Each begins 0.01 above it to overlap the pouch.
        foreach (var strand in mesh.Trim(Yarns.Violet).Round(saddle, 9, 0.35f, 0.65f))
            strand.Outlined(0.4f).Lathe(Segments.Exactly(3), (0.008f, 0.01f), (0.011f, -0.07f), (0, -0.085f));
        foreach (var stud in mesh.Silver().At(0, 0, 0.028f).Round(saddle.Times(0.8f), 9, 0.19f, 0.81f))
            stud.Stud(0.009f, height: 1.4f);
        mesh.Silver().At(0, 0, 0.032f).Moon(0.04f);
    }
}
