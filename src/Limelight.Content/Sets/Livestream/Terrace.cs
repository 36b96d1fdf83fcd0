/*
 * Draws one stream room as a single set piece: a painted view far behind, a tiled deck, a flower
 * arch, and two wings of railing, plants and bunting. Draw places the parts and hands each helper
 * a builder already moved to its spot, so the helpers work in local coordinates. Wing is written
 * for one side and run for both through BothSides. Variation comes from Scatter, seeded with loop
 * indices, so a changed index or count reshuffles the look.
 */
using Limelight.Content.Modelling;
using Limelight.Content.Sets.Kit;
using static Limelight.Content.Modelling.Shaping;
using static Limelight.Content.Sets.Kit.Decor;
using static Limelight.Content.Sets.Livestream.Backdrops;

namespace Limelight.Content.Sets.Livestream;

/// <summary>A wooden deck above the sea, with an arch of flowers, palms and a parasol.</summary>
internal static class Terrace
{
    /// <summary>
    /// Heights are measured from the deck: the horizon lies 1.15 above it and the shore 0.35 below.
    /// </summary>
    private const float ViewZ = -9, ViewWidth = 34, Horizon = 1.15f, Shore = -0.35f;
    private static readonly Color Zenith = Color.Hex(0x54b8fa), Haze = Color.Hex(0xfff0e2), Sand = Color.Hex(0xffe9b8);
    private static readonly Color Deep = Color.Hex(0x2ea8e6), Lagoon = Color.Hex(0x74f0dc), Teak = Color.Hex(0xf7c898);

    public static readonly SetPiece Set = new("Terrace", Draw, detail: Detail.Normal);

    private static void Draw(MeshBuilder room)
    {
        Seascape(room.At(0, 0, ViewZ));
        room.Subfloor(Teak.Deeper(1).Deeper(0.4f));
        // A plank is half the floor deep, so a column holds few rows and column * 5 + row gives
        // each plank its own seed: column 2, row 1 becomes 11.
        room.Tiles(new(0.36f, FloorDepth / 2), (column, row) => Teak.Lighter(0.35f * Scatter(column * 5 + row)), joint: 0.016f);
        room.At(0, 0, 0.1f).RoundRug(1.5f, Seafoam, petals: 18);
        FlowerArch(room.At(0, 0, -2.2f));
        room.At(-2.5f, 0, -2).Parasol(Velvet);
        room.At(-2.25f, 0, -1.5f).Turned(yaw: 35).Deckchair(Aqua);
        room.At(2.3f, 0, -2.7f).Turned(pitch: -8, roll: -8).Surfboard(Honey, Velvet);
        // The height equals the radius, which rests the ball on the deck.
        room.At(1.75f, 0.24f, -1.3f).BeachBall(0.24f);
        foreach (var side in room.BothSides())
            Wing(side);
    }

    /// <summary>
    /// Paints flat layers that differ in z by centimetres. The offsets decide what covers what,
    /// from the sky and sea at 0 to the sand at 0.2, so a new layer needs a depth of its own.
    /// </summary>
    private static void Seascape(MeshBuilder view)
    {
        view.Band(ViewWidth, Horizon, 2.6f, Haze, Glass);
        view.Band(ViewWidth, 2.6f, 6.5f, Glass, Zenith);
        view.Band(ViewWidth, -2.5f, Horizon, Lagoon.Lighter(0.4f), Deep);
        view.At(-1.3f, 3.1f, 0.02f).Halo(1.7f, Lamplight);
        view.At(-1.3f, 3.1f, 0.04f).Glowing().Graded(Color.White, Color.Hex(0xfff0a0)).Disc(0.5f, 28);
        // Multiples of 0.618, taken modulo 1, keep neighbouring clouds at different heights: the
        // first three have 0, 0.618 and 0.236, which puts them at 1.9, 3.14 and 2.37.
        foreach (var (i, x) in Spread(9, -14, 14).Index())
            view.At(x + 1.4f, Mix(1.9f, 3.9f, i * 0.618f % 1), 0.08f).Cloud(Mix(1.7f, 2.8f, Scatter(i)), Glass.Lighter(0.5f));
        foreach (var (x, width, height) in new[] { (5.2f, 2.2f, 0.7f), (3.6f, 1.2f, 0.35f), (-7f, 2.6f, 0.55f) })
        {
            // Taller islands lie further back, at 0.065 for a height of 0.7 and 0.0825 for 0.35,
            // so the low one shows in front where the two on the right overlap. The width is a
            // half width: the island at 5.2 runs from 3.0 to 7.4.
            view.At(x, Horizon, 0.1f - height / 20).Glowing().Facing(Vector3.UnitZ)
                .Graded(Leaf.Lighter(0.45f), Leaf.Lighter(0.1f))
                .Sheet(16, 1, (u, v) => new((u * 2 - 1) * width, height * Ramp(0.5f, 0, MathF.Abs(u - 0.5f)) * v, 0));
        }

        for (var glint = 0; glint < 70; glint++)
        {
            // Even and odd seeds keep the x and y of a glint independent. Flattening to 0.06
            // leaves the widest disc, 0.4, only 0.024 high on either side, less than the margin
            // kept below the horizon.
            view.At((Scatter(glint * 2) - 0.5f) * 26, Mix(Shore, Horizon - 0.06f, Scatter(glint * 2 + 1)), 0.02f)
                .Scaled(1, 0.06f, 1)
                .Glowing().Colored(Glass.Lighter(0.5f)).Disc(0.15f + 0.25f * Scatter(glint), 6);
        }

        // The white sheet reaches 0.12 higher than the sand and lies 0.12 behind it, so just a
        // strip of foam shows along the water's edge.
        foreach (var (lift, color) in new[] { (0.12f, Color.White), (0, Sand) })
        {
            view.At(0, 0, 0.2f - lift).Glowing().Facing(Vector3.UnitZ).Colored(color)
                .Sheet(90, 1, (u, v) => new((u - 0.5f) * ViewWidth, Mix(Shore + lift + 0.07f * Sin(u * 11 + lift), -2.5f, v), 0));
        }

        view.At(1.5f, Horizon - 0.15f, 0.12f).Sailboat();
    }

