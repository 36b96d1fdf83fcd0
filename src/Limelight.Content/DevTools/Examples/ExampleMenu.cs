/*
 * Builds a page with one card for each SDK example, whose button opens a scene by name. The names
 * come from constants of the example classes, so a scene can be renamed there without touching
 * this menu.
 */
using Limelight.Content.Pictures;
using Limelight.Content.Scenes;
using Limelight.Content.Widgets;
using Limelight.Engine.UI;
using Vexo;

namespace Limelight.Content.DevTools.Examples;

/// <summary>The menu from which the examples of the SDK are opened.</summary>
public static class ExampleMenu
{
    public const string Name = "Examples";

    public static SceneDefinition Definition { get; } = new(Name, Build);

    /// <summary>
    /// The ads card opens the boot page and not the test panel, so that consent and the networks
    /// are started first.
    /// </summary>
    private static IEnumerable<SceneObject> Build() =>
    [
        .. LastingManagers.UnlessPresent(),
        ExamplePage.Bare("SDK examples").With(new UIMenu()).Holding(
            Lists.Row("Examples", spacing: 40).Holding(
                Entry("Ads", "Every ad format, the clocks that lock them, and consent", Icons.Ad, AdExample.BootName),
                Entry("Native overlay", "An ad laid out by its own network", Icons.Smartphone, NativeOverlayExample.Name),
                Entry("Remote assets", "A download by label that fills two lists", Icons.Dress, RemoteAssetsExample.Name))),
    ];

    /// <summary>
    /// The title serves as both the button's name and its text. The scene is opened only when the
    /// button is pressed, so building the menu loads none of the examples.
    /// </summary>
    private static SceneObject Entry(string title, string purpose, Sprite icon, string scene) =>
        Panels.Sheet("Example", 520, 600).Holding(
            Images.Glow(380, Palette.Butter).Placed(0, 130),
            Images.Icon(icon, 220).Placed(0, 130),
            Texts.Paragraph(purpose, 420, 130, 34).Placed(0, -60),
            Buttons.Text(title, title, Palette.Mint, 400, 104).Anchored(Anchor.Bottom, 0, 56)
                .Does(() => UIMenu.StartScene(scene)));
}
