using static Limelight.Content.Modelling.Shaping;

namespace Limelight.Content.Modelling;

/// <summary>Shapes that follow a path. Their ends are open unless the radius falls to 0 there.</summary>
public static class Tubes
{
    private const float Nudge = 0.004f;

    /// <param name="thickness">Below 1 the tube is flattened into a strap or a leaf.</param>
    /// <param name="flatSide">Where the flattened side looks along the path; without it the tube does not twist.</param>
    public static MeshBuilder Tube(
        this MeshBuilder mesh,
        Segments around,
        Segments along,
        Func<float, Vector3> path,
        Func<float, float> radius,
        float thickness = 1,
        Func<float, Vector3>? flatSide = null)
    {
        var face = new Vector3(0.001f, 0.002f, 1);
        return mesh.Loft(around, along, v =>
        {
            var heading = Vector3.Normalize(path(MathF.Min(1, v + Nudge)) - path(MathF.Max(0, v - Nudge)));
            var edge = Vector3.Cross(heading, flatSide?.Invoke(v) ?? face).Normalised();
            face = Vector3.Cross(edge, heading);
            var (centre, wide, deep) = (path(v), edge * radius(v), face * radius(v) * thickness);
            return u => centre - wide * Sin(u) - deep * Cos(u);
        });
    }

    /// <summary>A tube along a spline, as thick as the spline says.</summary>
    public static MeshBuilder Sweep(
        this MeshBuilder mesh, Segments around, Segments along, Spline spline, float thickness = 1, Vector3? flatSide = null) =>
        mesh.Tube(around, along, spline.Point, spline.Radius, thickness, flatSide is { } side ? _ => side : null);

    public static MeshBuilder Rod(this MeshBuilder mesh, Vector3 from, Vector3 to, float radius, int segments = 6) =>
        mesh.Tube(segments, 1, t => Vector3.Lerp(from, to, t), _ => radius);

    /// <summary>A level ring round the pen.</summary>
    public static MeshBuilder Torus(
        this MeshBuilder mesh, float radius, float tubeRadius, int segments = 16, int tubeSegments = 5) =>
        mesh.Sheet(segments, tubeSegments, (u, v) => Around(u, radius + Cos(v) * tubeRadius, Sin(v) * tubeRadius));
}
