/*
 * Draws the ballroom as one SetPiece, from the wall and floor outwards to the furniture. Draw lays
 * down what is central, then runs Wing once for each side on a mirrored builder, so positions in
 * Wing are written for one side only. Window serves both the great arch of Balcony and the smaller
 * windows of the wings, and tells them apart by width. Surfaces that lie on one another are kept a
 * few millimetres apart, and those small offsets decide what is seen in front.
 */
using Limelight.Content.Modelling;
using Limelight.Content.Sets.Kit;
using static Limelight.Content.Modelling.Shaping;
using static Limelight.Content.Sets.Kit.Decor;
using static Limelight.Content.Sets.Livestream.Backdrops;

namespace Limelight.Content.Sets.Livestream;

/// <summary>A gilded ballroom whose tall windows look out on a starry night.</summary>
internal static class Ballroom
{
    /// <summary>
    /// Columns stand at the edges of the centre bay and then a bay apart, at 1.5, 3.4, 5.3 and 7.2
    /// on either side.
    /// </summary>
    private const float Bay = 1.9f, CentreBay = 3;
    private static readonly Color Plaster = Color.Hex(0xf6e6ff), Crimson = Color.Hex(0xe8407e);
    private static readonly Color Dusk = Color.Hex(0xf0a6e8), Midnight = Color.Hex(0x35308e);

    public static readonly SetPiece Set = new("Ballroom", Draw, detail: Detail.Normal);

    private static void Draw(MeshBuilder room)
    {
        room.OnWall(lift: 0).Band(Width, 0, Height, Plaster, Wisteria);
        room.OnWall(0, 0.2f).Colored(Periwinkle).Box(Width, 0.4f, 0.06f).At(0, 0.21f, 0).Gilded().Box(Width, 0.04f, 0.1f);
        room.Subfloor(Brass);
        // Columns left of the centre are negative and may leave a remainder of -1, so the test is
        // against zero and not one.
        room.Tiles(new(0.64f), (column, row) => (column + row) % 2 == 0 ? Ivory : Periwinkle.Lighter(0.25f), joint: 0.016f);
        Medallion(room.At(0, 0.002f, 0.1f).Flat().Glowing());
        Balcony(room.OnWall(0, 0.36f, 0.08f));
        // The treads are 0.12 thick and end at 0.12, 0.24 and 0.36, and the last is level with the
        // sill given to Balcony above. They are centred on the wall, so only half of each depth
        // stands out: 0.95, 0.7 and 0.45.
        for (var step = 0; step < 3; step++)
        {
            var tread = room.OnWall(0, 0.06f + step * 0.12f, 0).Scaled(1, 1, 1.9f - step * 0.5f);
            tread.Colored(Ivory).Box(3.1f - step * 0.2f, 0.12f, 1);
            // The carpet and its brass edging are boxes set into the tread, each slightly thicker
            // and deeper than the one before. That puts brass 0.002 and crimson 0.005 above the
            // ivory, with 0.06 of brass left on either side.
            tread.Colored(Brass).Box(1.62f, 0.124f, 1.004f);
            tread.Colored(Crimson).Box(1.5f, 0.13f, 1.01f);
        }

        foreach (var side in room.BothSides())
            Wing(side);
    }

    private static void Wing(MeshBuilder side)
    {
        for (var bay = 0; bay < 4; bay++)
        {
            var x = CentreBay / 2 + bay * Bay;
            Column(side.OnWall(x, 0, 0.25f));
            // The seed picks the stars. A window this wide uses 17 numbers in a row, so steps of
            // 50 and a separate start for the mirrored side give each window its own sky: 7 to 23
            // for the first on one side, 300 to 316 on the other. The great arch uses 900 to 936.
            Window(side.OnWall(x + Bay / 2, 0.55f, 0.08f), new(1.05f, 2.1f, 0.52f), seed: bay * 50 + (side.IsMirrored ? 7 : 300));
            side.OnWall(x + Bay / 2, 3.25f, 0.2f).Swags(Bay, 0.5f, 2, Crimson);
            side.OnWall(x, 1.85f, 0.42f).Scaled(0.6f).Sconce();
        }

        side.At(1.55f, 2.28f, -1.5f).Scaled(0.42f).Chandelier(4);
        side.At(4.1f, 2.28f, -1.5f).Scaled(0.42f).Chandelier(4);
        side.At(1.9f, 0, -1.9f).Scaled(0.8f).Topiary(Ivory, Crimson);
        side.At(2.9f, 0, -2.3f).Scaled(0.85f).Sofa(1.4f, Crimson.Lighter(0.15f));
        side.At(4.3f, 0, -2.1f).Scaled(0.8f).Topiary(Ivory, Rose);
        side.At(3.3f, 0, -1.2f).Scaled(0.8f).RopeBarrier(3, 1.1f);
    }

