/*
 * Compares two ways of posing a skinned mesh, in the shader and ahead of drawing, by painting the
 * same view with each and requiring identical bytes. Sheet supplies a grid whose corners mix
 * several bones, Bones supplies five different poses, and Paint does the drawing with the chosen
 * setting. Both paintings use the one hidden window.
 */
using Limelight.Desktop.Rendering;
using Limelight.Desktop.Windowing;
using Limelight.Engine.Rendering;
using SkiaSharp;

namespace Limelight.Tests.Desktop.Rendering.Skinning;

[Collection(OneWindowAtATime.Name)]
public sealed class PosedDrawingTests : IDisposable
{
    private const int Side = 96;
    /// <summary>
    /// Cells along each side, which makes 13 by 13 corners and 288 triangles.
    /// </summary>
    private const int Across = 12;

    private readonly GlWindow _window = new("Tests", Side, Side, hidden: true);

    public void Dispose() => _window.Dispose();

    [LinuxFact]
    public void A_mesh_posed_before_drawing_looks_as_it_does_posed_by_the_shader()
    {
        var view = new SceneView();
        // From 3 units away, a view of 1 radian reaches about 1.64 units either side of the
        // centre, so the unposed sheet from -1 to 1 fits.
        view.Begin(
            Matrix4x4.CreateLookAt(new(0, 0, 3), Vector3.Zero, Vector3.UnitY),
            Matrix4x4.CreatePerspectiveFieldOfView(1, 1, 0.1f, 10), new(Side), Color.White);
        view.Add(Sheet(), [Material.Toon with { BaseColor = Color.Red }], Bones(), outlineWidth: 2);

        using var byShader = Paint(view, posesAhead: false);
        using var posedAhead = Paint(view, posesAhead: true);

        // Two blank pictures would also be equal, so something must have been drawn.
        Assert.Contains(byShader.Pixels, pixel => pixel != SKColors.White);
        Assert.Equal(byShader.Bytes, posedAhead.Bytes);
    }

    // A sheet facing the camera, every corner moved by several bones, some by two and some by four.
    private static Mesh Sheet()
    {
        var corners = new List<Vertex>();
        for (var row = 0; row <= Across; row++)
        {
            for (var column = 0; column <= Across; column++)
            {
                // Bones and weights are packed a byte each, lowest first, and either set of
                // weights adds up to 255. Row 2, column 4 names bones 2, 4, 1 and 4; its sum is
                // even, so only the first two count, with 160 and 95.
                corners.Add(new Vertex
                {
                    Position = new(column * 2f / Across - 1, row * 2f / Across - 1, 0),
                    Normal = Vector3.UnitZ,
                    Color = Color.White.Pack(),
                    Bones = (uint)(row % 5 | (column % 5) << 8 | (row + column) % 5 << 16 | 4 << 24),
                    Weights = (row + column) % 2 == 0 ? 160u | 95 << 8 : 100u | 80 << 8 | 50 << 16 | 25 << 24,
                    Outline = 255,
                });
            }
        }

        var indices = new List<uint>();
        for (var row = 0; row < Across; row++)
        {
            for (var column = 0; column < Across; column++)
            {
                // Corners are numbered row by row, 13 to a row. The cell at row 1, column 2 starts
                // at corner 15 and gives the triangles 15, 16, 29 and 15, 29, 28.
                var corner = (uint)(row * (Across + 1) + column);
                indices.AddRange([corner, corner + 1, corner + Across + 2, corner, corner + Across + 2, corner + Across + 1]);
            }
        }
        return new Mesh([.. corners], [.. indices], [0..indices.Count]);
    }

    /// <summary>
    /// Bone 0 stays at rest and each later one turns and shifts further, so mixing up two bones
    /// changes the picture.
    /// </summary>
    private static Matrix4x4[] Bones() =>
    [
        .. Enumerable.Range(0, 5).Select(bone =>
            Matrix4x4.CreateRotationZ(0.2f * bone) * Matrix4x4.CreateRotationY(0.15f * bone)
            * Matrix4x4.CreateTranslation(0.05f * bone, -0.04f * bone, 0)),
    ];

    private SKBitmap Paint(SceneView view, bool posesAhead)
    {
        var (gl, counters) = (_window.Gl, new DrawCounters());
        var textures = new TextureStore(gl);
        // A new painter is made for each picture, so the two differ only in PosesAhead.
        var painter = new ScenePainter(gl, textures, new QuadPainter(gl, textures, counters), counters) { PosesAhead = posesAhead };
        using var surface = new Surface(gl, Side, Side);
        painter.Paint(view, surface, waitsForMaps: true);
        return surface.Read();
    }
}
