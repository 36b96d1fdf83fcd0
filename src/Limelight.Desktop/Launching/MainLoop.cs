/*
 * Runs the game's frames on the calling thread until a quit signal or the app itself asks to stop.
 * Each pass handles window events and links from later launches first, so that both still work
 * while the game is minimised. It then either waits a moment in the background, or passes the
 * window's size to the app, steps it with Draw as a callback, and waits for the next frame.
 */
using Limelight.Desktop.Rendering;
using Limelight.Desktop.Windowing;
using Limelight.Engine.Rendering;

namespace Limelight.Desktop.Launching;

/// <summary>Feeds the game the window's events, steps it and shows it, until something asks it to quit.</summary>
internal sealed class MainLoop(App app, GlWindow window, SingleInstance instance, QuitSignals quit)
{
    private const int DozesPerTick = 4;

    private static readonly TimeSpan Doze = TimeSpan.FromSeconds(1) / DozesPerTick;

    private readonly Renderer _renderer = new(window.Gl);
    private readonly DrawList _frame = new(app);
    private readonly EventPump _events = new(app, window);
    private readonly FramePacer _pacer = new(TimeProvider.System, Thread.Sleep);
    private readonly SmoothingGovernor _governor = new();
    private int _dozes;

    public void Run()
    {
        Log.Info($"{Launcher.GameName} {app.Platform.Version} draws with {_renderer.DeviceName}");
        window.WaitsForDisplay = !_renderer.IsSoftware;
        _renderer.WarmUp();
        // Converted to a delegate once, so that the loop does not allocate one for each frame.
        var draw = Draw;
        while (!quit.IsRequested && !app.QuitRequested)
        {
            _events.Drain();
            TakeLinks();
            if (app.IsMinimised)
            {
                WaitInBackground();
                continue;
            }

            app.ScreenSize = new(window.Surface.Width, window.Surface.Height);
            app.ScreenDpi = window.Dpi;
            app.Step(_pacer.BeginFrame(), draw);
            if (_renderer.IsSoftware)
                _renderer.Smoothing = _governor.Observe(_pacer.TimeInFrame);
            _pacer.WaitForNextFrame(app.TargetFrameRate);
        }
    }

    private void Draw()
    {
        _frame.Collect();
        _renderer.Draw(_frame, window.Surface);
        window.Present();
    }

    private void TakeLinks()
    {
        while (instance.Links.TryRead(out var link))
        {
            window.Raise();
            if (link.Length > 0)
                Deliver(link);
        }
    }

    private void Deliver(string link) => app.Game.Post(() => app.LinkActivated.Raise(link));

    private void WaitInBackground()
    {
        // The counter moves only when a wait returns false, so four such waits of 250 ms make one
        // background tick, about one each second.
        if (!EventPump.WaitForEvent(Doze) && ++_dozes % DozesPerTick == 0)
            app.BackgroundTick.Raise();
        _pacer.Restart();
    }
}
