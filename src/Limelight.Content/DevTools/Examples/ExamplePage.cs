using Limelight.Content.Pictures;
using Limelight.Content.Widgets;
using Limelight.Engine.UI;
using Vexo;

namespace Limelight.Content.DevTools.Examples;

/// <summary>The frame of an example: its background, its title and the way back to the menu.</summary>
internal static class ExamplePage
{
    public static SceneObject Bare(string title) => Ui.Screen("Page").Holding(
        Ui.Picture("Background", null, Palette.Blush).Stretched(),
        Ui.Picture("Sky", Ornaments.Fade, Palette.Lilac).Stretched(),
        Panels.Ribbon(title, 620, height: 116).Anchored(Anchor.Top, 0, -24));

    public static SceneObject Titled(string title) => Bare(title).Holding(
        Buttons.Text("Menu", "Menu", Palette.Pink, 240, 84, Icons.Back).Anchored(Anchor.TopRight, -40, -32)
            .Does(() => UIMenu.StartScene(ExampleMenu.Name)));
}
