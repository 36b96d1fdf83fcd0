using System.Runtime.InteropServices;

namespace Limelight.Engine.Graphics;

/// <summary>
/// Textured quads in drawing order, filled anew each frame. Neighbours that share a texture are drawn in one call.
/// </summary>
public sealed class QuadList
{
    private readonly List<QuadVertex> _vertices = [];
    private readonly List<Batch> _batches = [];

    /// <summary>Four for each quad.</summary>
    public ReadOnlySpan<QuadVertex> Vertices => CollectionsMarshal.AsSpan(_vertices);

    public ReadOnlySpan<Batch> Batches => CollectionsMarshal.AsSpan(_batches);

    /// <summary>Adds a quad by its corners, in order around it. With no texture it is plain colour.</summary>
    public void Add(Texture? texture, in QuadVertex a, in QuadVertex b, in QuadVertex c, in QuadVertex d)
    {
        if (_batches.Count > 0 && _batches[^1].Texture == texture)
            _batches[^1] = _batches[^1] with { QuadCount = _batches[^1].QuadCount + 1 };
        else
            _batches.Add(new Batch(texture, _vertices.Count / 4, 1));
        _vertices.AddRange(a, b, c, d);
    }

    /// <summary>Adds a whole texture, which reaches out from its centre by two vectors, both ways.</summary>
    public void AddCentred(Texture? texture, Vector3 centre, Vector3 right, Vector3 up, uint color) => Add(
        texture,
        new(centre - right + up, new(0, 0), color),
        new(centre + right + up, new(1, 0), color),
        new(centre + right - up, new(1, 1), color),
        new(centre - right - up, new(0, 1), color));

    public void Clear()
    {
        _vertices.Clear();
        _batches.Clear();
    }

    public readonly record struct Batch(Texture? Texture, int FirstQuad, int QuadCount);
}
