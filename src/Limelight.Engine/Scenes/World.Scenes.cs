namespace Limelight.Engine.Scenes;

public sealed partial class World
{
    private SceneLoad? _pendingLoad;

    public string SceneName { get; private set; } = "";

    /// <summary>Raised with a scene's name when its objects have woken.</summary>
    public Signal<string> SceneLoaded { get; } = new();

    internal bool AwaitsFirstScene => _pendingLoad is not null && SceneName == "";

    /// <summary>
    /// Replaces the open scene, but for the objects kept across loads, at the start of a later frame.
    /// A held load prepares its content and then waits for <see cref="SceneLoad.AllowActivation"/>.
    /// </summary>
    public SceneLoad LoadScene(string name, bool holdActivation = false) =>
        _pendingLoad = new SceneLoad(App.Content.Scene(name), App.Platform.PreparesContent, holdActivation);

    internal void DestroyEverything()
    {
        using var scope = Enter();
        Unload(_ => true);
    }

    private void AdvanceSceneLoad()
    {
        if (_pendingLoad is not { AllowActivation: true, IsPrepared: true } load)
            return;

        _pendingLoad = null;
        Unload(root => !root.IsKeptAcrossScenes);
        SceneName = load.Scene.Name;
        var roots = load.Build();
        _roots.AddRange(roots);
        Refresh(roots);
        load.IsDone = true;
        SceneLoaded.Raise(SceneName);
    }

    private void Unload(Predicate<SceneObject> leaves)
    {
        foreach (var root in _roots.FindAll(leaves))
            root.TearDown();
        Tweens.KillThoseOfScene();
    }
}
