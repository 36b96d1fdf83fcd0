/*
 * Draws what surrounds the bays of a hall: a chequered floor, a ceiling and four curtains. Pieces
 * works out how far the shell reaches beyond the walls and wraps each part in a SetPiece, whose
 * mesh is drawn by a callback. The parts use Glowing pens, so their shading comes from the colours
 * painted here and not from baked light.
 */
using Limelight.Content.Modelling;
using Limelight.Content.Sets.Kit;
using static Limelight.Content.Modelling.Shaping;

namespace Limelight.Content.Sets.Halls;

/// <summary>A hall's floor and ceiling, and the curtains that a camera outside its walls sees in place of a void.</summary>
internal static class HallShell
{
    private const float Margin = 5.5f;
    private const float TileReach = 0.9f;
    private const int TilesPerStrip = 14;

    public static IEnumerable<SetPiece> Pieces(Vector2 size, HallColors colors)
    {
        var extent = size / 2 + new Vector2(Margin);
        // The floor is cut into strips of 14 columns, each its own piece; 25 columns give strips
        // of 14 and 11.
        var strips = GridLines(extent.X).Chunk(TilesPerStrip);
        return
        [
            .. strips.Select(columns => Piece("Floor", mesh => Floor(mesh, columns, GridLines(extent.Y), size / 2, colors))),
            Piece("Ceiling", mesh => Ceiling(mesh.At(0, Bay.Height, 0), extent, colors.Ceiling)),
            Piece("Outer curtains", mesh => OuterCurtains(mesh, extent, colors.Wallpaper)),
        ];
    }

    private static SetPiece Piece(string name, Action<MeshBuilder> draw) =>
        new(name, mesh => draw(mesh.Glowing()), detail: Detail.Normal);

    private static int[] GridLines(float extent)
    {
        // One line more than fits, so the grid passes the edge: an extent of 10 gives lines -12 to
        // 12, and the last lies at 10.8.
        var last = (int)(extent / TileReach) + 1;
        return [.. Enumerable.Range(-last, last * 2 + 1)];
    }

    private static void Floor(MeshBuilder mesh, int[] columns, int[] rows, Vector2 walls, HallColors colors)
    {
        foreach (var column in columns)
        {
            foreach (var row in rows)
                Tile(mesh, column, row, walls, colors);
        }
    }

    private static void OuterCurtains(MeshBuilder mesh, Vector2 extent, Color color)
    {
        foreach (var (i, side) in mesh.AllRound(4).Index())
        {
            // Even sides span x and stand off along z, odd ones the reverse. An extent of 15.5 by
            // 11.5 gives curtains 31 wide at 11.5 and 23 wide at 15.5, which meet at the corners.
            var (width, distance) = i % 2 == 0 ? (extent.X * 2, extent.Y) : (extent.Y * 2, extent.X);
            side.At(0, 0, -distance).Curtain(width, Bay.Height, folds: (int)width, color);
        }
    }

    // The tiles lie corner to corner, so half of the grid's points are their middles and the rest are where they meet.
    private static void Tile(MeshBuilder mesh, int column, int row, Vector2 walls, HallColors colors)
    {
        var middle = new Vector2(column, row) * TileReach;
        // Compared with zero because the remainder is -1 for negative odd sums.
        if ((column + row) % 2 != 0)
        {
            if (column % 2 == 0 && MathF.Abs(middle.X) < walls.X && MathF.Abs(middle.Y) < walls.Y)
                Diamond(mesh.Colored(Decor.Brass), middle, 0.1f, 0.003f);
            return;
        }

        // Column and row are both even or both odd here, so the column alone decides the colour.
        var marble = column % 2 == 0 ? colors.LightTile : colors.DarkTile;
        var polish = 0.2f + 0.3f * Scatter(column * 131 + row);
        var stone = mesh.Colored(spot => marble.Lighter(polish * spot.U * spot.V)).Shaded(spot => Gloom(spot.Position.Xz()));
        Diamond(stone, middle, TileReach, 0);

        float Gloom(Vector2 point)
        {
            // Distance to the nearest wall, negative behind it; the floor darkens as this falls
            // from 4 to -0.5.
            var toWall = walls - Vector2.Abs(point);
            return 0.26f * Ramp(4, -0.5f, MathF.Min(toWall.X, toWall.Y));
        }
    }

    /// <summary>
    /// Reach runs from the middle to a corner, not to a side: u = v = 0 lands on the -z corner and
    /// u = v = 1 on the +z one.
    /// </summary>
    private static void Diamond(MeshBuilder mesh, Vector2 middle, float reach, float height) =>
        mesh.Facing(Vector3.UnitY).Sheet(1, 1, (u, v) => (middle + new Vector2(u - v, u + v - 1) * reach).OnFloor(height));

    /// <summary>A tent of striped silk.</summary>
    private static void Ceiling(MeshBuilder mesh, Vector2 extent, Color color)
    {
        const int Gores = 48;
        for (var i = 0; i < Gores; i++)
        {
            var (gore, silk) = (i, i % 2 == 0 ? color : color.Lighter(0.45f));
            // A radius of 1.45 extents covers the rectangle's corners, which lie at about 1.414.
            mesh.Graded(silk.Lighter(0.5f), silk.Deeper(0.3f)).Facing(-Vector3.UnitY)
                .Sheet(1, 1, (u, v) => (Around((gore + u) / Gores, v * 1.45f).Xz() * extent).OnFloor());
        }
    }
}
