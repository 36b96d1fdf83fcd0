using Limelight.Content.Screens;
using Limelight.Game.Boot;

namespace Limelight.Content.Scenes;

/// <summary>Where the game starts: the loading screen, and the managers that last for the whole run.</summary>
public static class BootScene
{
    public const string Name = "Boot";

    public static SceneDefinition Definition { get; } = new(Name, Build);

    private static IEnumerable<SceneObject> Build()
    {
        var screen = LoadingScreen.Build(out var fill);
        return [.. LastingManagers.Build(screen.Add(new LoadSceneSystem { fillBar = fill })), screen];
    }
}
