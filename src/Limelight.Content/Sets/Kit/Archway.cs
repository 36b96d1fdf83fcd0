using Limelight.Content.Modelling;
using static Limelight.Content.Modelling.Shaping;

namespace Limelight.Content.Sets.Kit;

/// <summary>An arch that stands on the pen and looks along +z: the shape of niches, windows, doors and mirrors.</summary>
/// <param name="Rise">How much of the height is curved.</param>
public sealed record Archway(float Width, float Height, float Rise, int Steps = 14)
{
    // The curve, and one straight side at each end of it.
    private Segments Edges => new(Steps * 2 / 3 + 2, Steps + 2, Steps * 2 + 2);

    /// <summary>The height of the opening at a distance from its middle.</summary>
    public float HeightAt(float across) => Height - Rise + Rise * MathF.Sqrt(MathF.Max(0, 1 - MathF.Pow(across * 2 / Width, 2)));

    /// <summary>A moulding round the opening. Its profile runs from the inside out.</summary>
    public void Moulding(MeshBuilder mesh, params (float Outset, float Depth)[] profile) =>
        mesh.Facing(Vector3.UnitZ).Sheet(Edges, Segments.Exactly(profile.Length - 1), (u, v) =>
        {
            var (outset, depth) = RowAt(profile, v);
            return Corner(mesh.Detail, u, outset).WithZ(depth);
        });

    /// <summary>Closes the opening; v runs from the middle of its foot to its edge.</summary>
    public void Fill(MeshBuilder mesh, int rings = 1) =>
        mesh.Facing(Vector3.UnitZ).Sheet(Edges, rings, (u, v) => Corner(mesh.Detail, u, 0).WithZ() * v);

    /// <summary>Places at about equal distances up one side, over the top and down the other.</summary>
    public IEnumerable<Vector3> Studs(float spacing, float outset)
    {
        var (last, travelled) = (OnCurve(0, outset) with { Y = 0 }, spacing / 2);
        var half = new List<Vector3>();
        foreach (var point in Spread(120, Height - Rise, 0).Select(drop => OnCurve(0, outset) - new Vector2(0, drop))
            .Concat(Spread(120, 0, 0.5f).Select(share => OnCurve(share, outset))))
        {
            (travelled, last) = (travelled + Vector2.Distance(last, point), point);
            if (travelled < spacing || point.X < spacing / 3)
                continue;
            travelled -= spacing;
            half.Add(point.WithZ());
        }
        return [.. half, .. half.Select(stud => stud with { X = -stud.X }).Reverse()];
    }

    private Vector2 Corner(Detail detail, float u, float outset)
    {
        var steps = Edges.At(detail) - 2;
        var step = Scalar.Round(u * (steps + 2)) - 1;
        var point = OnCurve(Scalar.Clamp01(step / (float)steps), outset);
        return step < 0 || step > steps ? point with { Y = 0 } : point;
    }

    private Vector2 OnCurve(float share, float outset) =>
        new(Cos(share / 2) * (Width / 2 + outset), Height - Rise + Sin(share / 2) * (Rise + outset));
}
