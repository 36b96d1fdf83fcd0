/*
 * Builds the table of scarves and draws each one around the neck. Shelf.Of stores a drawing method
 * in each design, and the mesh is made when that design's Draw is called. The methods work
 * directly in body coordinates, as the rows skip the Worn step. The muffler and the stole take
 * their loose ends from Hanging, which starts them just in front of the torso, while the bandana
 * shapes its own sheet.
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

/// <summary>The scarves, whose ends swing.</summary>
internal static class Scarves
{
    /// <summary>
    /// Shelf.Of numbers designs by row position from 1, so inserting a row renumbers those after
    /// it.
    /// </summary>
    public static IEnumerable<ItemDesign> All => Shelf.Of(
        ItemType.Scarf,
        new("Pompom Muffler", Yarns.Candy, PompomMuffler, Sweet | Street, Fantasy | Rock, Patterns.Stripes),
        new("Snow Queen Stole", Yarns.Sky, SnowQueenStole, Royal | Fantasy, Sweet | Rock, Patterns.Ermine),
        new("Festival Bandana", Yarns.Cherry, FestivalBandana, Summer | Rock, Street | Sweet, Patterns.Stars));

    private static void PompomMuffler(MeshBuilder mesh)
    {
        var wool = mesh.Skinned(Skins.Scarf).Dyed();
        wool.Mapped(spot => new(0, spot.U * 7)).At(0, 1.362f, 0).Turned(pitch: 14).Scaled(1, 1.1f, 1).Torus(0.062f, 0.03f, 14, 6);
        foreach (var (x, bottom) in ((float, float)[])[(-0.052f, 1.09f), (0.03f, 1.17f)])
        {
            var end = Hanging(x, bottom, 0.033f);
            // V follows height, one unit per 0.055, so both ends show the pattern at one scale:
            // the longer covers 0.26 / 0.055, about 4.7 units, and the shorter about 3.3.
            wool.Mapped(spot => new(0, spot.Position.Y / 0.055f)).Sweep(4, 6, end, thickness: 0.35f, Vector3.UnitZ);
            wool.Trim(Yarns.Snow).At(end.Point(1)).Pompom(0.031f);
        }
    }

    private static void SnowQueenStole(MeshBuilder mesh)
    {
        // Cubing keeps the dip at the front: where Cos is 1 the height is 1.285, but where it is 0
        // the drop is only 0.0075. The ribbons and the bow use that 1.285 too, so change them
        // together.
        static Vector3 Collar(float t) =>
            new(Sin(t) * 0.108f, 1.345f - 0.06f * MathF.Pow(0.5f + Cos(t) / 2, 3), 0.008f + Cos(t) * 0.086f);
        static float Fullness(float t) => 0.018f + 0.02f * MathF.Sqrt(Arch(t)) + 0.003f * Cos(t * 10);

        var stole = mesh.Skinned(Skins.Scarf);
        stole.Trim(Yarns.Snow).Mapped(2, 7).Tube(6, 20, Collar, Fullness, flatSide: _ => Vector3.UnitY);
        foreach (var side in stole.BothSides())
        {
            var ribbon = Hanging(0.04f, 1.1f, 0.017f, top: 1.285f);
            side.Dyed().Glossy(0.5f).Sweep(4, 4, ribbon, thickness: 0.2f, Vector3.UnitZ).At(ribbon.Point(1)).Gem(0.018f);
        }

        stole.Dyed().At(0, 1.285f, 0.112f).Bow(0.06f, tails: 0).At(0, 0, 0.02f).Gem(0.017f);
    }

    private static void FestivalBandana(MeshBuilder mesh)
    {
        // The fall depends on u: 0.035 at either side and 0.17 in the middle, which puts the point
        // at 1.19. The chest depth is read at that same height.
        static Vector3 Bib(float u, float v)
        {
            var height = 1.36f - v * (0.035f + 0.135f * (1 - MathF.Abs(2 * u - 1)));
            var chest = Figure.Torso.Point(0, height).Z + 0.032f;
            return new((2 * u - 1) * 0.075f, height, Mix(0.04f, chest, MathF.Sqrt(Arch(u))) + 0.012f * Arch(v));
        }

        var cloth = mesh.Skinned(Skins.Scarf).Dyed();
        cloth.At(0, 1.368f, -0.004f).Turned(pitch: 12).Torus(0.058f, 0.018f, 12, 4);
        cloth.Printed(0.075f).Facing(Vector3.UnitZ).Sheet(8, 4, Bib);
        // Cord and tassels reuse Bib at v = 1, so they follow the hem if its shape changes.
        cloth.Trim(Yarns.Snow).Cord(t => Bib(t, 1), 0.004f);
        foreach (var u in Spread(5, 0.2f, 0.8f))
            cloth.Trim(Yarns.Sunshine).At(Bib(u, 1)).Tassel(0.032f);
        foreach (var roll in (int[])[-60, -105])
            cloth.At(0.068f, 1.375f, 0).Turned(roll: roll + 15).Plume(0.075f, 0.034f);
    }

    /// <summary>From the throat over the bust and straight down.</summary>
    private static Spline Hanging(float x, float bottom, float halfWidth, float top = 1.35f) => new(
        (x * 0.3f, top, Figure.Torso.Point(0, top).Z + 0.036f, halfWidth * 0.7f),
        (x * 0.7f, Mix(top, Figure.Bust, 0.6f), 0.121f, halfWidth),
        (x, Figure.Bust - 0.012f, 0.133f, halfWidth),
        (x * 1.15f, bottom, 0.133f, halfWidth));
}
