/*
 * Designs three bracelets as rings round an upright axis, with their main ornament at +z. Worn
 * moves that axis onto the wrist in arm space, turns the ornament by 50 degrees and enlarges the
 * whole by 1.12, so sizes here are smaller than those worn. Pictured only tilts the bracelet for
 * its picture.
 */
using Limelight.Content.Avatars;
using Limelight.Content.Garments.Accessories.Making;
using Limelight.Content.Garments.Trims;
using Limelight.Content.Modelling;
using Limelight.Game.Items;
using static Limelight.Content.Data.ThemeGroups;

namespace Limelight.Content.Garments.Accessories;

/// <summary>The bracelets, drawn round an upright wrist and wide enough for a cuff.</summary>
internal static class Bracelets
{
    /// <summary>
    /// Shared by rings, beads and spikes, while ornaments add a little to it to sit outside the
    /// ring. It is the size before the scaling in Worn.
    /// </summary>
    private const float Radius = 0.034f;

    public static IEnumerable<ItemDesign> All => Shelf.Of(
        ItemType.Bracelet,
        new("Rose Corsage", Yarns.Candy, RoseCorsage, Sweet | Royal, Summer | Fantasy),
        new("Tide Bangles", Yarns.Lagoon, TideBangles, Street | Summer, Fantasy | Rock),
        new("Dragon Cuff", Yarns.Cherry, DragonCuff, Fantasy | Rock, Street | Royal))
        .Worn(mesh => mesh.Within(Skeleton.ArmSpace).At(0, Figure.Wrist + 0.04f, 0).Turned(yaw: 50).Scaled(1.12f))
        .Pictured(mesh => mesh.Turned(pitch: 18, roll: 12));

    private static void RoseCorsage(MeshBuilder mesh)
    {
        foreach (var pearl in mesh.Pearly().Ringed(10, Radius))
            pearl.Bead(0.013f);
        mesh.Gold().Outlined(0.3f).At(0, 0.018f, 0).Torus(Radius, 0.004f, 10, 3);
        // Stands 0.006 further out than the pearls, so it covers the front of the full ring.
        mesh.Dyed().At(0, 0, Radius + 0.006f).Corsage(0.028f);
    }

    private static void TideBangles(MeshBuilder mesh)
    {
        // Stretching y by 1.5 makes the middle bangle taller without changing its fit round the
        // wrist.
        mesh.Dyed().Glossy().Outlined(0.5f).Scaled(1, 1.5f, 1).Torus(Radius, 0.008f, 12, 4);
        mesh.Gold().Outlined(0.4f).At(0, 0.022f, 0).Turned(roll: 8).Torus(Radius + 0.002f, 0.005f, 12, 3);
        mesh.Trim(Yarns.Coral).Outlined(0.4f).At(0, -0.021f, 0).Turned(roll: -9).Torus(Radius, 0.006f, 12, 3);
        mesh.Trim(Yarns.Ivory).Glossy().At(0, 0, Radius + 0.009f).Scallop(0.024f);
    }

    private static void DragonCuff(MeshBuilder mesh)
    {
        // The profile runs from the upper to the lower edge and is 0.002 wider at the top. The
        // rings drawn next, at the same two heights, cover both open edges.
        mesh.Dyed().Glossy(0.5f).Outlined(0.5f).Lathe(12, (Radius + 0.002f, 0.026f), (Radius, -0.026f));
        foreach (var height in (float[])[-0.026f, 0.026f])
            mesh.Trim(Yarns.Ink).Outlined(0.4f).At(0, height, 0).Torus(Radius, 0.006f, 12, 3);
        // The first of the seven places faces +z, where the gem goes, so six spikes remain.
        foreach (var spike in mesh.Silver().Ringed(7, Radius).Skip(1))
            spike.Stud(0.013f, height: 2);
        mesh.Trim(Yarns.Lime).At(0, 0, Radius + 0.002f).Gem(0.014f);
    }
}
