using static Limelight.Content.Modelling.Shaping;

namespace Limelight.Content.Modelling;

/// <summary>Closed shapes, centred on the pen unless they say otherwise.</summary>
public static class Solids
{
    public static MeshBuilder Ball(this MeshBuilder mesh, float radius, int segments = 8) =>
        mesh.Ball(new Vector3(radius), segments);

    public static MeshBuilder Ball(this MeshBuilder mesh, Vector3 radii, int segments = 8) =>
        mesh.Sheet(segments, Math.Max(2, segments * 2 / 3), (u, v) => OnSphere(u, v) * radii);

    /// <summary>
    /// Spins a profile round the y axis, straight from point to point. A point that is given twice is a crease.
    /// </summary>
    public static MeshBuilder Lathe(this MeshBuilder mesh, Segments around, params (float Radius, float Height)[] profile) =>
        mesh.Sheet(around, Segments.Exactly(profile.Length - 1), (u, v) =>
        {
            var (radius, height) = profile[Scalar.Round(v * (profile.Length - 1))];
            return Around(u, radius, height);
        });

    /// <summary>Spins a curve through the profile's points.</summary>
    public static MeshBuilder SmoothLathe(
        this MeshBuilder mesh, Segments around, Segments along, params (float Radius, float Height)[] profile)
    {
        var curve = new Spline([.. profile.Select(point => (0f, point.Height, 0f, point.Radius))]);
        return mesh.Sheet(around, along, (u, v) => Around(u, curve.Radius(v), curve.Point(v).Y));
    }

    /// <summary>Stands on the pen.</summary>
    public static MeshBuilder Cylinder(this MeshBuilder mesh, float radius, float height, int segments = 12) =>
        mesh.Lathe(segments, (0, height), (radius, height), (radius, height), (radius, 0), (radius, 0), (0, 0));

    public static MeshBuilder Box(this MeshBuilder mesh, float width, float height, float depth, float rounding = 0)
    {
        var steps = rounding > 0 ? new Segments(1, 2, 4).At(mesh.Detail) : 1;
        var core = Vector3.Max(Vector3.Zero, new Vector3(width, height, depth) / 2 - new Vector3(rounding));
        var (columns, rows) = (4 * (steps + 1), 2 * (steps + 1) + 1);

        // The eight corners are the eighths of a ball, pulled apart; a first and a last row close the top and the bottom.
        (Vector3 Corner, Vector3 Normal) Sample(float u, float v)
        {
            var (quarter, step) = Math.DivRem(Scalar.Round(u * columns) % columns, steps + 1);
            var row = Scalar.Round(v * rows);
            var (half, drop) = Math.DivRem(Math.Clamp(row, 1, rows - 1) - 1, steps + 1);
            var reach = row == 0 || row == rows ? 0 : 1;
            var corner = new Vector3(quarter < 2 ? reach : -reach, half == 0 ? 1 : -1, quarter is 0 or 3 ? reach : -reach);
            return (corner * core, OnSphere((quarter + step / (float)steps) / 4, (half + drop / (float)steps) / 2));
        }

        mesh.WithNormals(spot => Sample(spot.U, spot.V).Normal).Sheet(Segments.Exactly(columns), Segments.Exactly(rows), (u, v) =>
        {
            var (corner, normal) = Sample(u, v);
            return corner + normal * rounding;
        });
        return mesh;
    }

    /// <summary>A rectangle that looks along +z, with u running rightwards and v downwards for whoever faces it.</summary>
    public static MeshBuilder Panel(this MeshBuilder mesh, float width, float height)
    {
        mesh.Facing(Vector3.UnitZ).Sheet(1, 1, (u, v) => new((0.5f - u) * width, (0.5f - v) * height, 0));
        return mesh;
    }

    /// <summary>An outline in the x-y plane, made thick along z. Its wall is creased at the sharp corners only.</summary>
    public static MeshBuilder Extrude(this MeshBuilder mesh, IReadOnlyList<Vector2> outline, float depth)
    {
        const float GentlestCrease = 0.75f;
        var wall = new List<Vector2>();
        for (var i = 0; i < outline.Count; i++)
        {
            var corner = outline[i];
            var (before, after) = (outline[(i + outline.Count - 1) % outline.Count], outline[(i + 1) % outline.Count]);
            var isSharp = Vector2.Dot((corner - before).Normalised(), (after - corner).Normalised()) < GentlestCrease;
            wall.AddRange(Enumerable.Repeat(corner, isSharp ? 2 : 1));
        }

        mesh.At(0, 0, depth / 2).Face(outline);
        mesh.Scaled(1, 1, -1).At(0, 0, depth / 2).Face(outline);
        return mesh.Sheet(Segments.Exactly(wall.Count), 1, (u, v) => CornerAt(wall, u).WithZ((0.5f - v) * depth));
    }

    /// <summary>
    /// An outline that is stuffed like a cushion: hearts, stars, petals. All of it must be in sight of the origin.
    /// </summary>
    public static MeshBuilder Cushion(this MeshBuilder mesh, IReadOnlyList<Vector2> outline, float depth) =>
        mesh.Sheet(
            Segments.Exactly(outline.Count),
            new Segments(2, 2, 6),
            (u, v) => (CornerAt(outline, u) * Sin(v / 2)).WithZ(Cos(v / 2) * depth / 2));

    private static Vector2 CornerAt(IReadOnlyList<Vector2> outline, float u) =>
        outline[Scalar.Round(u * outline.Count) % outline.Count];
}
