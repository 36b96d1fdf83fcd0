namespace Limelight.Desktop.Rendering;

/// <summary>Draws lists of quads, a call for each run that shares a texture.</summary>
internal sealed class QuadPainter(GL gl, TextureStore textures, DrawCounters counters)
{
    private static readonly uint[] Corners = [0, 1, 2, 0, 2, 3];

    private readonly ShaderProgram _plain = new(gl, "Quad.vert", "Quad.frag");
    private readonly ShaderProgram _mapped = new(gl, "Quad.vert", "Quad.frag", "MAPPED");
    private readonly VertexArray<QuadVertex> _buffers =
        new VertexArray<QuadVertex>(gl).WithFloats(3, offset: 0).WithFloats(2, offset: 12).WithShares(4, offset: 20);

    private int _capacity;

    public void Paint(QuadList quads, in Matrix4x4 projection)
    {
        if (quads.Vertices.IsEmpty)
            return;

        Reserve(quads.Vertices.Length / 4);
        _buffers.SetVertices(quads.Vertices, GLEnum.StreamDraw);
        gl.Disable(GLEnum.CullFace);
        foreach (var batch in quads.Batches)
        {
            if (batch.Texture is null)
                _plain.Use(projection);
            else if (textures.IsFilled(batch.Texture))
            {
                _mapped.Use(projection);
                textures.Bind(batch.Texture);
            }
            else
                continue;

            _buffers.Draw(batch.FirstQuad * Corners.Length, batch.QuadCount * Corners.Length, counters);
        }
    }

    private void Reserve(int quads)
    {
        if (quads <= _capacity)
            return;

        _capacity = Math.Max(2 * quads, 1024);
        _buffers.SetIndices([.. Enumerable.Range(0, _capacity * Corners.Length).Select(i => (uint)(i / 6 * 4) + Corners[i % 6])]);
    }
}
