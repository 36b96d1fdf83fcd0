namespace Limelight.Engine.Graphics;

/// <summary>Triangles that never change. A triangle a, b, c faces along the cross product of b - a and c - a.</summary>
public sealed class Mesh
{
    /// <summary>How many bones may move one mesh.</summary>
    public const int MostBones = 96;

    /// <param name="slots">For each material slot, its stretch of <paramref name="indices"/>, in order; it may be empty.</param>
    public Mesh(Vertex[] vertices, uint[] indices, Range[] slots)
    {
        (Vertices, Indices, Slots) = (vertices, indices, slots);
        var weights = 0u;
        var usedBones = new SortedSet<byte>();
        foreach (ref readonly var vertex in vertices.AsSpan())
        {
            Bounds = Bounds.Including(vertex.Position);
            weights |= vertex.Weights;
            for (var shift = 0; shift < 32 && vertex.Weights >> shift != 0; shift += 8)
                usedBones.Add((byte)(vertex.Bones >> shift));
        }
        BonesPerVertex = 4 - BitOperations.LeadingZeroCount(weights) / 8;
        UsedBones = [.. usedBones];
        ArgumentOutOfRangeException.ThrowIfGreaterThan(UsedBones.Length, MostBones);
    }

    public Vertex[] Vertices { get; }
    public uint[] Indices { get; }
    public Range[] Slots { get; }
    public Bounds Bounds { get; } = Bounds.Empty;

    /// <summary>The most bones that move any one vertex.</summary>
    public int BonesPerVertex { get; }

    /// <summary>The indices of the bones that move any vertex, in rising order. Only these are posed.</summary>
    public byte[] UsedBones { get; }

    public int TriangleCount => Indices.Length / 3;

    public bool IsEmpty(int slot) => Indices.AsSpan(Slots[slot]).IsEmpty;
}
