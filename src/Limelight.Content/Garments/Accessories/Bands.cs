/*
 * Designs three headbands, drawn in a space centred on the skull that Worn leans by 22 degrees.
 * The drawing methods lay a hoop first and then place ornaments along it with OnHair, which takes
 * an angle in degrees from the top of the head. The ornaments use their own local pens, so their
 * parts move and tilt as one.
 */
using Limelight.Content.Avatars;
using Limelight.Content.Garments.Accessories.Making;
using Limelight.Content.Garments.Trims;
using Limelight.Content.Modelling;
using Limelight.Game.Items;
using static Limelight.Content.Data.ThemeGroups;
using static Limelight.Content.Modelling.Shaping;

namespace Limelight.Content.Garments.Accessories;

/// <summary>The headbands, drawn from the middle of the skull.</summary>
internal static class Bands
{
    /// <summary>
    /// Ten points from 0 to 0.9 of a turn; 1 is left out because it would repeat the first point of
    /// the closed outline. The outline has unit size and is scaled for each peak.
    /// </summary>
    private static readonly Vector2[] Peak = [.. Spread(10, 0, 0.9f).Select(Silhouettes.Drop.Invoke)];

    public static IEnumerable<ItemDesign> All => Shelf.Of(
        ItemType.Band,
        new("Starlight Tiara", Yarns.Sapphire, StarlightTiara, Royal | Fantasy, Sweet | Rock),
        new("Meadow Garland", Yarns.Candy, MeadowGarland, Sweet | Summer, Fantasy | Royal),
        new("Alley Cat", Yarns.Charcoal, AlleyCat, Street | Rock, Sweet | Fantasy))
        .Worn(mesh => mesh.InSkull(lean: 22));

    private static void StarlightTiara(MeshBuilder skull)
    {
        skull.Gold().Hoop(0.02f, 0.014f);
        foreach (var degrees in Spread(5, -44, 44))
        {
            // Peaks shrink away from the middle: 0.046 at 0 degrees, about 0.035 at 22 and 0.025
            // at 44. The offsets below are multiples of size, so gem and bead keep their places on
            // the smaller peaks.
            var size = 0.046f - MathF.Abs(degrees) * 0.00048f;
            var peak = skull.OnHair(degrees).Turned(pitch: -18, roll: degrees * 0.4f).At(0, size * 0.85f, 0);
            peak.Gold().Outlined(0.5f).Scaled(size).Cushion(Peak, 0.25f);
            peak.Dyed().At(0, -size * 0.25f, 0.004f).Gem(size * 0.46f);
            peak.Pearly().At(0, size * 1.1f, 0).Bead(0.009f);
        }
    }

    private static void MeadowGarland(MeshBuilder skull)
    {
        skull.Trim(Yarns.Leaf).Hoop(0.018f, 0.014f);
        // Seven sprigs stand 25 degrees apart. Odd indexes get the large dyed flower and even ones
        // the small white flower, so both ends of the row are small.
        foreach (var (i, degrees) in Spread(7, -75, 75).Index())
        {
            var sprig = skull.OnHair(degrees, lift: 0.012f).Turned(pitch: -35);
            sprig.Trim(Yarns.Leaf).Turned(roll: 50).Leaf(0.03f);
            (i % 2 == 1 ? sprig.Dyed() : sprig.Trim(Yarns.Snow)).At(0, 0, 0.008f).Flower(i % 2 == 1 ? 0.046f : 0.033f);
        }
    }

    private static void AlleyCat(MeshBuilder skull)
    {
        // SVG path data in unit size, where y grows downwards, so the tip of the ear is the point
        // at y = -1.
        var ear = Silhouettes.Traced("M.1-1C.6-.6 .9 0 .9 .6L-.9 .6C-.8 0-.4-.6 .1-1Z");
        skull.Dyed().Glossy(0.5f).Hoop(0.03f, 0.016f);
        foreach (var side in skull.BothSides())
        {
            var pen = side.OnHair(38, lift: 0.025f).Turned(pitch: -15);
            pen.Dyed().Pouch(ear.Times(0.06f), 0.026f, 12);
            pen.Trim(Yarns.Fuchsia).At(0, 0, 0.012f).Pad(ear.Times(0.036f), 0.004f, 12);
            // The gap between 8 and 68 degrees leaves room for the ear at 38.
            foreach (var degrees in (int[])[8, 68, 84])
                side.Silver().OnHair(degrees, lift: 0.005f).Turned(pitch: -90).Stud(0.012f, height: 2.8f);
        }

        // Drawn outside the loop, so only one ear wears the ring.
        skull.Silver().OnHair(38, lift: 0.04f).At(0.04f, 0, 0).Rim(Silhouettes.Circle.Times(0.015f), 0.003f, 8);
    }
}
