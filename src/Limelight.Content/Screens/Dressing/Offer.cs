using Limelight.Content.Pictures;
using Limelight.Content.Widgets;
using Limelight.Engine.UI;

namespace Limelight.Content.Screens.Dressing;

/// <summary>The popup that asks a question with a picture, a line of text and a row of answers.</summary>
public static class Offer
{
    public static SceneObject Popup(string title, Sprite picture, string text, params IEnumerable<SceneObject> answers) =>
        Panels.Popup($"{title} popup", title, 940, 700).Holding(
            Images.Sunburst(440).Placed(0, 105),
            Images.Icon(picture, 240).Placed(0, 105).Rocking(),
            Texts.Paragraph(text, 800, 110, 42).Placed(0, -92),
            Panels.Answers(answers));

    public static SceneObject Refusal(string text, out Button button) =>
        Buttons.Text(text, text, Palette.Lilac).Expose(out button);

    /// <summary>Lays a shade over a button, which is wiped off while the button cools down.</summary>
    public static SceneObject WithCooldown(this SceneObject button, out Image shade)
    {
        button.Holding(Ui.Picture("Cooldown", Shapes.Rounded(30), Palette.Plum.WithAlpha(0.55f)).Stretched(4).Expose(out shade));
        shade.FillAmount = 0;
        return button;
    }
}