    private static void Wing(MeshBuilder side)
    {
        const float Rail = 0.72f;
        var fence = side.OnWall(lift: 0.05f).Colored(Ivory);
        // A box is placed by its middle, so this one runs from 0 to Width / 2 and meets its mirror
        // image at the centre.
        fence.At(Width / 4, Rail, 0).Box(Width / 2, 0.07f, 0.14f);
        fence.At(Width / 4, 0.04f, 0).Box(Width / 2, 0.08f, 0.14f);
        // The balusters start at 0.15 so that the two sides do not put one in the same place at
        // the centre. They stand on the lower rail, whose top is at 0.08.
        foreach (var x in Spread(26, 0.15f, Width / 2 - 0.3f))
            fence.At(x, 0, 0).Lathe(6, (0.025f, Rail), (0.025f, 0.5f), (0.055f, 0.25f), (0.025f, 0.08f));
        // The mirrored palm is 2.95 and the other 2.54, which breaks the symmetry of the wings.
        side.At(3.5f, 0, -2.5f).CoconutPalm(3.1f * (side.IsMirrored ? 0.95f : 0.82f));
        side.At(5.8f, 0, -2.4f).CoconutPalm(2.7f);
        side.At(4.4f, 0, -1.9f).Scaled(0.85f).Topiary(Aqua, Honey);
        side.At(3.3f, 0, -0.8f).Scaled(0.75f).Palm(Apricot);
        Color[] colors = [Velvet, Honey, Ivory, Seafoam];
        foreach (var (i, flag) in side.Garland(new(0.9f, 2.3f, -2.3f), new(6.6f, 3.1f, -2.3f), 0.4f, 20, Ivory).Index())
            flag.Pennant(colors[i % colors.Length]);
    }

    private static void FlowerArch(MeshBuilder foot)
    {
        Color[] blossoms = [Velvet, Honey, Rose, Ivory, Orchid];
        var arch = new Archway(2.5f, 2.55f, 1.15f, Steps: 20);
        arch.Moulding(foot.Colored(Ivory), (0, -0.08f), (0, 0), (0.09f, 0), (0.09f, -0.08f));
        foreach (var (i, stud) in arch.Studs(0.13f, 0.05f).Index())
        {
            // Moves the sprig up to 0.08 off its stud in x and y. The 99 gives y a different seed
            // from x.
            var sprig = foot.At(stud + new Vector3(Scatter(i) - 0.5f, Scatter(i + 99) - 0.5f, 0) * 0.16f).Glowing();
            for (var leaf = 0; leaf < 3; leaf++)
            {
                sprig.Turned(roll: i * 67 + leaf * 120).At(0, 0.11f, 0.01f + Scatter(i + leaf) * 0.02f).Scaled(0.45f, 1, 1)
                    .Graded(Leaf.Lighter(0.15f), Leaf.Deeper(0.9f)).Disc(0.12f, 8);
            }

            // Blooms sit at one of four depths, from 0.04 to 0.064, so neighbours that overlap do
            // not share a plane. The leaves stay behind them, between 0.01 and 0.03.
            var bloom = sprig.At(0, 0, 0.04f + i % 4 * 0.008f).Turned(roll: i * 40).Scaled(Mix(0.06f, 0.115f, Scatter(i + 7)));
            bloom.Colored(blossoms[i % blossoms.Length]).Face(Contours.Flower());
            bloom.At(0, 0, 0.03f).Graded(Lamplight, Brass).Disc(0.28f, 7);
        }

        foreach (var side in foot.BothSides())
            side.At(1.3f, 0, 0.1f).Colored(Aqua).Lathe(12, (0.24f, 0.32f), (0.17f, 0)).At(0, 0.42f, 0).Bouquet(0.26f, Velvet);
    }
}
