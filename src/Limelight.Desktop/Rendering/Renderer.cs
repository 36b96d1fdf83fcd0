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
    private readonly GpuCache<RenderTexture, Surface> _surfaces;
    private readonly QuadList _wholeScreen = new();
    private RenderTexture? _smoothedScene;

    public Renderer(GL gl)
    {
        _gl = gl;
        _textures = new TextureStore(gl);
        _quads = new QuadPainter(gl, _textures, Counters);
        _scenes = new ScenePainter(gl, _textures, _quads, Counters);
        _pictures = new PicturePainter(gl, _textures, _scenes);
        _surfaces = new(texture => new Surface(gl, texture.Width, texture.Height, Samples));

        DeviceName = gl.GetStringS(GLEnum.Renderer);
        Samples = IsSoftware ? 0 : 4;
        gl.BlendFunc(GLEnum.One, GLEnum.OneMinusSrcAlpha);
        gl.DepthFunc(GLEnum.Lequal);
    }

    public string DeviceName { get; }
    public bool IsSoftware => SoftwareNames.Any(DeviceName.Contains);

    /// <summary>For each pixel of a 3D scene. A software renderer is too slow for any, so it has none unless this is set.</summary>
    public int Samples { get; init; }

    /// <summary>Whether a frame waits for the model pictures that it shows, as a screenshot must.</summary>
    public bool WaitsForPictures { get; init; }

    public DrawCounters Counters { get; } = new();
    public int TextureCount => _textures.Count;

    public void Draw(DrawList frame, Surface screen)
    {
        Counters.Reset();
        _pictures.PaintMissing(frame, WaitsForPictures);
        foreach (var view in frame.Views)
        {
            if (view.Target is not null)
                PaintInto(view.Target, view);
        }

        if (frame.Views is not [.., { Target: null } main])
            screen.Clear(Color.Black);
        else if (Samples == 0)
            _scenes.Paint(main, screen);
        else
            PaintSmoothed(main, screen);
        PaintFlat(frame.ScreenQuads, screen);

        _textures.Tidy();
        _surfaces.Tidy();
        _scenes.Tidy();
    }

    private void PaintInto(RenderTexture texture, SceneView view)
    {
        _scenes.Paint(view, _surfaces[texture]);
        _surfaces[texture].ResolveInto(_textures[texture], texture.Width, texture.Height);
    }

    private void PaintSmoothed(SceneView view, Surface screen)
    {
        if (_smoothedScene is null || (_smoothedScene.Width, _smoothedScene.Height) != (screen.Width, screen.Height))
        {
            _smoothedScene = new RenderTexture("Scene", screen.Width, screen.Height);
            var half = new Vector3(screen.Width, screen.Height, 0) / 2;
            _wholeScreen.Clear();
            _wholeScreen.AddCentred(_smoothedScene, half, half * Vector3.UnitX, half * Vector3.UnitY, Color.White.Pack());
        }

        PaintInto(_smoothedScene, view);
        screen.Clear(Color.Clear);
        PaintFlat(_wholeScreen, screen);
    }

    private void PaintFlat(QuadList quads, Surface screen)
    {
        _gl.Disable(GLEnum.DepthTest);
        _gl.Enable(GLEnum.Blend);
        var toClip = Matrix4x4.CreateScale(2f / screen.Width, 2f / screen.Height, 0) * Matrix4x4.CreateTranslation(-1, -1, 0.5f);
        _quads.Paint(quads, toClip * screen.ClipCorrection);
    }
}
