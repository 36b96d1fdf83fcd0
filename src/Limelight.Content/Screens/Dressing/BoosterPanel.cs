using Limelight.Content.Pictures;
using Limelight.Content.Screens.Hud;
using Limelight.Content.Widgets;
using Limelight.Engine.UI;
using Limelight.Game.Hud;

namespace Limelight.Content.Screens.Dressing;

/// <summary>The offer of both boosters at the start of the dressing, and the marks of those that have been gained.</summary>
public sealed class BoosterPanel
{
    // The refusal stands on the left and the offers, whose pictures rise above the panel, on the right: the prints
    // panel comes down to the left half of the panel in the usual window.
    private const float RefusalX = -205, FirstOfferX = 60, OfferPitch = 190;

    private readonly SceneObject _marks = Ui.Node("Gained boosters").Stretched();

    public BoosterPanel(HudCanvas hud, Controls controls)
    {
        // It lies low and flat, over the floor: higher up it would hide the clothes.
        Root = Panels.Sheet("Boosters", 760, 156, Palette.Gold).Anchored(Anchor.Bottom, 0, SafeArea.Banner.Y - 16).Holding(
            Ui.Picture("Countdown", Shapes.Rounded(20), Palette.Plum).Sized(290, 42).Placed(RefusalX, 34)
                .Holding(Texts.Line("", 26, 270, Palette.White).Expose(out Label countdown)),
            Buttons.Text("Skip boosters", "No thanks", Palette.Lilac, 230, 64).Placed(RefusalX, -26)
                .Expose(out Button refuse));
        (Countdown, Refuse) = (countdown, refuse);
        Star = AddOffer("Double stars", Icons.DoubleStar, column: 0);
        Coin = AddOffer("Double gold", Icons.DoubleCoin, column: 1);
        controls.Area.Holding(_marks, hud.Register(UIType.GetBooster, Root));
        hud.HideOn(UIType.GetBooster, refuse);
    }

    public SceneObject Root { get; }
    public Label Countdown { get; }
    public Button Refuse { get; }
    public Column Star { get; }
    public Column Coin { get; }

    private Column AddOffer(string name, Sprite icon, int column)
    {
        var x = FirstOfferX + column * OfferPitch;
        Root.Holding(
            Images.Glow(190, Palette.Gold).Placed(x, 62),
            Images.Icon(icon, 116).Placed(x, 66).Rocking(),
            Buttons.Text(name, "Free", Palette.Sky, 156, 70, Icons.Ad).Placed(x, -24).Expose(out Button watch),
            Images.Icon(Icons.Check, 70).Placed(x, -24).Inactive().Expose(out Image received));
        _marks.Holding(Images.Icon(icon, 92).Named($"{name} gained").Anchored(Anchor.TopLeft, 40, -120 - column * 96)
            .Pulsing().Inactive().Expose(out Image gained));
        return new(watch, received, gained);
    }

    /// <summary>One booster's button, the tick that replaces it, and its mark at the screen's edge.</summary>
    public sealed record Column(Button Watch, Image Received, Image Gained);
}
