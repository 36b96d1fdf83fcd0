/*
 * Uploads a mesh's vertices and indices once, and draws ranges of its slots either whole or as
 * outlined triangles alone. Both index lists lie in one buffer, and two arrays of starts turn a
 * range of slots into a run of indices there. Draw uses the uploaded vertices, while DrawPosed
 * takes positions and normals from a buffer that the caller has filled and the rest from the mesh.
 * Bone numbers are rewritten during the upload, so poses must be supplied in the order of the
 * mesh's UsedBones.
 */
using System.Buffers;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Limelight.Desktop.Rendering.Skinning;

namespace Limelight.Desktop.Rendering;

/// <summary>A mesh on the graphics card. After its own indices come those of the triangles that have an outline.</summary>
internal sealed class GpuMesh : IDisposable
{
    private readonly VertexArray<Vertex> _buffers;
    private VertexArray<Vertex>? _posed;
    /// <summary>
    /// Holds one entry for each slot and one for the end. Slots of 6 and 9 indices with one
    /// outlined triangle each give surface starts 0, 6, 15 and outline starts 15, 18, 21. Ranges of
    /// slots must have an explicit end, since that of "1.." is ^0, which lies outside the array.
    /// </summary>
    private readonly int[] _surfaceStarts;
    private readonly int[] _outlineStarts;

    public GpuMesh(GL gl, Mesh mesh)
    {
        _buffers = Described(new VertexArray<Vertex>(gl));

        // Twice the mesh's indices is the most that both lists can take, reached when each
        // triangle is outlined. The rented memory may be longer still, so only the part up to the
        // last outline is uploaded.
        using var indices = MemoryPool<uint>.Shared.Rent(2 * mesh.Indices.Length);
        _surfaceStarts = WriteSlots(mesh, outlinedOnly: false, indices.Memory.Span, at: 0);
        _outlineStarts = WriteSlots(mesh, outlinedOnly: true, indices.Memory.Span, at: _surfaceStarts[^1]);
        _buffers.SetIndices(indices.Memory.Span[.._outlineStarts[^1]]);

        using var vertices = MemoryPool<Vertex>.Shared.Rent(mesh.Vertices.Length);
        _buffers.SetVertices(WithBonesRenumbered(mesh, vertices.Memory.Span[..mesh.Vertices.Length]), GLEnum.StaticDraw);
    }

    public bool HasOutline(Range slots) => _outlineStarts[slots.End] > _outlineStarts[slots.Start];

    public void Draw(Range slots, bool outlinedOnly, DrawCounters counters) => Draw(_buffers, slots, outlinedOnly, counters);

    /// <summary>Draws with the places and facings that the vertices were given in their pose, from their first in a buffer.</summary>
    public void DrawPosed(Range slots, bool outlinedOnly, uint posed, int firstVertex, DrawCounters counters)
    {
        // Made at the first posed draw and then kept. Being a separate vertex array, it can be
        // redirected while _buffers goes on reading the mesh's own positions and normals.
        _posed ??= Described(_buffers.Twin());
        var (stride, firstByte) = (Unsafe.SizeOf<SkinnedVertex>(), firstVertex * Unsafe.SizeOf<SkinnedVertex>());
        _posed.Redirect(0, 3, posed, stride, firstByte + OffsetOf<SkinnedVertex>(nameof(SkinnedVertex.Position)));
        _posed.Redirect(1, 3, posed, stride, firstByte + OffsetOf<SkinnedVertex>(nameof(SkinnedVertex.Normal)));
        Draw(_posed, slots, outlinedOnly, counters);
    }

    public void Dispose()
    {
        _posed?.Dispose();
        _buffers.Dispose();
    }

    /// <summary>
    /// The order of these calls matters: position and normal come first and so are attributes 0 and
    /// 1, the two that DrawPosed redirects.
    /// </summary>
    private static VertexArray<Vertex> Described(VertexArray<Vertex> buffers) =>
        buffers
            .WithFloats(3, OffsetOf(nameof(Vertex.Position)))
            .WithFloats(3, OffsetOf(nameof(Vertex.Normal)))
            .WithFloats(2, OffsetOf(nameof(Vertex.Uv)))
            .WithShares(4, OffsetOf(nameof(Vertex.Color)))
            .WithIntegers(4, GLEnum.UnsignedByte, OffsetOf(nameof(Vertex.Bones)))
            .WithShares(4, OffsetOf(nameof(Vertex.Weights)))
            .WithShares(2, OffsetOf(nameof(Vertex.Gloss)))
            .WithIntegers(1, GLEnum.Byte, OffsetOf(nameof(Vertex.Slot)));

    private void Draw(VertexArray<Vertex> buffers, Range slots, bool outlinedOnly, DrawCounters counters)
    {
        var starts = outlinedOnly ? _outlineStarts : _surfaceStarts;
        buffers.Draw(starts[slots.Start], starts[slots.End] - starts[slots.Start], counters);
    }

    private static int OffsetOf(string field) => OffsetOf<Vertex>(field);

    private static int OffsetOf<T>(string field) => (int)Marshal.OffsetOf<T>(field);

    /// <summary>Returns where each slot starts, and then where the last one ends.</summary>
    private static int[] WriteSlots(Mesh mesh, bool outlinedOnly, Span<uint> indices, int at)
    {
        List<int> starts = [at];
        foreach (var slot in mesh.Slots)
        {
            for (var rest = mesh.Indices.AsSpan(slot); !rest.IsEmpty; rest = rest[3..])
            {
                // One corner with an outline is enough to keep the triangle; it is left out only
                // when all three have none.
                if (outlinedOnly && !IsOutlined(rest[0]) && !IsOutlined(rest[1]) && !IsOutlined(rest[2]))
                    continue;
                rest[..3].CopyTo(indices[at..]);
                at += 3;
            }
            starts.Add(at);
        }
        return [.. starts];

        bool IsOutlined(uint vertex) => mesh.Vertices[vertex].Outline > 0;
    }

    // A draw is given the poses of the used bones alone, so the vertices must count among those.
    private static Span<Vertex> WithBonesRenumbered(Mesh mesh, Span<Vertex> vertices)
    {
        // Maps a bone's number to its place in UsedBones: with used bones 3 and 7, bone 3 becomes
        // 0 and bone 7 becomes 1.
        Span<byte> places = stackalloc byte[256];
        for (var place = 0; place < mesh.UsedBones.Length; place++)
            places[mesh.UsedBones[place]] = (byte)place;

        mesh.Vertices.CopyTo(vertices);
        foreach (ref var vertex in vertices)
        {
            // The four bone numbers are packed into one 32-bit field, so its bytes are rewritten
            // in place. This happens in the rented copy, and the mesh keeps its own numbering.
            foreach (ref var bone in MemoryMarshal.AsBytes(new Span<uint>(ref vertex.Bones)))
                bone = places[bone];
        }
        return vertices;
    }
}
