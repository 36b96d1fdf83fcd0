using Limelight.Content.Pictures;
using Limelight.Engine.UI;
using Limelight.Game.Hud;

namespace Limelight.Content.Widgets;

/// <summary>
/// Buttons that give under the finger and click. Mint confirms, gold spends, sky plays an ad, pink leads and lilac declines.
/// </summary>
public static class Buttons
{
    private const string AdMarkName = "Ad mark";

    /// <summary>A glossy button with a text and, at its left, an optional icon.</summary>
    public static SceneObject Text(
        string name, string text, Color color, float width = 360, float height = 112, Sprite? icon = null)
    {
        var lip = height * 0.08f;
        var margins = new Edges(height * (icon is null ? 0.22f : 0.94f), 0, height * 0.22f, lip);
        var face = Ui.Picture("Face", Shapes.Button(color, height)).Sized(width, height)
            .Holding(Texts.Title(text, height * 0.42f, outline: Texts.InkOn(color)).Stretched(margins));
        if (icon is not null)
            face.Holding(Images.Icon(icon, height * 0.68f).Placed(Anchor.Left, height * 0.55f, lip / 2));
        return Of(name, face);
    }

    /// <summary>A button that plays an ad for what it offers.</summary>
    public static SceneObject Ad(string name, string text, float width = 360, float height = 112) =>
        Text(name, text, Palette.Sky, width, height, Icons.Ad);

    public static SceneObject Price(string name, string price = "0", float width = 280, float height = 112) =>
        Text(name, price, Palette.Gold, width, height, Icons.Coin);

    public static SceneObject Round(string name, Sprite icon, Color color, float size = 120, string? caption = null) =>
        WithIcon(name, Shapes.RoundButton(color, size), icon, size, iconShare: 0.64f, caption);

    /// <summary>A square button, which has room for a larger icon than a round one.</summary>
    public static SceneObject Tile(string name, Sprite icon, Color color, float size = 140, string? caption = null) =>
        WithIcon(name, Shapes.Button(color, size), icon, size, iconShare: 0.74f, caption);

    /// <summary>The cross on its parent's top right corner.</summary>
    public static SceneObject Close(string name = "Close") =>
        Round(name, Icons.Close, Palette.Coral, 100).Placed(Anchor.TopRight, -26, -26);

    /// <summary>The cross on the card of something that is worn.</summary>
    public static SceneObject TakeOff(float size) => Round("Take off", Icons.Close, Palette.Coral, size);

    /// <summary>Makes a button of any picture or card, at that one's size.</summary>
    public static SceneObject Of(string name, SceneObject face)
    {
        var button = new Button();
        var size = face.UiRect.Size;
        var look = new ButtonLook { Button = button, Face = face.Add(new CanvasGroup()) };

        // The face shrinks when pressed, so a sheet of the full size keeps a press on its very edge alive.
        return Ui.Node(name).Sized(size).With(button, look, new SFXButtonOnClick())
            .Holding(face.Stretched(), Ui.Surface("Reach"));
    }

    /// <summary>For a button whose handler plays a sound of its own.</summary>
    public static SceneObject Silent(this SceneObject button) =>
        button.Then(node => node.Require<SFXButtonOnClick>().Enabled = false);

    /// <summary>Puts the mark for "watch an ad" on the top left corner.</summary>
    public static SceneObject AdMarked(this SceneObject button, float size = 60) =>
        button.Holding(
            Images.Icon(Icons.Ad, size).Named(AdMarkName).Placed(Anchor.TopLeft, size * 0.2f, -size * 0.2f).Turned(roll: 10));

    /// <summary>The mark of a button that is <see cref="AdMarked"/>, for whoever hides it when no ad is due.</summary>
    public static SceneObject AdMark(this Button button) => button.Transform.FindChild(AdMarkName)!.Object;

    private static SceneObject WithIcon(string name, Sprite shape, Sprite icon, float size, float iconShare, string? caption)
    {
        var face = Ui.Picture("Face", shape).Sized(size)
            .Holding(Images.Icon(icon, size * iconShare).Placed(0, size * (caption is null ? 0.04f : 0.08f)));
        if (caption is not null)
            face.Holding(Texts.Title(caption, Math.Max(28, size * 0.21f), size * 1.35f).Placed(Anchor.Bottom, 0, size * 0.07f));
        return Of(name, face);
    }
}
