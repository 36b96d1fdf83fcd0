/*
 * Draws the bedroom as one SetPiece. Draw builds the shell first, then places furniture and
 * trinkets at fixed spots in front of the wall, and finally runs Wing on both sides with a
 * mirrored builder, so what Wing places appears twice. Walls and Window are layered by small
 * offsets from the wall, with larger ones nearer to the player. The Candy colours tie the room
 * together, as both the rainbow and the pennants go through them in order.
 */
using Limelight.Content.Modelling;
using Limelight.Content.Sets.Kit;
using static Limelight.Content.Modelling.Shaping;
using static Limelight.Content.Sets.Kit.Decor;
using static Limelight.Content.Sets.Livestream.Backdrops;

namespace Limelight.Content.Sets.Livestream;

/// <summary>A pastel bedroom with a rainbow in its window.</summary>
internal static class Bedroom
{
    /// <summary>
    /// The order is that of the rainbow from its outer band inwards; each further colour adds a
    /// band and makes the arc thicker.
    /// </summary>
    private static readonly Color[] Candy = [Rose, Honey, Seafoam, Aqua, Wisteria];
    private static readonly Color Paper = Color.Hex(0xffd0e4), Boards = Color.Hex(0xffe2c8);

    public static readonly SetPiece Set = new("Bedroom", Draw, detail: Detail.Normal);

    private static void Draw(MeshBuilder room)
    {
        Walls(room);
        room.Subfloor(Boards.Deeper(0.9f));
        // There are far fewer than seven rows, so column * 7 + row is a different number, and with
        // it a shade of its own, for each board.
        room.Tiles(new(0.42f, FloorDepth / 3), (column, row) => Boards.Deeper(0.3f * Scatter(column * 7 + row)), joint: 0.012f);
        room.At(0, 0, 0.1f).RoundRug(1.55f, Wisteria, petals: 22);
        Window(room.OnWall(0, 0.55f, 0.1f));
        room.At(-2.55f, 0, -2.75f).Turned(yaw: 8).Bed();
        room.At(2.3f, 0, -2.6f).Vanity();
        room.At(2.05f, 0, -1.75f).Pouf(0.28f, 0.42f, Rose);
        room.At(-1.5f, 0, -1.35f).Turned(yaw: 25).Scaled(0.8f).Teddy(Apricot);
        room.At(3.55f, 0, -2.2f).Balloons(Rose, Aqua, Honey, Wisteria);
        room.At(1.4f, 0, -2.3f).Turned(yaw: 25).GiftBox(0.34f, Seafoam);
        foreach (var side in room.BothSides())
            Wing(side);
    }

    private static void Walls(MeshBuilder room)
    {
        const float Stripe = 0.32f, Dado = 0.95f;
        // Stripes are centred on their positions, so 51 of them reach from -8 to 8 at steps of
        // 0.32 without gaps.
        foreach (var (i, x) in Spread((int)(Width / Stripe) + 1, -Width / 2, Width / 2).Index())
        {
            var paper = i % 2 == 0 ? Paper : Paper.Lighter(0.45f);
            room.OnWall(x, 0, 0).Band(Stripe, Dado, Height, paper, paper.Deeper(0.45f));
            // Only even stripes have hearts, since the test on i is part of the loop's condition.
            // For those i % 4 is 0 or 2, so columns start at 1.25 or 1.53; the difference, 0.28,
            // is half the spacing and staggers the pattern.
            for (var y = Dado + 0.3f + i % 4 * 0.14f; i % 2 == 0 && y < 3.4f; y += 0.56f)
                room.OnWall(x, y, 0.01f).Scaled(0.055f).Glowing().Colored(Ivory).Face(Contours.Heart);
        }

        // The wallpaper starts at Dado, where this lower band stops, and the rail laid over that
        // height hides the seam.
        room.OnWall().Band(Width, 0, Dado, Seafoam.Lighter(0.15f), Seafoam.Lighter(0.5f));
        foreach (var x in Spread(21, -Width / 2, Width / 2))
            room.OnWall(x, 0.53f).Colored(Seafoam.Lighter(0.65f)).Box(0.62f, 0.54f, 0.03f);
        room.OnWall(0, Dado).Colored(Ivory).Box(Width, 0.07f, 0.08f);
        room.OnWall(0, 0.07f).Colored(Ivory).Box(Width, 0.14f, 0.07f);
    }

    private static void Window(MeshBuilder sill)
    {
        var arch = new Archway(2.3f, 2.25f, 1, Steps: 24);
        arch.Fill(sill.Glowing()
            .Colored(spot => Color.Lerp(Color.Hex(0xe4f8ff), Color.Hex(0x7cc8fa), spot.Position.Y / arch.Height)));
        foreach (var (i, color) in Candy.Index())
        {
            // Band i covers radii from 1 - 0.075 * i to 0.075 less, so the five share their edges
            // and run from 1 down to 0.625. The factor 1.2 makes the bow taller than a half
            // circle.
            sill.At(0, 0.42f, 0.01f).Glowing().Facing(Vector3.UnitZ).Colored(color.Lighter(0.15f))
                .Sheet(24, 1, (u, v) => new Vector3(Cos(u / 2), Sin(u / 2) * 1.2f, 0) * (1 - (i + v) * 0.075f));
        }

        foreach (var side in sill.BothSides())
            side.At(0.74f, 0.38f, 0.02f).Cloud(0.78f, Glass);
        arch.Moulding(sill.At(0, 0, 0.03f).Colored(Ivory), (0, 0), (0.02f, 0.07f), (0.12f, 0.07f), (0.14f, -0.1f));
        sill.At(0, -0.04f, 0.08f).Colored(Ivory).Box(2.75f, 0.09f, 0.28f, 0.03f);
        foreach (var side in sill.BothSides())
            side.At(1.42f, -0.5f, 0.3f).Curtain(0.52f, 3.4f, 4, Wisteria);
        sill.At(0, 2.62f, 0.38f).Swags(3.5f, 0.42f, 5, Rose);
    }

    private static void Wing(MeshBuilder side)
    {
        // Each garland is 3 long, so the second starts where the first ends and stops at 7.7, just
        // short of the wall's end at 8.
        foreach (var x in (float[])[1.7f, 4.7f])
        {
            foreach (var bulb in side.OnWall(x, 2.85f, 0.12f).Garland(Vector3.Zero, new(3, 0, 0), 0.28f, 10, Ivory))
                bulb.FairyLight();
            // Eleven flags over five colours begin and end on the first one, so the pattern is the
            // same on both garlands.
            foreach (var (i, flag) in side.OnWall(x, 3.2f, 0.08f).Garland(Vector3.Zero, new(3, 0, 0), 0.2f, 11, Ivory).Index())
                flag.Pennant(Candy[i % Candy.Length]);
        }

        side.At(1.95f, 2.2f, -2.3f).HangingStar(0.11f, 1.6f);
        side.At(4.3f, 0, -2.4f).Palm(Rose);
        side.At(5.7f, 0, -2.4f).Sofa(1.8f, Aqua);
        side.OnWall(5.7f, 1.35f, 0.06f).Mirror(new(0.8f, 1.05f, 0.4f));
        side.At(3.4f, 0, -0.6f).Turned(yaw: -20).ShoppingBag(Orchid);
    }
}
