namespace Limelight.Content.Sets.Goods;

/// <summary>Joins meshes into one that has their colours in its vertices, and drops whatever is finer than a grain.</summary>
internal sealed class MeshMerger(float grain, bool isOutlined)
{
    private readonly List<Vertex> _vertices = [];
    private readonly List<uint> _indices = [];

    public void Add(Mesh mesh, IReadOnlyList<Material> materials, Matrix4x4 placement)
    {
        foreach (var (slot, material) in mesh.Slots.Zip(materials).Where(part => part.Second.Blending == Blending.Opaque))
        {
            // The first vertex to fall into a cell of the grid stands for all that follow.
            var cells = new Dictionary<Vector3, uint>();
            uint Weld(uint index)
            {
                var vertex = Place(mesh.Vertices[index], material.Tint, placement);
                var cell = Vector3.Round(vertex.Position / grain);
                if (cells.TryAdd(cell, (uint)_vertices.Count))
                    _vertices.Add(vertex);
                return cells[cell];
            }

            foreach (var corners in mesh.Indices[slot].Select(Weld).Chunk(3).Where(corners => corners.Distinct().Count() == 3))
                _indices.AddRange(corners);
        }
    }

    public Mesh ToMesh() => new([.. _vertices], [.. _indices], [0.._indices.Count]);

    private Vertex Place(Vertex vertex, Color tint, Matrix4x4 placement) => new()
    {
        Position = Vector3.Transform(vertex.Position, placement),
        Normal = Vector3.TransformNormal(vertex.Normal, placement).Normalised(),
        Color = (Color.Unpack(vertex.Color) * tint).Pack(),
        Gloss = vertex.Gloss,
        Outline = isOutlined ? vertex.Outline : default,
    };
}
