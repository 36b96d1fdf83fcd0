/*
 * Draws batches of textured or plain quads, and copies a whole picture onto a surface. Both paths
 * load their vertices into the same buffers, so a load replaces the previous one and must come
 * right before its draws. The index buffer holds the same pattern for any quads and is rebuilt
 * only when a list outgrows it.
 */
namespace Limelight.Desktop.Rendering;

/// <summary>Draws lists of quads, a call for each run that shares a texture.</summary>
internal sealed class QuadPainter(GL gl, TextureStore textures, DrawCounters counters)
{
    private static readonly uint[] Corners = [0, 1, 2, 0, 2, 3];

    /// <summary>
    /// Clip space has its top at y = 1 while the picture's first row is at v = 0, so the upper
    /// corners carry v = 0.
    /// </summary>
    private static readonly QuadVertex[] WholeSurface =
    [
        new(new(-1, 1, 0), new(0, 0), 0),
        new(new(1, 1, 0), new(1, 0), 0),
        new(new(1, -1, 0), new(1, 1), 0),
        new(new(-1, -1, 0), new(0, 1), 0),
    ];

    private readonly ShaderProgram _plain = new(gl, "Quad.vert", "Quad.frag");
    private readonly ShaderProgram _mapped = new(gl, "Quad.vert", "Quad.frag", "MAPPED");
    private readonly ShaderProgram _filtering = new(gl, "Quad.vert", "Filter.frag");
    private readonly ShaderProgram _resolving = new(gl, "Quad.vert", "Resolve.frag");
    /// <summary>
    /// The offsets follow the vertex layout: three floats of position take 12 bytes and two of
    /// texture coordinates 8, which puts the colour at byte 20.
    /// </summary>
    private readonly VertexArray<QuadVertex> _buffers =
        new VertexArray<QuadVertex>(gl).WithFloats(3, offset: 0).WithFloats(2, offset: 12).WithShares(4, offset: 20);

    private int _capacity;

    public void Paint(QuadList quads, in Matrix4x4 projection)
    {
        if (quads.Vertices.IsEmpty)
            return;

        Load(quads.Vertices);
        foreach (var batch in quads.Batches)
        {
            // A batch without a texture is drawn plain, whereas one whose texture is not filled
            // yet is left out of this frame.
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

    /// <summary>Blends quads that are given in pixels over a surface.</summary>
    public void PaintOver(Surface surface, QuadList quads)
    {
        gl.Disable(GLEnum.DepthTest);
        gl.Enable(GLEnum.Blend);
        // Scales pixels to the range 0 to 2, then shifts them to -1 to 1. On a surface 800 wide, x
        // = 600 becomes 1.5 and then 0.5. Depth is flattened to 0.5.
        var toClip = Matrix4x4.CreateScale(2f / surface.Width, 2f / surface.Height, 0)
            * Matrix4x4.CreateTranslation(-1, -1, 0.5f);
        Paint(quads, toClip * surface.ClipCorrection);
    }

    /// <summary>Replaces a surface's pixels with those of a picture, its edges smoothed.</summary>
    public void Fill(Surface surface, GpuTexture picture)
    {
        surface.Bind();
        gl.Disable(GLEnum.DepthTest);
        gl.Disable(GLEnum.Blend);
        var program = picture.Samples > 0 ? _resolving : _filtering;
        program.Use(Matrix4x4.CreateTranslation(0, 0, 0.5f) * surface.ClipCorrection);
        picture.Bind();
        Load(WholeSurface);
        _buffers.Draw(0, Corners.Length, counters);
    }

    private void Load(ReadOnlySpan<QuadVertex> vertices)
    {
        gl.Disable(GLEnum.CullFace);
        _buffers.SetVertices(vertices, GLEnum.StreamDraw);
        var quads = vertices.Length / 4;
        if (quads <= _capacity)
            return;

        // Grows to twice the need, so that slowly lengthening lists do not rebuild it each time:
        // 300 quads give 1024, and a later 1500 give 3000.
        _capacity = Math.Max(2 * quads, 1024);
        // Each quad has six indices but four vertices. Index 7 belongs to the second quad, so it
        // is 7 / 6 * 4 + Corners[1] = 5.
        _buffers.SetIndices([.. Enumerable.Range(0, _capacity * Corners.Length).Select(i => (uint)(i / 6 * 4) + Corners[i % 6])]);
    }
}
