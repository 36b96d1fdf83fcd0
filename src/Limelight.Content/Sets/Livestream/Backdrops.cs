using Limelight.Content.Modelling;
using Limelight.Content.Sets.Kit;
using static Limelight.Content.Modelling.Shaping;

namespace Limelight.Content.Sets.Livestream;

/// <summary>
/// The flats that the stream rooms are put together from. A room is seen from +z only, with the player at its origin, and is
/// wide enough for the widest window while the camera has drawn back for a dual live.
/// </summary>
internal static class Backdrops
{
    public const float Width = 16, Height = 4.2f, WallZ = -3, FloorDepth = 6.4f;

    /// <summary>A pen at the foot of the back wall, so far along it and in front of it.</summary>
    public static MeshBuilder OnWall(this MeshBuilder room, float x = 0, float y = 0, float lift = 0.02f) =>
        room.At(x, y, WallZ + lift);

    /// <summary>An upright band from one height to another, its colour running from the bottom to the top.</summary>
    public static void Band(this MeshBuilder mesh, float width, float bottom, float top, Color low, Color high) =>
        mesh.Glowing().Graded(high, low).At(0, (bottom + top) / 2, 0).Panel(width, top - bottom);

    /// <summary>Tiles the floor in rows that run along the wall. Each tile is a little paler towards the player.</summary>
    public static void Tiles(this MeshBuilder room, Vector2 size, Func<int, int, Color> color, float joint = 0)
    {
        var (columns, rows) = ((int)(Width / 2 / size.X) + 1, (int)MathF.Ceiling(FloorDepth / size.Y));
        for (var row = 0; row < rows; row++)
        {
            for (var column = -columns; column <= columns; column++)
            {
                var (corner, paint) = (new Vector3((column - 0.5f) * size.X, 0, WallZ + row * size.Y), color(column, row));
                room.Glowing().Facing(Vector3.UnitY)
                    .Colored(spot => paint.Deeper(0.4f * Ramp(WallZ + 2.2f, WallZ, spot.Position.Z)))
                    .Sheet(1, 1, (u, v) =>
                        corner + (new Vector2(u, v) * (size - new Vector2(joint)) + new Vector2(joint / 2)).OnFloor());
            }
        }
    }

    /// <summary>Shows through the joints of the tiles.</summary>
    public static void Subfloor(this MeshBuilder room, Color color) =>
        room.At(0, -0.01f, WallZ + FloorDepth / 2).Flat().Glowing().Colored(color).Panel(Width + 2, FloorDepth);

    /// <summary>A flat cloud that sits on the pen.</summary>
    public static void Cloud(this MeshBuilder mesh, float width, Color underside)
    {
        foreach (var (i, (x, radius)) in new[] { (-0.34f, 0.16f), (0.33f, 0.17f), (0.13f, 0.24f), (-0.11f, 0.3f) }.Index())
        {
            mesh.Scaled(width).At(x, 0, i * 0.002f).Glowing().Facing(Vector3.UnitZ)
                .Colored(spot => Color.Lerp(underside, Color.White, Ramp(0, 0.16f, spot.Position.Y)))
                .Sheet(10, 2, (u, v) => new Vector3(Cos(u / 2), Sin(u / 2), 0) * radius * v);
        }
    }

    /// <summary>A cord that sags between two points, and a pen at each of so many places along it.</summary>
    public static IEnumerable<MeshBuilder> Garland(
        this MeshBuilder mesh, Vector3 from, Vector3 to, float sag, int count, Color cord)
    {
        Vector3 Along(float t) => Vector3.Lerp(from, to, t) - Vector3.UnitY * sag * 4 * t * (1 - t);
        mesh.Glowing().Colored(cord).Tube(3, 10, Along, _ => 0.008f);
        return Enumerable.Range(0, count).Select(i => mesh.At(Along((i + 0.5f) / count) + new Vector3(0, 0, 0.012f)));
    }

    public static void Pennant(this MeshBuilder mesh, Color color) =>
        mesh.Glowing().Colored(color).Face(new(-0.11f, 0), new(0, -0.26f), new(0.11f, 0));

    public static void FairyLight(this MeshBuilder mesh)
    {
        mesh.At(0, -0.04f, 0).Halo(0.15f, Decor.Lamplight);
        mesh.At(0, -0.04f, 0.01f).Bulb(0.036f);
    }
}
