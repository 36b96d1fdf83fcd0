/*
 * Turns a frame's draw list into OpenGL calls. Draw first runs one queued rehearsal and paints
 * missing pictures, then draws the views that have a target texture, then the main view and the
 * interface quads onto the screen. Paint takes each view through a SceneBuffer, where ScenePainter
 * draws it, and QuadPainter then fills the destination with the result. The painters share one
 * texture store and one set of counters, which Draw resets.
 */
using System.Diagnostics;
using Limelight.Engine.Rendering;

namespace Limelight.Desktop.Rendering;

/// <summary>Draws the engine's draw lists with OpenGL 3.3. What it holds on the graphics card goes with the context.</summary>
public sealed class Renderer
{
    private static readonly string[] SoftwareNames = ["llvmpipe", "softpipe", "SwiftShader", "Software", "Basic Render"];

    private readonly GL _gl;
    private readonly TextureStore _textures;
    private readonly QuadPainter _quads;
    private readonly ScenePainter _scenes;
    private readonly PicturePainter _pictures;
    /// <summary>
    /// One for each target, since a SceneBuffer drops what it holds whenever the size changes, and
    /// targets of different sizes would undo each other's every frame.
    /// </summary>
    private readonly GpuCache<RenderTexture, SceneBuffer> _buffers;
    private readonly GpuCache<RenderTexture, Surface> _targets;
    private readonly Queue<Action<Surface>> _rehearsals = [];
    private readonly SceneBuffer _screenBuffer;
    /// <summary>
    /// Kept apart so that the tiny rehearsal views do not make the screen's buffer start over.
    /// </summary>
    private readonly SceneBuffer _rehearsalBuffer;

    public Renderer(GL gl)
    {
        // Must be read before the line below, which searches it, and before the scene painter is
        // set up by the answer.
        DeviceName = gl.GetStringS(GLEnum.Renderer);
        IsSoftware = SoftwareNames.Any(DeviceName.Contains);

        _gl = gl;
        _textures = new TextureStore(gl);
        _quads = new QuadPainter(gl, _textures, Counters);
        _scenes = new ScenePainter(gl, _textures, _quads, Counters) { FlushesEarly = IsSoftware, PosesAhead = IsSoftware };
        _pictures = new PicturePainter(gl, _textures, _scenes);
        _buffers = new(_ => new SceneBuffer(gl));
        (_screenBuffer, _rehearsalBuffer) = (new(gl), new(gl));
        _targets = new(texture => new Surface(gl, _textures[texture]));
        // Colours are expected multiplied by their alpha: white at half alpha is 0.5, and over
        // white gives 0.5 + 0.5 * (1 - 0.5 + 0.5) = 1.
        gl.BlendFunc(GLEnum.One, GLEnum.OneMinusSrcAlpha);
        gl.DepthFunc(GLEnum.Lequal);
    }

    public string DeviceName { get; }
    public bool IsSoftware { get; }
    public Smoothing Smoothing { get; set; } = Smoothing.Multisampled;

    /// <summary>Whether a frame waits for the model pictures that it shows, as a screenshot must.</summary>
    public bool WaitsForPictures { get; init; }

    public DrawCounters Counters { get; } = new();

    /// <summary>Where the drawing thread spent the latest frame; none unless it is asked for.</summary>
    public DrawTimes? Times
    {
        get => _scenes.Times;
        set => _scenes.Times = value;
    }

    public int TextureCount => _textures.Count;
    public bool IsWarmingUp => _rehearsals.Count > 0;

    /// <summary>Has the common shaders compiled during the next few frames, one in each.</summary>
    public void WarmUp()
    {
        foreach (var smoothing in Enum.GetValues<Smoothing>())
        {
            // With two smoothings this queues 2 * 27 views, and the 5 quad lists below bring it to
            // 59 frames.
            foreach (var view in Rehearsal.Scenes())
                _rehearsals.Enqueue(screen => Paint(view, _rehearsalBuffer, screen, smoothing));
        }
        foreach (var quads in Rehearsal.Screens())
            _rehearsals.Enqueue(screen => _quads.PaintOver(screen, quads));
    }

    public void Draw(DrawList frame, Surface screen)
    {
        Counters.Reset();
        Times?.Reset();
        // Follows the resets, so a rehearsal counts towards this frame, and precedes the frame's
        // own drawing, which goes on top of it.
        if (_rehearsals.TryDequeue(out var rehearsal))
            rehearsal(screen);

        _pictures.PaintMissing(frame, WaitsForPictures);
        foreach (var view in frame.Views)
        {
            // Just the last view can go to the window, and it is drawn after this loop so that it
            // can show the textures painted here.
            if (view.Target is not { } texture)
                continue;

            Paint(view, _buffers[texture], _targets[texture], Smoothing);
            _textures[texture].UpdateMipmaps();
            if (texture.Copy is { } copy)
                _targets[texture].ReadInto(copy);
        }

        // An empty list does not match either, and then nothing else would clear the screen under
        // the interface.
        if (frame.Views is [.., { Target: null } main])
            Paint(main, _screenBuffer, screen, Smoothing);
        else
            screen.Clear(Color.Black);
        var startedAt = Times is null ? 0 : Stopwatch.GetTimestamp();
        _quads.PaintOver(screen, frame.ScreenQuads);
        Times?.Add(DrawKind.Interface, startedAt, triangles: 0);

        _textures.Tidy();
        _buffers.Tidy();
        _targets.Tidy();
        _scenes.Tidy();
    }

    private void Paint(SceneView view, SceneBuffer buffer, Surface destination, Smoothing smoothing)
    {
        var (picture, surface) = buffer.For((int)view.PixelSize.X, (int)view.PixelSize.Y, smoothing);
        // Only the window may show a surface without its map for a while. A rehearsal that did not
        // wait would compile the shader without a map, or skip a blended surface altogether.
        _scenes.Paint(view, surface, waitsForMaps: WaitsForPictures || buffer != _screenBuffer);
        var startedAt = Times is null ? 0 : Stopwatch.GetTimestamp();
        _quads.Fill(destination, picture);
        Times?.Add(DrawKind.Smoothing, startedAt, triangles: 0);
    }
}
