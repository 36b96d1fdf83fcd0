using Limelight.Engine.Input;
using Limelight.Engine.Loading;
using Limelight.Engine.Storage;
using Limelight.Engine.UI.Pointing;

namespace Limelight.Engine.Hosting;

/// <summary>
/// One launch of the application. It knows nothing of windows: a host hands it a platform, feeds it input and steps it.
/// The engine's static facades all answer for <see cref="Current"/>, so launches in one process share nothing.
/// </summary>
public sealed partial class App
{
    // Flows into tasks and threads, so that workers find the launch that started them.
    private static readonly AsyncLocal<App?> Ambient = new();

    private readonly Dictionary<object, object> _launchState = [];
    private readonly Lock _launchStateLock = new();
    private readonly PointerDispatcher _pointer;

    public App(Platform platform, ContentCatalog content)
    {
        (Platform, Content) = (platform, content);
        Ambient.Value = this;
        _pointer = new PointerDispatcher(this);
        Game = ActiveWorld = new World(this);
        Overlay = new World(this);
        Data = new DataFolder(platform.Files);
        Preferences = new Preferences(Data);
    }

    public static App Current => Ambient.Value ?? throw new InvalidOperationException("No application is running.");

    public Platform Platform { get; }
    public ContentCatalog Content { get; }
    public DataFolder Data { get; }
    public Preferences Preferences { get; }
    public InputState Input { get; } = new();
    public World Game { get; }

    /// <summary>The layer above the game, with a clock of its own that runs on while the game is covered.</summary>
    public World Overlay { get; }

    /// <summary>The size of the window's drawing area, in pixels.</summary>
    public Vector2 ScreenSize { get; set; } = new(1280, 720);

    /// <summary>Pixels to the inch; 0 when the host cannot tell.</summary>
    public float ScreenDpi { get; set; }

    public int TargetFrameRate { get; set; } = 60;

    /// <summary>Whether anyone will see this frame. If not, work that only changes the picture is left out.</summary>
    public bool IsShown { get; private set; }

    /// <summary>Hears each line of the log, on whichever thread wrote it.</summary>
    public Action<string>? LogListener { get; set; }

    internal static App? CurrentOrNull => Ambient.Value;

    internal World ActiveWorld { get; set; }

    /// <summary>Makes this the launch that the calling code belongs to.</summary>
    public void MakeCurrent()
    {
        if (Ambient.Value != this)
            Ambient.Value = this;
    }

    /// <summary>Runs one frame. <paramref name="draw"/> is called when everything stands where it is to be shown.</summary>
    public void Step(float seconds, Action? draw = null)
    {
        MakeCurrent();
        if (HasQuit || IsMinimised)
            return;

        IsShown = draw is not null || Platform.PreparesContent;
        Input.BeginFrame();
        _pointer.Dispatch();
        Overlay.Update(seconds);
        var gameRuns = !IsPaused;
        if (gameRuns)
            Game.Update(seconds);

        draw?.Invoke();

        Overlay.EndFrame();
        if (gameRuns)
            Game.EndFrame();
        Preferences.Flush();
        AnnounceLaunch();
    }

    internal T StateOf<T>(object key, Func<T> create)
        where T : class
    {
        lock (_launchStateLock)
        {
            if (!_launchState.TryGetValue(key, out var state))
                _launchState[key] = state = create();
            return (T)state;
        }
    }
}
