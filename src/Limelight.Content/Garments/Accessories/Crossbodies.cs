/*
 * Designs three small bags and the strap they hang from. The drawing methods work round the bag's
 * own origin, and a matrix carries that space to the body. Slung takes the matrix, draws the strap
 * in body space with both ends fixed to the bag, and returns the pen in which the bag is drawn.
 * Pictured replaces the long strap with a short handle and lowers the bag beneath it.
 */
using Limelight.Content.Avatars;
using Limelight.Content.Garments.Accessories.Making;
using Limelight.Content.Garments.Trims;
using Limelight.Content.Modelling;
using Limelight.Game.Items;
using static Limelight.Content.Data.ThemeGroups;
using static Limelight.Content.Garments.Accessories.Making.Leatherwork;
using static Limelight.Content.Modelling.Shaping;

namespace Limelight.Content.Garments.Accessories;

/// <summary>The small bags that hang on her left hip from her right shoulder.</summary>
internal static class Crossbodies
{
    /// <summary>
    /// With these row-vector matrices the left factor applies first: the bag is turned about its
    /// own origin and then moved to the hip. Swapping them would swing the hip position round the
    /// body.
    /// </summary>
    private static readonly Matrix4x4 OnHip =
        Matrix4x4.CreateFromQuaternion(Rotations.Euler(-20, -34, 0)) * Matrix4x4.CreateTranslation(-0.105f, 0.985f, 0.122f);

    /// <summary>
    /// Worn gets two placements, one fixed on the hip and one worked out from reach by OnSeat. Both
    /// go through Slung, so the strap follows the bag in either.
    /// </summary>
    public static IEnumerable<ItemDesign> All => Shelf.Of(
        ItemType.Crossbody,
        new("Melon Slice", Yarns.Coral, MelonSlice, Sweet | Summer, Street | Fantasy),
        new("Wishing Star", Yarns.Lilac, WishingStar, Royal | Fantasy, Sweet | Rock),
        new("Snapshot", Yarns.Cherry, Snapshot, Street | Rock, Summer | Royal))
        .Worn(mesh => Slung(mesh, OnHip), (mesh, reach) => Slung(mesh, OnSeat(reach, 0.19f)))
        .Pictured(mesh => mesh.Dyed().Handle(0.11f, 0.115f, 0.005f).At(0, -0.15f, 0));

    private static MeshBuilder Slung(MeshBuilder mesh, Matrix4x4 bag)
    {
        // The first and last points are given in bag space, 0.05 to either side, and carried
        // through the matrix. The points between go up the front, over the shoulder at 0.25 of a
        // turn, across the back at 0.5 and round to the bag again.
        mesh.Dyed().Shaded(0.4f).Strap(
            0.017f,
            Vector3.Transform(new(0.05f, 0.035f, 0), bag),
            OverClothes(-0.03f, 1.14f),
            OverClothes(0.03f, 1.22f),
            OverClothes(0.1f, 1.3f),
            OverClothes(0.25f, 1.342f),
            OverClothes(0.4f, 1.3f),
            OverClothes(0.5f, 1.2f),
            OverClothes(0.63f, 1.12f),
            OverClothes(0.76f, 1.075f),
            Vector3.Transform(new(-0.05f, 0.035f, 0), bag));
        return mesh.OnBone(Bone.Hips).Within(bag);
    }

    private static void MelonSlice(MeshBuilder mesh)
    {
        // Half a turn along the lower side of a unit circle, from (1, 0) through (0, -1) to (-1,
        // 0).
        static Vector3 Rind(float t) => new(Cos(t / 2), -Sin(t / 2), 0);
        // A circle with its upper half flattened. The added 0.4 keeps the origin inside the
        // outline: after scaling, the cut edge lies at y = 0.36 and the lowest point at -0.54.
        static Vector2 Flesh(float turns) => new Vector2(Sin(turns), 0.4f + MathF.Min(0, Cos(turns))) * 0.9f;

        var slice = mesh.At(0, 0.045f, 0).Scaled(0.1f);
        // Moving down by 0.36 brings the cut edge to y = 0, level with the ends of the rind.
        slice.Dyed().At(0, -0.36f, 0).Pouch(Flesh, 0.34f);
        foreach (var (color, reach) in ((Color, float)[])[(Yarns.Ivory, 0.88f), (Yarns.Leaf, 0.98f)])
            slice.Trim(color).Tube(4, 8, t => Rind(t) * reach, _ => 0.09f, thickness: 2, _ => Vector3.UnitZ);
        // The seeds follow the lower arc, centred on 0.5 of a turn, at z = 0.17, which is half the
        // depth of the flesh.
        foreach (var seed in slice.Trim(Yarns.Ink).At(0, 0, 0.17f).Round(Silhouettes.Circle.Times(0.55f), 5, 0.32f, 0.68f))
            seed.Scaled(0.65f, 1, 0.5f).Button(0.08f);
    }

    private static void WishingStar(MeshBuilder mesh)
    {
        var star = Silhouettes.Star.Times(0.092f);
        mesh.Dyed().Glossy(0.5f).Pouch(star, 0.05f, 20).Gold().Rim(star, 0.006f, 20);
        mesh.Trim(Yarns.Lagoon).At(0, 0, 0.025f).Gem(0.022f);
        mesh.Trim(Yarns.Ivory).At(0, -0.055f, 0.005f).Tassel(0.06f);
    }

    private static void Snapshot(MeshBuilder mesh)
    {
        mesh.Dyed().Pouch(Silhouettes.Squircle(0.155f, 0.105f), 0.052f);
        // The offsets add up: the second box sits at y = 0.062 and overlaps the top of the first
        // by 0.002.
        mesh.Silver().At(0, 0.042f, 0).Box(0.135f, 0.026f, 0.054f).At(0, 0.02f, 0).Box(0.045f, 0.018f, 0.036f);
        mesh.Trim(Yarns.Sunshine).At(0.048f, 0.042f, 0.027f).Box(0.022f, 0.014f, 0.004f);

        var lens = mesh.At(0, -0.006f, 0.024f);
        // A cylinder stands along y, so it is pitched by 90 degrees to point the lens forwards.
        lens.Trim(Yarns.Ink).Turned(pitch: 90).Cylinder(0.036f, 0.02f, 10);
        lens.Silver().At(0, 0, 0.02f).Rim(Silhouettes.Circle.Times(0.033f), 0.004f, 10).Trim(Yarns.Lagoon).Glossy().Button(0.02f);
    }
}
