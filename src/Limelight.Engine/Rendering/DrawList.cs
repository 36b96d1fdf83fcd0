using System.Runtime.InteropServices;

namespace Limelight.Engine.Rendering;

/// <summary>Everything that one frame of an application shows, in the order in which a renderer is to draw it.</summary>
public sealed class DrawList(App app)
{
    private readonly ViewCollector _collector = new(new DetailChooser(app.Platform.PreparesContent));
    private readonly List<SceneView> _views = [];
    private readonly List<(int Order, int Place, IScreenQuads Source)> _screenSources = [];
    private int _viewCount;

    /// <summary>The cameras that draw into textures, and last, if there is one, the camera of the window.</summary>
    public ReadOnlySpan<SceneView> Views => CollectionsMarshal.AsSpan(_views)[.._viewCount];

    /// <summary>The game's interface and then the overlay's, in pixels from the bottom left corner.</summary>
    public QuadList ScreenQuads { get; } = new();

    /// <summary>Replaces the list with what is to be seen now.</summary>
    public void Collect()
    {
        _viewCount = 0;
        ScreenQuads.Clear();
        if (!app.IsGameHidden)
            AddGame();
        AddScreenQuads(app.Overlay);
    }

    private void AddGame()
    {
        foreach (var camera in app.Game.Roster<Camera>())
        {
            if (camera.Target is not null)
                AddView(camera);
        }
        if (Camera.Main is { } main)
            AddView(main);
        AddScreenQuads(app.Game);
    }

    private void AddView(Camera camera)
    {
        if (_viewCount == _views.Count)
            _views.Add(new SceneView());
        var view = _views[_viewCount++];
        Guard.Run(static call => call._collector.Collect(call.camera, call.view), (_collector, camera, view));
    }

    private void AddScreenQuads(World world)
    {
        using var scope = world.Enter();
        foreach (var source in world.Roster<IScreenQuads>())
            _screenSources.Add((source.SortOrder, _screenSources.Count, source));

        _screenSources.Sort(static (a, b) => (a.Order, a.Place).CompareTo((b.Order, b.Place)));
        foreach (var (_, _, source) in _screenSources)
            Guard.Run(static call => call.source.Draw(call.ScreenQuads), (source, ScreenQuads));
        _screenSources.Clear();
    }
}
