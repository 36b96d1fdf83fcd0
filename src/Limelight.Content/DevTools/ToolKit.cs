using Limelight.Content.Pictures;
using Limelight.Content.Widgets;
using Limelight.Engine.UI;

namespace Limelight.Content.DevTools;

/// <summary>The few widgets that the tools have in common.</summary>
internal static class ToolKit
{
    public static readonly Vector2 KeySize = new(300, 76);

    /// <summary>A button that is named by what it says.</summary>
    public static SceneObject Key(string text, Color color, float? width = null) =>
        Buttons.Text(text, text, color, width ?? KeySize.X, KeySize.Y);

    public static SceneObject Does(this SceneObject button, params IEnumerable<Action> actions)
    {
        foreach (var action in actions)
            button.Require<Button>().OnClick.Add(action);
        return button;
    }

    /// <summary>A sheet with a heading, which takes its top 100 units.</summary>
    public static SceneObject Board(string heading, float width, float height, Color? color = null) =>
        Panels.Sheet(heading, width, height, color).Holding(Texts.Line(heading, 42, width - 80).Anchored(Anchor.Top, 0, -36));

    /// <summary>The latest lines of the log, since many a tool has no other answer to give.</summary>
    public static SceneObject LogPanel(float width, float height)
    {
        const float TextSize = 25, LineHeight = 33, HeadingHeight = 68;
        var lines = Enumerable.Range(0, (int)((height - HeadingHeight - 12) / LineHeight)).Select(row =>
            Ui.Text("Log line", new() { FontSize = TextSize, Color = Palette.White, IsRich = false }, width - 48)
                .Aligned(Anchor.Left).Anchored(Anchor.TopLeft, 24, -HeadingHeight - row * LineHeight)).ToList();
        return Ui.Picture("Log", Shapes.Rounded(28), Palette.Night.WithAlpha(0.88f)).Sized(width, height)
            .Holding([Texts.Line("Log", 32, width - 48, Palette.Gold).Aligned(Anchor.Left).Anchored(Anchor.TopLeft, 24, -16), .. lines])
            .With(new LogView([.. lines.Select(line => line.Require<Label>())], lettersPerLine: (int)((width - 48) / TextSize * 2)));
    }
}
