using Limelight.Content.Pictures;
using Limelight.Engine.UI;

namespace Limelight.Content.Widgets;

/// <summary>Widgets that show, or set, a number.</summary>
public static class Gauges
{
    private static readonly Color Hollow = Palette.Plum.WithAlpha(0.9f);

    /// <summary>A pill with a number in it and an icon over its left end.</summary>
    public static SceneObject Counter(string name, Sprite icon, string text = "0", float width = 260, float height = 68) =>
        Ui.Picture(name, Shapes.Pill(Hollow, height)).Sized(width, height).Holding(
            Texts.Title(text, height * 0.6f).Stretched(new Edges(height * 1.05f, 0, height * 0.36f, 0)),
            Images.Icon(icon, height * 1.36f).Placed(Anchor.Left, height * 0.34f)).Untouchable();

    /// <summary>A small coloured pill with a word on it.</summary>
    public static SceneObject Tag(string text, Color color, float width = 160, float height = 48) =>
        Ui.Picture("Tag", Shapes.Pill(color, height)).Sized(width, height)
            .Holding(Texts.Title(text, height * 0.56f, outline: Texts.InkOn(color)).Stretched(new Edges(height * 0.35f, 0)))
            .Untouchable();

    /// <summary>A progress bar, set through the fill amount of <paramref name="fill"/>.</summary>
    public static SceneObject Bar(string name, float width, float height, Color color, out Image fill) =>
        Track(name, width, height).Holding(Filling(color, height).Expose(out fill)).Untouchable();

    /// <summary>A bar with a knob, from 0 to 1.</summary>
    public static SceneObject Slider(string name, float width, float height, Color color, bool wholeNumbers = false)
    {
        var knob = Ui.Picture("Knob", Shapes.RoundButton(Palette.White, height * 1.2f));

        // The filling ends under the knob, so it starts half a knob before the knob's run does.
        var fill = Ui.Node("Fill").Stretched()
            .Holding(Filling(color, height).Stretched(new Edges(-height * 0.38f, height * 0.12f)));
        var handle = Ui.Node("Handle").Stretched().Holding(knob);
        return Track(name, width, height)
            .With(new Slider { Fill = fill.UiRect, Handle = handle.UiRect, WholeNumbers = wholeNumbers })
            .Holding(Ui.Node("Run").Stretched(new Edges(height / 2, 0)).Holding(fill, handle));
    }

    /// <summary>A slider that is either 0 or 1, and says which. It can be dragged, and a tap anywhere on it flips it.</summary>
    public static SceneObject Switch(string name)
    {
        var toggle = Slider(name, 230, 80, Palette.Mint, wholeNumbers: true).Expose(out Slider slider).Holding(
            Texts.Title("ON", 36, 100, outline: Texts.InkOn(Palette.Mint)).Named("On").Placed(-38, 0).Inactive().Keep(out var on),
            Texts.Title("OFF", 36, 100, Palette.Lavender).Named("Off").Placed(38, 0).Keep(out var off));
        slider.OnValueChanged.Add(value =>
        {
            on.SetActive(value > 0);
            off.SetActive(value == 0);
        });

        var flip = Buttons.Of("Flip", Ui.Node("Face")).Stretched(-12);
        flip.Require<Button>().OnClick.Add(() => slider.Value = 1 - slider.Value);
        return toggle.Holding(flip);
    }

    private static SceneObject Track(string name, float width, float height) =>
        Ui.Picture(name, Shapes.Pill(Hollow, height)).Sized(width, height);

    private static SceneObject Filling(Color color, float trackHeight) =>
        Ui.Picture("Filling", Shapes.Bar(color, trackHeight * 0.76f)).Stretched(trackHeight * 0.12f);
}
