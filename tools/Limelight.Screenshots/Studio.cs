using Limelight.Content;
using Limelight.Desktop.Rendering;
using Limelight.Desktop.Windowing;
using Limelight.Engine.Rendering;
using Limelight.Scripting;
using Limelight.Scripting.Machine;
using SkiaSharp;

namespace Limelight.Screenshots;

/// <summary>A headless game and the real renderer, to photograph it with. Each shot starts in an empty world.</summary>
public sealed class Studio : IDisposable
{
    /// <summary>What shows behind a model that stands alone.</summary>
    internal static readonly Color Backdrop = Color.Hex(0xF3DFF5);

    private readonly string _folder;
    private readonly GlWindow _window = new("Limelight screenshots", 64, 64, hidden: true);
    private readonly Renderer _renderer;
    private HeadlessHost? _host;
    private Camera? _camera;

    public Studio(string folder) =>
        (_folder, _renderer) = (folder, new Renderer(_window.Gl) { WaitsForPictures = true });

    public HeadlessHost Host => _host ?? Launch();
    public World World => Host.World;

    /// <summary>What the latest picture took to draw.</summary>
    public DrawCounters Counters => _renderer.Counters;

    /// <summary>Starts afresh, with all of the game's content at hand and no scene loaded.</summary>
    public HeadlessHost Launch(SimulatedMachine? machine = null, Func<Platform, Platform>? configure = null)
    {
        _host?.Dispose();
        return _host = new HeadlessHost(GameContent.Create(), machine, configure);
    }

    public void Resize(int width, int height) => Host.App.ScreenSize = new(width, height);

    /// <summary>Aims the studio's own camera, which takes over from any of the scene's.</summary>
    public Camera Look(Vector3 from, Vector3 at, float fieldOfView = 30)
    {
        if (!_camera.Exists() || _camera.Object.World != World)
            _camera = Host.Add(new Camera { Depth = float.MaxValue, Background = Backdrop });
        _camera.FieldOfView = fieldOfView;
        _camera.Transform.Position = from;
        _camera.Transform.LookAt(at);
        return _camera;
    }

    /// <summary>Runs one frame and returns its picture.</summary>
    public SKBitmap Capture()
    {
        using var surface = new Surface(_window.Gl, (int)Host.App.ScreenSize.X, (int)Host.App.ScreenSize.Y);
        var frame = new DrawList(Host.App);
        Host.Draw = () =>
        {
            frame.Collect();
            _renderer.Draw(frame, surface);
        };
        Host.Step();
        Host.Draw = null;
        return surface.Read();
    }

    /// <summary>Runs one frame and saves its picture.</summary>
    public void Save(string name)
    {
        using var picture = Capture();
        Save(name, picture);
    }

    /// <summary>Saves the narrowest window, the widest, and then the usual one, which stays.</summary>
    public void SaveInEveryShape(string name)
    {
        foreach (var (width, height, suffix) in new[] { (1024, 768, "-narrow"), (2560, 1080, "-wide"), (1280, 720, "") })
        {
            Resize(width, height);
            Save(name + suffix);
        }
    }

    public void Save(string name, SKBitmap picture)
    {
        var path = Path.Combine(_folder, name + ".png");
        using var file = File.Create(path);
        picture.Encode(file, SKEncodedImageFormat.Png, 100);
        Console.WriteLine(path);
    }

    /// <summary>Begins a grid of pictures of one size, which is saved when it is disposed.</summary>
    public ContactSheet Sheet(string name, int columns, int cellWidth, int cellHeight)
    {
        Resize(cellWidth, cellHeight);
        return new ContactSheet(this, name, columns);
    }

    public void Dispose()
    {
        _host?.Dispose();
        _window.Dispose();
    }

    internal void Shoot(IShot shot)
    {
        Launch();
        shot.Take(this);

        // Closing the game reports what went wrong in it, which must count against this shot.
        Host.Dispose();
    }
}
