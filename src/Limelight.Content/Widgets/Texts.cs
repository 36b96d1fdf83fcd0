using Limelight.Content.Pictures;
using Limelight.Engine.Text;
using Limelight.Engine.UI;

namespace Limelight.Content.Widgets;

/// <summary>The styles of text. A label shrinks to fit its rectangle, so give it the room it may take.</summary>
public static class Texts
{
    /// <summary>Plump outlined letters, which read on any background.</summary>
    public static SceneObject Title(
        string text, float size = 56, float width = 600, Color? color = null, Color? outline = null) =>
        Line(text, size, width, color ?? Palette.White).Named("Title")
            .Then(node => node.Require<Label>().Outline = outline ?? Palette.Plum);

    /// <summary>One line of dark letters for a light panel.</summary>
    public static SceneObject Line(string text, float size = 40, float width = 400, Color? color = null) =>
        Ui.Text("Line", new() { Text = text, FontSize = size, Color = color ?? Palette.Plum }, width);

    /// <summary>Running text for a light panel.</summary>
    public static SceneObject Paragraph(string text, float width, float height, float size = 38, Color? color = null) =>
        Ui.Node("Paragraph").Sized(width, height).With(
            new Label { Text = text, FontSize = size, Color = color ?? Palette.Plum, Weight = FontWeight.Bold, Wraps = true });

    /// <summary>Sets the text against one of <see cref="Anchor"/>'s points instead of the centre.</summary>
    public static SceneObject Aligned(this SceneObject text, Vector2 alignment) =>
        text.Then(node => node.Require<Label>().Alignment = alignment);

    /// <summary>The outline for white letters that lie on a colour.</summary>
    public static Color InkOn(Color background) => Color.Lerp(background.Deeper(1), Palette.Plum, 0.68f);
}
