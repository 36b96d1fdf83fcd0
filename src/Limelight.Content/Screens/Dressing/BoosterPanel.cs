using Limelight.Content.Pictures;
using Limelight.Content.Screens.Hud;
using Limelight.Content.Widgets;
using Limelight.Engine.UI;
using Limelight.Game.Hud;

namespace Limelight.Content.Screens.Dressing;

/// <summary>The offer of both boosters at the start of the dressing, and the marks of those that have been gained.</summary>
public sealed class BoosterPanel
{
    private readonly SceneObject _marks = Ui.Node("Gained boosters").Stretched();

    public BoosterPanel(HudCanvas hud, Controls controls)
    {
        Root = Panels.Sheet("Boosters", 400, 400, Palette.Gold).Anchored(Anchor.TopLeft, 190, -170).Holding(
            Panels.Ribbon("Boosters", 340, Palette.Gold, 84).Placed(Anchor.Top, 0, -4),
            Panels.Plate("Countdown", 340, 48, 22).Placed(Anchor.Bottom, 0, 108)
                .Holding(Texts.Line("", 28, 320, Palette.White).Expose(out Label countdown)),
            Buttons.Text("Skip boosters", "No thanks", Palette.Lilac, 230, 60).Placed(Anchor.Bottom, 0, 50)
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
        var x = column * 170 - 85;
        Root.Holding(
            Images.Glow(190, Palette.Gold).Placed(x, 84),
            Images.Icon(icon, 124).Placed(x, 84).Rocking(),
            Buttons.Text(name, "Free", Palette.Sky, 156, 70, Icons.Ad).Placed(x, -20).Expose(out Button watch),
            Images.Icon(Icons.Check, 70).Placed(x, -20).Inactive().Expose(out Image received));
        _marks.Holding(Images.Icon(icon, 92).Named($"{name} gained").Anchored(Anchor.TopLeft, 40, -120 - column * 96)
            .Pulsing().Inactive().Expose(out Image gained));
        return new(watch, received, gained);
    }

    /// <summary>One booster's button, the tick that replaces it, and its mark at the screen's edge.</summary>
    public sealed record Column(Button Watch, Image Received, Image Gained);
}
