using Limelight.Content.Motion;
using Limelight.Content.Pictures;
using Limelight.Content.Screens;
using Limelight.Content.Widgets;
using Limelight.Engine.UI;

namespace Limelight.Content.Scenes;

/// <summary>The scene in which the game is played.</summary>
public static class GameScene
{
    public const string Name = "Game";

    public static SceneDefinition Definition { get; } = new(Name, Build) { Preparations = () => [AvatarMotion.Prepare] };

    private static IEnumerable<SceneObject> Build()
    {
        var settings = SettingsScreen.Build(out var gear);
        return
        [
            .. LastingManagers.UnlessPresent(),
            new SceneObject("Camera").With(new Camera { Background = Palette.Blush }),
            Ui.Screen("HUD", 0).Holding(SafeArea.Inset().Holding(gear.Anchored(Anchor.TopRight)), settings),
        ];
    }
}
