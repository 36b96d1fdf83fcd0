/*
 * Makes the necklace designs and draws them straight onto the torso, so All has no Worn step. The
 * loops hang on Drape, which gives a point by its turns, 0 at the front, and by how far the loop
 * drops. Beads and flowers use the drop of their cord, and pendants a slightly larger one, which
 * keeps them on the loop or just below it.
 */
using Limelight.Content.Avatars;
using Limelight.Content.Garments.Accessories.Making;
using Limelight.Content.Garments.Cutting;
using Limelight.Content.Garments.Trims;
using Limelight.Content.Modelling;
using Limelight.Game.Items;
using static Limelight.Content.Data.ThemeGroups;
using static Limelight.Content.Modelling.Shaping;

namespace Limelight.Content.Garments.Accessories;

/// <summary>The necklaces, which lie over any collar.</summary>
internal static class Necklaces
{
    /// <summary>
    /// The height of a loop at the back, from which Drape measures the drop.
    /// </summary>
    private const float Nape = 1.378f;

    public static IEnumerable<ItemDesign> All => Shelf.Of(
        ItemType.Necklace,
        new("Heirloom Pearls", Yarns.Fuchsia, HeirloomPearls, Royal | Fantasy, Sweet | Street),
        new("Island Lei", Yarns.Coral, IslandLei, Sweet | Summer, Fantasy | Street),
        new("Headliner Chain", Yarns.Cherry, HeadlinerChain, Street | Rock, Royal | Summer))
        .Pictured(mesh => mesh.Turned(pitch: 18));

    private static void HeirloomPearls(MeshBuilder mesh)
    {
        var pearls = mesh.OnTorso().Pearly();
        pearls.Cord(t => Drape(t, 0.085f), 0.005f, 14);
        // The pearls cover 0.6 of a turn round the front; behind the neck there is only cord.
        foreach (var turns in Spread(14, -0.3f, 0.3f))
            pearls.At(Drape(turns, 0.085f)).Bead(0.0115f);

        // Set 0.033 below the cord, so the gold heart of 0.032 hangs close under it.
        var pendant = pearls.At(Drape(0, 0.118f)).Turned(pitch: -22);
        pendant.Gold().Heart(0.032f);
        pendant.Dyed().Glossy().At(0, 0.001f, 0.009f).Heart(0.024f);
    }

    private static void IslandLei(MeshBuilder mesh)
    {
        var lei = mesh.OnTorso();
        lei.Trim(Yarns.Leaf).Cord(t => Drape(t, 0.12f), 0.008f, 12);
        // Stops at 11/12 because a full turn is the same place as 0, where the largest flower
        // sits.
        foreach (var (i, turns) in Spread(12, 0, 11 / 12f).Index())
        {
            // The added z grows from -0.5 at the back to 1.5 at the front, so the front flowers
            // look forwards more than up.
            var outwards = Vector3.Normalize(Around(turns, 0.6f, 0.6f) + Vector3.UnitZ * (Cos(turns) + 0.5f));
            // Odd flowers stand 0.004 further out, so that neighbours which overlap do not share a
            // surface.
            var bloom = lei.At(Drape(turns, 0.12f) + outwards * (0.006f + i % 2 * 0.004f)).Aimed(outwards);
            (i % 2 == 0 ? bloom.Dyed() : bloom.Trim(Yarns.Snow)).Flower(i == 0 ? 0.042f : 0.033f - i % 2 * 0.006f);
        }
    }

    private static void HeadlinerChain(MeshBuilder mesh)
    {
        var neck = mesh.OnTorso();
        neck.Dyed().Band(Figure.Torso, 1.405f, 1.382f, Layer.Outer);
        foreach (var spike in neck.Silver().Along(Figure.Torso, _ => 1.393f, Layer.Outer, 8))
            spike.Stud(0.008f, height: 2.4f);
        // Fourteen swellings, with a radius from 0.0045 to 0.0095. With 28 steps, one falls on
        // each thick and each thin place.
        neck.Gold().Outlined(0.3f).Tube(4, new(12, 28, 56), t => Drape(t, 0.12f), t => 0.007f + 0.0025f * Cos(t * 14));

        var medal = neck.At(Drape(0, 0.152f)).Turned(pitch: -10);
        // The bolt's 0.006 clears the pad, which is 0.004 high.
        medal.Gold().Rim(Silhouettes.Circle.Times(0.031f), 0.005f, 12).At(0, 0, 0.006f).Bolt(0.026f);
        medal.Dyed().Glossy().Pad(Silhouettes.Circle.Times(0.031f), 0.004f, 12);
    }

    /// <summary>A point of a loop that rests on the shoulders and hangs so far down the chest.</summary>
    private static Vector3 Drape(float turns, float drop)
    {
        // 1 at the front, 0.5 at the sides and 0 at the back.
        var forwards = 0.5f + Cos(turns) / 2;
        // Measured at the front of the chest at the loop's lowest point, whatever turns is.
        var chest = Figure.Torso.Point(0, Nape - drop).Z + Layer.Accessory + 0.004f;
        // The power keeps the loop high on the shoulders: at the sides, a drop of 0.12 has lowered
        // it by only about 0.023.
        return new(Sin(turns) * 0.07f, Nape - drop * MathF.Pow(forwards, 2.4f), Mix(-0.068f, chest, forwards));
    }
}
