/*
 * Builds the input field, drop-down and scrollbar as scene objects, each by dressing a plain shape
 * and adding the engine component that gives it its behaviour. The input and the drop-down share
 * one box with a caption, and differ in how much room they keep free at its right. The drop-down
 * also hands over builders for its list and rows, whose sizes must agree with each other.
 */
using Limelight.Content.Pictures;
using Limelight.Engine.UI;

namespace Limelight.Content.Widgets;

/// <summary>Widgets in which something is typed or chosen.</summary>
public static class Fields
{
    private const float Height = 72, RowHeight = 54, TextSize = 32, TextInset = 22;

    public static SceneObject Input(string name, string placeholder, float width)
    {
        var box = Box(name, width, TextInset, out var text);
        // The hint has the same insets as the typed text, so both start at the same place.
        var hint = Caption(TextInset).Expose(out Label hintText);
        (hintText.Text, hintText.Color) = (placeholder, Palette.Mauve);
        return box.Holding(hint).With(new InputField { Label = text, Placeholder = hintText });
    }

    /// <summary>Its list opens downwards and does not scroll, so leave it room.</summary>
    public static SceneObject Dropdown(string name, float width) =>
        Box(name, width, Height, out var caption)
            .Holding(Images.Icon(Icons.ArrowDown, Height * 0.56f).Placed(Anchor.Right, -Height * 0.55f))
            .With(new Dropdown { Caption = caption, List = new(() => List(width)), Row = new(() => Row(width)) });

    /// <summary>A groove with a bar in it, from 0 to 1.</summary>
    public static SceneObject Scrollbar(string name, float width, Color color, float height = 48)
    {
        // The bar takes 0.76 of the height and the run below is inset by 0.12 on each side, which
        // adds up to 1: at 48, a bar of 36.48 between gaps of 5.76.
        var handle = Ui.Picture("Handle", Shapes.Bar(color, height * 0.76f)).Stretched();
        return Ui.Picture(name, Shapes.Pill(Palette.Plum, height)).Sized(width, height)
            .With(new Scrollbar { Handle = handle.UiRect })
            .Holding(Ui.Node("Run").Stretched(height * 0.12f).Holding(handle));
    }

    /// <summary>
    /// An inset of Height, as the drop-down passes, ends the text before the arrow.
    /// </summary>
    private static SceneObject Box(string name, float width, float rightInset, out Label text) =>
        Panels.Well(name, width, Height).Holding(Caption(rightInset).Expose(out text));

    private static SceneObject Caption(float rightInset) =>
        Texts.Line("", TextSize).Aligned(Anchor.Left).Stretched(new Edges(TextInset, 0, rightInset, 0));

    /// <summary>
    /// The top pivot on the box's bottom edge makes the list hang 4 units below it and grow
    /// downwards with its rows.
    /// </summary>
    private static SceneObject List(float width) =>
        Panels.Card("Options", width, Height, Palette.Cream).Placed(Anchor.Bottom, 0, -4).Pivoted(Anchor.Top)
            .With(new ColumnLayout { Spacing = 4, Padding = new(16), FitsHeight = true });

    /// <summary>
    /// The 32 taken off the width is the list's padding of 16 on both sides, so change them
    /// together.
    /// </summary>
    private static SceneObject Row(float width) => Buttons.Of("Option",
        Ui.Picture("Face", Shapes.Rounded(16), Palette.Lavender).Sized(width - 32, RowHeight).Holding(Caption(TextInset)));
}