    /// <summary>The great arch behind the player, with the moon over a castle.</summary>
    private static void Balcony(MeshBuilder sill)
    {
        var arch = new Archway(2.3f, 2.45f, 1, Steps: 24);
        Window(sill, arch, seed: 900);
        sill.At(0.62f, 1.8f, 0.012f).Halo(0.45f, Lamplight.WithAlpha(0.6f));
        sill.At(0.62f, 1.8f, 0.02f).Glowing().Graded(Color.White, Lamplight).Disc(0.19f, 24);
        // Towers are 0.24 apart but 0.25 wide, so they overlap; alternating the depth by 0.004 and
        // the tint keeps neighbours distinct. All of them lie in front of the moon's halo at
        // 0.012.
        foreach (var (i, x) in Spread(9, -0.96f, 0.96f).Index())
        {
            var (height, tower) = (0.45f + 0.6f * Scatter(i + 3), sill.At(x, 0, 0.014f + i % 2 * 0.004f));
            var stone = Color.Lerp(Midnight, Orchid, 0.3f + i % 2 * 0.15f);
            tower.Band(0.25f, 0, height, stone.Lighter(0.2f), stone);
            tower.At(0, height, 0).Glowing().Colored(stone.Deeper(0.6f)).Face(new(0.16f, 0), new(0, 0.34f), new(-0.16f, 0));
            tower.At(0, height - 0.16f, 0.002f).Glowing().Colored(Honey).Panel(0.05f, 0.1f);
        }

        sill.At(0, 2.89f, 0.2f).Swags(CentreBay, 0.42f, 3, Crimson);
        foreach (var side in sill.BothSides())
            side.At(1.2f, 0, 0.16f).Curtain(0.32f, 3, 3, Crimson);
    }

    /// <summary>
    /// Fills the arch with sky, frames it and scatters stars over it. The same seed gives the same
    /// stars at each level of rebuilding, as they come from Scatter and not from a random
    /// generator.
    /// </summary>
    private static void Window(MeshBuilder sill, Archway arch, int seed)
    {
        arch.Fill(sill.Glowing()
            .Colored(spot => Color.Lerp(Dusk, Midnight, Ramp(-0.5f, arch.Height * 0.8f, spot.Position.Y))), rings: 4);
        arch.Moulding(sill.Gilded(), (0, 0), (0.03f, 0.06f), (0.09f, 0.06f), (0.11f, -0.06f));
        sill.At(0, -0.03f, 0.03f).Gilded().Box(arch.Width + 0.3f, 0.07f, 0.14f);
        for (var i = seed; i < seed + arch.Width * 16; i++)
        {
            // Three numbers are used for each star: place across, height and size. The height is
            // capped 0.1 below the arch at that very x, which keeps stars out of the corners
            // beyond the curve.
            var x = (Scatter(i * 3) - 0.5f) * (arch.Width - 0.15f);
            sill.At(x, Mix(0.5f, arch.HeightAt(x) - 0.1f, Scatter(i * 3 + 1)), 0.008f)
                .Scaled(Mix(0.025f, 0.065f, Scatter(i * 3 + 2)))
                .Glowing().Colored(Lamplight).Face(Contours.Star(4, 0.3f));
        }

        // The great arch, 2.3 wide, is the view to the balcony and has no glazing bars; the wing
        // windows, 1.05 wide, go on to get them.
        if (arch.Width > Bay)
            return;
        sill.At(0, arch.Height / 2, 0.02f).Gilded().Box(0.025f, arch.Height, 0.02f);
        foreach (var y in Spread(3, 0.52f, arch.Height - arch.Rise))
            sill.At(0, y, 0.02f).Gilded().Box(arch.Width, 0.025f, 0.022f);
    }

    private static void Column(MeshBuilder foot)
    {
        foot.ContactShadow(0.45f);
        foot.At(0, 0.22f, 0).Colored(Ivory).Box(0.46f, 0.44f, 0.46f, 0.02f);
        // The parts are stacked by height: plinth to 0.44, gilded base to 0.6, then the shaft up
        // to the full wall height. The capital is a ring round the shaft, so its radii have to
        // stay above the shaft's, which is about 0.149 where the capital starts at 0.15.
        foot.Gilded().Lathe(14, (0.16f, 0.6f), (0.21f, 0.54f), (0.18f, 0.5f), (0.22f, 0.44f));
        foot.Colored(Ivory).Shaded(spot => 0.2f + 0.2f * Cos(spot.U * 12)).Lathe(24, (0.14f, Height), (0.16f, 0.6f));
        foot.Gilded().Lathe(14, (0.25f, 2.82f), (0.17f, 2.66f), (0.19f, 2.6f), (0.15f, 2.56f));
    }

    /// <summary>A star inlaid in the floor where the player dances.</summary>
    private static void Medallion(MeshBuilder floor)
    {
        (float, Color)[] rings = [(1.5f, Brass), (1.44f, Crimson), (1.3f, Brass), (1.26f, Plaster)];
        // Whole discs, each smaller and 0.001 higher than the last, leave rings of 0.06 brass,
        // 0.14 crimson and 0.04 brass round the plaster. The radii must go on falling, or a disc
        // would hide the one below it.
        foreach (var (layer, (radius, color)) in rings.Index())
            floor.At(0, 0, layer * 0.001f).Colored(color).Disc(radius, 48);
        // Half of the 45 degrees between points, so these points show between those of the star
        // above.
        floor.At(0, 0, 0.004f).Turned(roll: 22.5f).Scaled(1.05f, 1.05f, 1).Colored(Wisteria).Face(Contours.Star(8, 0.5f));
        floor.At(0, 0, 0.005f).Scaled(1.22f, 1.22f, 1).Colored(Brass.Lighter(0.2f)).Face(Contours.Star(8, 0.4f));
    }
}
