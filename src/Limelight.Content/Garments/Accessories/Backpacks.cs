/*
 * Designs three backpacks and the straps that hold them on. The drawing methods work round the
 * origin with the outer face towards +z, and know nothing of the body. Shouldered, given to Worn,
 * first draws the straps in body space and then returns a pen moved to the back and turned round,
 * in which the bag itself is drawn. Depth links the two halves, so bag and placement change
 * together.
 */
using Limelight.Content.Avatars;
using Limelight.Content.Garments.Accessories.Making;
using Limelight.Content.Garments.Trims;
using Limelight.Content.Modelling;
using Limelight.Game.Items;
using static Limelight.Content.Data.ThemeGroups;
using static Limelight.Content.Garments.Accessories.Making.Leatherwork;

namespace Limelight.Content.Garments.Accessories;

/// <summary>The backpacks, each drawn round the origin with its outer face towards +z.</summary>
internal static class Backpacks
{
    /// <summary>
    /// Half of this, 0.065, is the distance from the middle to the outer face. Shouldered moves the
    /// bag back by the same half, so the inner face stays at z = -0.105 if Depth changes.
    /// </summary>
    private const float Depth = 0.13f;

    public static IEnumerable<ItemDesign> All => Shelf.Of(
        ItemType.Backpack,
        new("Honey Bear", Yarns.Camel, HoneyBear, Sweet | Street, Summer | Fantasy),
        new("Spellbook", Yarns.Violet, Spellbook, Royal | Fantasy, Rock | Street),
        new("Boom Box", Yarns.Lagoon, BoomBox, Summer | Rock, Street | Sweet))
        .Worn(Shouldered);

    private static MeshBuilder Shouldered(MeshBuilder mesh)
    {
        // The straps must be drawn before the pen is moved, since their points are in body space.
        // They leave the bag at the top, cross the shoulder, come down the front and return under
        // the arm to the bag's lower edge.
        foreach (var side in mesh.Dyed().Shaded(0.4f).BothSides())
        {
            side.Strap(
                0.024f,
                new(0.05f, 1.25f, -0.11f),
                OverClothes(0.37f, 1.325f),
                OverClothes(0.25f, 1.342f),
                OverClothes(0.125f, 1.31f),
                OverClothes(0.13f, 1.23f),
                OverClothes(0.23f, 1.16f),
                new(0.08f, 1.1f, -0.11f));
        }

        return mesh.OnBone(Bone.Chest).At(0, 1.17f, -0.105f - Depth / 2).Turned(yaw: 180);
    }

    private static void HoneyBear(MeshBuilder mesh)
    {
        mesh.Dyed().Pouch(Silhouettes.Oval(0.13f, 0.115f), Depth);
        foreach (var side in mesh.BothSides())
        {
            var ear = side.At(0.092f, 0.098f, 0.02f);
            ear.Dyed().Ball(new Vector3(0.044f, 0.044f, 0.024f), 6);
            ear.Trim(Yarns.Blush).At(0, 0, 0.018f).Scaled(1, 1, 0.5f).Button(0.025f);
        }

        var face = mesh.At(0, 0, Depth / 2);
        face.Trim(Yarns.Ivory).At(0, -0.025f, -0.004f).Pad(Silhouettes.Oval(0.042f, 0.034f), 0.008f, 10);
        face.CuteFace(0.1f).Trim(Yarns.Cherry).At(0, -0.1f, -0.01f).Bow(0.055f, tails: 0.6f);
    }

    private static void Spellbook(MeshBuilder mesh)
    {
        // The pages are 0.10 thick and the covers sit at z = ±0.055, so the covers bite 0.003 into
        // the pages and leave no gap. Their outer faces end at 0.063, just within Depth / 2.
        mesh.Trim(Yarns.Ivory).Box(0.19f, 0.23f, Depth - 0.03f);
        mesh.Dyed().At(0.098f, 0, 0).Box(0.024f, 0.255f, Depth - 0.01f);
        mesh.Dyed().At(0, 0, 0.01f - Depth / 2).Box(0.215f, 0.255f, 0.016f);

        // The last At moves the pen 0.009 on from the middle of a board 0.016 thick, so the
        // decorations start 0.001 above its surface.
        var cover = mesh.Dyed().At(0, 0, Depth / 2 - 0.01f).Box(0.215f, 0.255f, 0.016f).At(0, 0, 0.009f);
        cover.Gold().Rim(Silhouettes.Squircle(0.18f, 0.22f), 0.005f).Moon(0.055f).At(0.02f, 0.018f, 0).Star(0.022f);
        var jewels = cover.Trim(Yarns.Lagoon).At(0, 0, 0.004f);
        // Four steps from 0.125 to 0.875 of a turn fall on the diagonals, which puts a gem near
        // each corner.
        foreach (var corner in jewels.Round(Silhouettes.Squircle(0.195f, 0.24f), 4, 0.125f, 0.875f))
            corner.Gem(0.015f);
        mesh.Trim(Yarns.Fuchsia).At(-0.04f, -0.12f, 0.02f).Tassel(0.075f);
    }

    private static void BoomBox(MeshBuilder mesh)
    {
        mesh.Dyed().Glossy(0.4f).Pouch(Silhouettes.Squircle(0.29f, 0.19f), Depth);
        mesh.Silver().At(0, 0.14f, 0.02f).Handle(0.19f, 0.06f, 0.008f);

        var front = mesh.At(0, 0, Depth / 2 - 0.002f);
        foreach (var speaker in front.At(0, -0.016f, 0).Across(2, 0.135f))
        {
            speaker.Trim(Yarns.Ink).Pad(Silhouettes.Circle.Times(0.047f), 0.005f, 10);
            speaker.Silver().Rim(Silhouettes.Circle.Times(0.047f), 0.006f, 10).Trim(Yarns.Fuchsia).Button(0.021f);
        }

        // The four keys share a span of 0.1, about 0.033 apart, which leaves gaps of some 0.009
        // between them.
        foreach (var key in front.Trim(Yarns.Sunshine).At(0, 0.058f, 0).Across(4, 0.1f))
            key.Box(0.024f, 0.016f, 0.012f);
    }
}
