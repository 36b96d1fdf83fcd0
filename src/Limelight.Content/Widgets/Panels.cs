using Limelight.Content.Pictures;
using Limelight.Engine.UI;

namespace Limelight.Content.Widgets;

/// <summary>The surfaces that other widgets lie on. All but the toast and the bubble stop the pointer.</summary>
public static class Panels
{
    /// <summary>Dims the whole of its parent. Put it before its popup, as a sibling, so that it does not scale with it.</summary>
    public static SceneObject Backdrop(string name = "Backdrop") => Ui.Picture(name, null, Palette.Backdrop).Stretched();

    /// <summary>A framed sheet, whose frame takes 24 units on each side.</summary>
    public static SceneObject Sheet(string name, float width, float height, Color? color = null) =>
        Ui.Picture(name, Shapes.Panel(color ?? Palette.Lilac)).Sized(width, height);

    /// <summary>A sheet under a title ribbon, centred above the banner ad. The ribbon covers its top 70 units.</summary>
    public static SceneObject Popup(
        string name, string title, float width = 900, float height = 640, Color? color = null, float? ribbonWidth = null) =>
        Sheet(name, width, height, color).Placed(0, 20)
            .Holding(Ribbon(title, ribbonWidth ?? Math.Min(width - 190, 760)).Placed(Anchor.Top, 0, -4));

    /// <summary>The row of buttons along the foot of a popup.</summary>
    public static SceneObject Answers(params IEnumerable<SceneObject> buttons) =>
        Lists.Row("Answers", spacing: 32).Placed(Anchor.Bottom, 0, 114).Holding(buttons);

    public static SceneObject Ribbon(string text, float width = 700, Color? color = null, float height = 132)
    {
        var cloth = color ?? Palette.Pink;
        var margins = new Edges(height * 0.52f, 0, height * 0.52f, height * 0.18f);
        return Ui.Picture("Ribbon", Shapes.Ribbon(cloth, height)).Sized(width, height)
            .Holding(Texts.Title(text, height * 0.42f, outline: Texts.InkOn(cloth)).Stretched(margins));
    }

    public static SceneObject Card(string name, float width, float height, Color? color = null) =>
        Ui.Picture(name, Shapes.Card(color ?? Palette.Blush)).Sized(width, height);

    /// <summary>The golden frame that marks its parent as chosen.</summary>
    public static SceneObject Selection() => Ui.Picture("Selection", Shapes.Selection).Stretched(-6).Untouchable();

    /// <summary>A hollow in a sheet, for a list or a row of settings.</summary>
    public static SceneObject Well(string name, float width, float height, Color? color = null) =>
        Ui.Picture(name, Shapes.Well(color ?? Palette.Lavender)).Sized(width, height);

    /// <summary>A dark, see-through plate that keeps white text legible over the scene.</summary>
    public static SceneObject Plate(string name, float width, float height, float radius = 28) =>
        Ui.Picture(name, Shapes.Rounded(radius), Palette.Plum.WithAlpha(0.62f)).Sized(width, height);

    public static SceneObject Bubble(string text, float width = 480, float height = 180) =>
        Ui.Picture("Bubble", Shapes.Bubble).Sized(width, height)
            .Holding(Texts.Paragraph(text, width, height).Stretched(new Edges(28, 16, 28, 40)))
            .Untouchable();

    /// <summary>A passing notice, as wide as its text.</summary>
    public static SceneObject Toast(string name, string text, Sprite? icon = null)
    {
        const float Height = 104;
        var toast = Ui.Picture(name, Shapes.Pill(Palette.Plum.WithAlpha(0.9f), Height)).Sized(600, Height);
        var padding = new Edges(icon is null ? 56 : 124, 0, 56, 0);
        toast.With(new TextFitter { FitsWidth = true, Padding = padding })
            .Holding(Texts.Line(text, 46, color: Palette.White).Stretched(padding));
        if (icon is not null)
            toast.Holding(Images.Icon(icon, 80).Placed(Anchor.Left, 68));
        return toast.Untouchable();
    }
}
