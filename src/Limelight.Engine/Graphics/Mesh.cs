namespace Limelight.Engine.Graphics;

/// <summary>Triangles that never change. A triangle a, b, c faces along the cross product of b - a and c - a.</summary>
public sealed class Mesh
{
    /// <param name="slots">For each material slot, its stretch of <paramref name="indices"/>, in order; it may be empty.</param>
    public Mesh(Vertex[] vertices, uint[] indices, Range[] slots)
    {
        (Vertices, Indices, Slots) = (vertices, indices, slots);
        var weights = 0u;
        foreach (ref readonly var vertex in vertices.AsSpan())
        {
            Bounds = Bounds.Including(vertex.Position);
            weights |= vertex.Weights;
        }
        BonesPerVertex = 4 - BitOperations.LeadingZeroCount(weights) / 8;
    }

    public Vertex[] Vertices { get; }
    public uint[] Indices { get; }
    public Range[] Slots { get; }
    public Bounds Bounds { get; } = Bounds.Empty;

    /// <summary>The most bones that move any one vertex.</summary>
    public int BonesPerVertex { get; }

    public int TriangleCount => Indices.Length / 3;
}
