using Limelight.Content.Pictures;
using Limelight.Content.Sound;
using Limelight.Content.Widgets;
using Limelight.Engine.Text;
using Limelight.Engine.UI;
using Limelight.Game.Audio;

namespace Limelight.Content.DevTools;

/// <summary>What the tool scenes have in common.</summary>
internal static class ToolKit
{
    public static readonly Vector2 KeySize = new(300, 72);

    /// <summary>For a scene whose buttons click, but which can do without the home theme, the ads and the saved record.</summary>
    public static IEnumerable<SceneObject> SoundsAlone() => AudioManager.InstanceOrNull is null ? [SoundRig.Build()] : [];

    /// <summary>A button that is named by what it says.</summary>
    public static SceneObject Key(string text, Color color) => Buttons.Text(text, text, color, KeySize.X, KeySize.Y);

    public static SceneObject Does(this SceneObject button, params IEnumerable<Action> actions)
    {
        foreach (var action in actions)
            button.Require<Button>().OnClick.Add(action);
        return button;
    }

    public static SceneObject Toggles(this SceneObject button, SceneObject target) =>
        button.Does(() => target.SetActive(!target.ActiveSelf));

    /// <summary>A sheet with a heading, which takes its top 100 units.</summary>
    public static SceneObject Board(string heading, float width, float height, Color? color = null) =>
        Panels.Sheet(heading, width, height, color).Holding(Texts.Line(heading, 42, width - 80).Anchored(Anchor.Top, 0, -36));

    /// <summary>The latest lines of the log, since many a tool has no other answer to give.</summary>
    public static SceneObject LogPanel(float width, float height)
    {
        const float LineHeight = 32, HeadingHeight = 68, Inset = 24;
        var lines = Ui.Node("Lines").Stretched(new Edges(Inset, 0)).With(new Mask()).Holding(
            Enumerable.Range(0, (int)((height - HeadingHeight - Inset / 2) / LineHeight))
                .Select(row => LogLine(width).Anchored(Anchor.TopLeft, 0, -HeadingHeight - row * LineHeight)));
        return Ui.Picture("Log", Shapes.Rounded(28), Palette.Night.WithAlpha(0.92f)).Sized(width, height)
            .With(new LogView(lines.GetAllInChildren<Label>(includeInactive: true)))
            .Holding(Texts.Line("Log", 32, 100, Palette.Gold).Aligned(Anchor.Left).Anchored(Anchor.TopLeft, Inset, -16), lines);
    }

    private static SceneObject LogLine(float width) => Ui.Text("Log line",
        new() { FontSize = 24, Color = Palette.White, Weight = FontWeight.SemiBold, IsRich = false, ShrinksToFit = false },
        width).Aligned(Anchor.Left);
}
