/*
 * Lists the hair bows as designs and draws them. All hands each design a method that draws round
 * the origin, looking along +z, and the shared Worn step supplies the place on the hair. The
 * drawing methods therefore hold no position on the head.
 */
using Limelight.Content.Avatars;
using Limelight.Content.Garments.Accessories.Making;
using Limelight.Content.Garments.Cutting;
using Limelight.Content.Garments.Trims;
using Limelight.Content.Modelling;
using Limelight.Game.Items;
using static Limelight.Content.Data.ThemeGroups;

namespace Limelight.Content.Garments.Accessories;

/// <summary>The bows that are pinned to the side of the hair.</summary>
internal static class HairBows
{
    /// <summary>
    /// Each step acts in the frame left by the one before it, so their order matters. OnHair counts
    /// degrees to her right, and -26 therefore puts the bow on her left.
    /// </summary>
    public static IEnumerable<ItemDesign> All => Shelf.Of(
        ItemType.Bow,
        new("Sweetheart Bow", Yarns.Cherry, SweetheartBow, Sweet | Royal, Fantasy | Summer, Patterns.Dots),
        new("Bandana Knot", Yarns.Sunshine, BandanaKnot, Street | Summer, Sweet | Rock, Patterns.Gingham),
        new("Midnight Flutter", Yarns.Violet, MidnightFlutter, Fantasy | Rock, Street | Royal))
        .Worn(mesh => mesh.InSkull(lean: 28).OnHair(-26, lift: 0.026f).Turned(pitch: -32));

    private static void SweetheartBow(MeshBuilder mesh)
    {
        mesh.Trim(Yarns.Snow).At(0, 0, 0.006f).Scaled(1, 1.05f, 0.3f).Bow(0.128f, tails: 0);
        mesh.Dyed().Printed(0.5f).Bow(0.11f, tails: 0.6f);
        mesh.Gold().At(0, 0, 0.04f).Heart(0.026f);
    }

    private static void BandanaKnot(MeshBuilder mesh)
    {
        var cloth = mesh.Dyed().Printed(0.024f).At(0, -0.012f, 0);
        cloth.Ball(new Vector3(0.026f, 0.024f, 0.024f), 6);
        // Rolls beyond 90 point below the level, so the two short plumes at 105 droop. Width is
        // 0.55 of the length, 0.0825 for the longest.
        foreach (var (roll, length) in ((int, float)[])[(-48, 0.15f), (30, 0.135f), (-105, 0.095f), (105, 0.095f)])
            cloth.Turned(roll: roll).Scaled(1, 1, 1.8f).Plume(length, length * 0.55f);
        mesh.Trim(Yarns.Snow).At(0, -0.008f, 0.022f).Flower(0.03f, petals: 7);
    }

    private static void MidnightFlutter(MeshBuilder mesh)
    {
        var wing = Contours.FromPath("M0 0Q.3-.7 1.05-.62Q.7-.4 .95-.05Q.6-.15 .62 .28Q.4 0 .25 .35Z", 28);
        foreach (var side in mesh.Trim(Yarns.Ink).BothSides())
            side.Scaled(0.16f).Outlined(0.4f).Cutout(wing, 0.06f);
        mesh.Dyed().Glossy(0.6f).Bow(0.08f, tails: 0.8f);
        mesh.Silver().At(0, 0, 0.03f).Star(0.026f);
    }
}
