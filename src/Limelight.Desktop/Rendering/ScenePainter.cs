using System.Diagnostics;
using Limelight.Desktop.Rendering.Skinning;
using Limelight.Engine.Rendering;

namespace Limelight.Desktop.Rendering;

/// <summary>Draws what a camera sees: solids and their outlines, highlights, and then everything that is blended.</summary>
internal sealed class ScenePainter(GL gl, TextureStore textures, QuadPainter quads, DrawCounters counters)
{
    // Each flush also costs the drawing thread some time, so a frame of the game is best flushed two or three times.
    private const int TrianglesPerFlush = 40_000;

    private readonly GpuCache<Mesh, GpuMesh> _meshes = new(mesh => new GpuMesh(gl, mesh), isQuickToUpload: _ => true);
    private readonly Dictionary<MeshShader.Variant, MeshShader> _shaders = [];
    private PosedMeshes? _posed;
    private SceneView _view = null!;
    private Matrix4x4 _projection;
    private bool _isUpsideDown;
    private bool _waitsForMaps;
    private int _flushedAt;

    /// <summary>For a software renderer, whose threads stand idle until the triangles so far are flushed to them.</summary>
    public bool FlushesEarly { get; init; }

    /// <summary>For a software renderer too, whose drawing thread would otherwise move every skinned vertex with its bones.</summary>
    public bool PosesAhead { get; init; }

    public DrawTimes? Times { get; set; }

    /// <param name="waitsForMaps">If not, a surface goes without its map for the few frames that painting it takes.</param>
    public void Paint(SceneView view, Surface surface, bool waitsForMaps)
    {
        _waitsForMaps = waitsForMaps;
        (_view, _projection, _isUpsideDown) = (view, view.Projection * surface.ClipCorrection, surface.IsUpsideDown);
        _flushedAt = counters.Triangles - TrianglesPerFlush;
        Pose(view);
        surface.Clear(view.Background);
        gl.Enable(GLEnum.DepthTest);
        gl.Disable(GLEnum.Blend);
        PaintSolids(view.Solids);

        // Leaving no depth, an enlarged model is covered by the model itself everywhere but round its silhouette.
        gl.DepthMask(false);
        foreach (ref readonly var draw in view.Highlighted)
            PaintHull(draw, draw.Highlight!.Width * view.PixelSize.Y / 1000, draw.Highlight.Color);
        gl.DepthMask(true);
        PaintSolids(view.Highlighted);

        gl.DepthMask(false);
        gl.Enable(GLEnum.Blend);
        var (startedAt, trianglesBefore) = (Now(), counters.Triangles);
        quads.Paint(view.Shadows, view.View * _projection);
        Record(DrawKind.Blended, startedAt, trianglesBefore);
        foreach (ref readonly var draw in view.Blended)
            PaintSurface(draw);
        (startedAt, trianglesBefore) = (Now(), counters.Triangles);
        quads.Paint(view.Quads, view.View * _projection);
        Record(DrawKind.Blended, startedAt, trianglesBefore);
    }

    public void Tidy() => _meshes.Tidy();

    private void Pose(SceneView view)
    {
        if (!PosesAhead)
            return;
        var startedAt = Now();
        (_posed ??= new PosedMeshes(gl)).Pose(view);
        Record(DrawKind.Posing, startedAt, counters.Triangles);
    }

    // An even number, since fewer shaders to compile are worth more than a multiplication saved.
    private int BonesOf(in MeshDraw draw) =>
        draw.Poses.End.Value - draw.Poses.Start.Value == 1 || IsPosed(draw) ? 0 : draw.Mesh.BonesPerVertex <= 2 ? 2 : 4;

    private bool IsPosed(in MeshDraw draw) => _posed?.FirstVertexOf(draw) is not null;

    private MeshShader.Variant VariantOf(in MeshDraw draw) => new(BonesOf(draw)) { IsPosed = IsPosed(draw) };

    private void PaintSolids(ReadOnlySpan<MeshDraw> draws)
    {
        foreach (ref readonly var draw in draws)
            PaintSurface(draw);
        foreach (ref readonly var draw in draws)
        {
            if (draw.OutlineWidth > 0 && _meshes[draw.Mesh].HasOutline(draw.Slots))
                PaintHull(draw, draw.OutlineWidth, highlight: null);
        }
    }

    private void PaintSurface(in MeshDraw draw)
    {
        var startedAt = Now();
        var material = draw.Material;
        var map = material.BaseMap is { } wanted && IsReady(wanted) ? wanted : null;
        if (map != material.BaseMap && material.Blending != Blending.Opaque)
            return;
        if (map is not null)
            textures.Bind(map);

        Use(draw, VariantOf(draw) with
        {
            IsToon = material.Shading == Shading.Toon,
            IsMapped = map is not null,
            IsBlended = material.Blending != Blending.Opaque,
        });
        Cull(draw, material.IsDoubleSided ? null : GLEnum.Back);
        Submit(draw, outlinedOnly: false, Times?.KindOf(draw), startedAt);
    }

    private bool IsReady(Texture map) =>
        textures.IsFilled(map) && (_waitsForMaps || map is PaintedTexture { IsPassing: true } || textures.IsAtHand(map));

    private void PaintHull(in MeshDraw draw, float pixels, Color? highlight)
    {
        var startedAt = Now();
        var width = new Vector2(2, _isUpsideDown ? -2 : 2) * pixels / _view.PixelSize;
        Use(draw, VariantOf(draw) with { IsHull = true }).SetLine(width, highlight ?? Color.Clear);
        Cull(draw, highlight is null ? GLEnum.Front : null);
        Submit(draw, outlinedOnly: highlight is null, DrawKind.Outlines, startedAt);
    }

    /// <param name="kind">None when nothing is being timed.</param>
    private void Submit(in MeshDraw draw, bool outlinedOnly, DrawKind? kind, long startedAt)
    {
        var trianglesBefore = counters.Triangles;
        if (_posed?.FirstVertexOf(draw) is { } firstVertex)
            _meshes[draw.Mesh].DrawPosed(draw.Slots, outlinedOnly, _posed.Buffer, firstVertex, counters);
        else
            _meshes[draw.Mesh].Draw(draw.Slots, outlinedOnly, counters);
        if (kind is { } timed)
            Record(timed, startedAt, trianglesBefore);
        if (!FlushesEarly || counters.Triangles - _flushedAt < TrianglesPerFlush)
            return;

        startedAt = Now();
        gl.Flush();
        _flushedAt = counters.Triangles;
        Record(DrawKind.Flushes, startedAt, counters.Triangles);
    }

    private long Now() => Times is null ? 0 : Stopwatch.GetTimestamp();

    private void Record(DrawKind kind, long startedAt, int trianglesBefore) =>
        Times?.Add(kind, startedAt, counters.Triangles - trianglesBefore);

    private MeshShader Use(in MeshDraw draw, MeshShader.Variant variant)
    {
        if (!_shaders.TryGetValue(variant, out var shader))
            _shaders[variant] = shader = new MeshShader(gl, variant);
        shader.Use(_view, draw, _projection);
        return shader;
    }

    private void Cull(in MeshDraw draw, GLEnum? side)
    {
        gl.FrontFace(draw.IsMirrored == _isUpsideDown ? GLEnum.CW : GLEnum.Ccw);
        if (side is null)
        {
            gl.Disable(GLEnum.CullFace);
            return;
        }

        gl.Enable(GLEnum.CullFace);
        gl.CullFace(side.Value);
    }
}
