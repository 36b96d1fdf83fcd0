namespace Limelight.Engine.Hosting;

public sealed partial class App
{
    private int _covers, _opaqueCovers;
    private bool _launchAnnounced;

    /// <summary>Raised with each link that reaches the running application.</summary>
    public Signal<string> LinkActivated { get; } = new();

    /// <summary>Raised about once a second while the window is minimised, when no frame runs.</summary>
    public Signal BackgroundTick { get; } = new();

    public bool IsMinimised { get; private set; }
    public bool IsPaused => IsMinimised || _covers > 0;

    /// <summary>Whether the overlay hides all of the game, which then need not be drawn.</summary>
    public bool IsGameHidden => _opaqueCovers > 0;

    public bool HasQuit { get; private set; }

    /// <summary>Set by the game to ask its host to quit.</summary>
    public bool QuitRequested { get; set; }

    public void SetMinimised(bool minimised)
    {
        MakeCurrent();
        _pointer.Release();
        ChangePause(() => IsMinimised = minimised);
    }

    /// <summary>Pauses the game beneath something that fills the overlay, until the matching <see cref="Uncover"/>.</summary>
    public void Cover(bool opaque = false) => CountCovers(1, opaque);

    public void Uncover(bool opaque = false) => CountCovers(-1, opaque);

    public void SetFocused(bool focused) => Notify(component => component.OnAppFocus(focused));

    /// <summary>Lets every component store its record, and starts writing them.</summary>
    public void Save()
    {
        Notify(component => component.OnSave());
        Preferences.Flush();
    }

    /// <summary>Lets every component save, waits for the writes, and only then tears the scenes down.</summary>
    public void Quit()
    {
        if (HasQuit)
            return;

        HasQuit = true;
        Notify(component => component.OnAppQuit());
        Save();
        Data.WaitForWrites();
        Game.DestroyEverything();
        Overlay.DestroyEverything();
    }

    private void AnnounceLaunch()
    {
        if (_launchAnnounced || IsPaused || Game.AwaitsFirstScene)
            return;

        _launchAnnounced = true;
        Notify(component => component.OnAppPause(false));
        SetFocused(true);
    }

    private void CountCovers(int change, bool opaque) => ChangePause(() =>
    {
        _covers = Math.Max(0, _covers + change);
        if (opaque)
            _opaqueCovers += change;
    });

    private void ChangePause(Action change)
    {
        var wasPaused = IsPaused;
        change();
        var paused = IsPaused;
        Platform.Mixer?.Hold(game: paused, overlay: IsMinimised);
        if (paused == wasPaused)
            return;

        Notify(component => component.OnAppPause(paused));
        if (paused)
            Save();
    }

    private void Notify(Action<Component> hook)
    {
        MakeCurrent();
        using var scope = Game.Enter();
        foreach (var component in Game.FindAll<Component>())
        {
            if (component.IsAwake)
                Guard.Run(hook, component);
        }
    }
}
