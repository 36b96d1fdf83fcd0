/*
 * Gathers the vertices and triangles of pens that share one draft, and joins them into a single
 * mesh. Vertices must be added before the triangles that index them, and triangles wait in a list
 * per slot until ToMesh.
 */
namespace Limelight.Content.Modelling;

/// <summary>The mesh that a family of builders is filling.</summary>
internal sealed class MeshDraft(Detail detail, List<int> bones)
{
    private readonly List<Vertex> _vertices = [];
    private readonly List<bool> _isCovered = [];
    private readonly List<List<uint>> _slots = [[]];

    public Detail Detail => detail;
    public List<int> Bones => bones;

    /// <summary>A survey makes no geometry: it only finds out which bones the shapes would be bound to.</summary>
    public bool IsSurvey { get; init; }

    public int VertexCount => _vertices.Count;

    public void Add(Vertex vertex, bool isCovered = false)
    {
        _vertices.Add(vertex);
        _isCovered.Add(isCovered);
    }

    public void AddTriangle(int a, int b, int c)
    {
        var (p, q, r) = (_vertices[a].Position, _vertices[b].Position, _vertices[c].Position);
        // At a ball's pole a whole row shares one point, so triangles with two corners there have
        // no area.
        if (PointGrid.Coincide(p, q) || PointGrid.Coincide(q, r) || PointGrid.Coincide(r, p))
            return;
        // One uncovered corner is enough to keep a triangle.
        if (_isCovered[a] && _isCovered[b] && _isCovered[c])
            return;

        var slot = _vertices[a].Slot;
        // Fills any gap with empty lists, so a list's index stays its slot number.
        while (_slots.Count <= slot)
            _slots.Add([]);
        _slots[slot].AddRange([(uint)a, (uint)b, (uint)c]);
    }

    public Mesh ToMesh()
    {
        var (indices, ranges) = (new List<uint>(), new List<Range>());
        foreach (var slot in _slots)
        {
            // Slots holding 6, 0 and 3 indices give 0..6, 6..6 and 6..9.
            ranges.Add(indices.Count..(indices.Count + slot.Count));
            indices.AddRange(slot);
        }
        return new([.. _vertices], [.. indices], [.. ranges]);
    }
}
