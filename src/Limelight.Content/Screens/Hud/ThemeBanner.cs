using Limelight.Content.Pictures;
using Limelight.Content.Widgets;
using Limelight.Engine.UI;
using Limelight.Game.Hud;

namespace Limelight.Content.Screens.Hud;

/// <summary>The top of the dressing screen: the theme, the clock, and the big numbers of the last seconds.</summary>
public sealed class ThemeBanner
{
    /// <summary>How far right of the screen's centre the clock stands.</summary>
    public const float ClockX = 490;

    public ThemeBanner(HudCanvas hud)
    {
        var banner = Ui.Node("Theme banner").Stretched().Holding(
            Panels.Ribbon("", 620, height: 120).Named("Theme").Placed(Anchor.Top, 20, -88).Expose(out Label name),
            Images.Icon(Shapes.RoundButton(Palette.Cream, 132), 132).Placed(Anchor.Top, -248, -82)
                .Holding(Images.Icon(null, 104).Placed(0, 4).Expose(out Image icon)),
            ClockFace(out var clock).Placed(Anchor.Top, ClockX, -80),
            Texts.Title("", 300, 500, Palette.Coral, Palette.White).Named("Last seconds").Placed(Anchor.Top, 0, -260)
                .Scaled(0).Expose(out Label lastSeconds));
        name.Object.Stretched(new Edges(116, 0, 64, 22));
        hud.Add(HudLayer.Dressing, hud.Register(UIType.Theme, banner.Untouchable()));
        (Name, Icon, Clock, LastSeconds) = (name, icon, clock, lastSeconds);
    }

    public Label Name { get; }
    public Image Icon { get; }
    public Label Clock { get; }
    public Label LastSeconds { get; }

    /// <summary>Light, unlike the counters, so that its digits can still be read when they blink red.</summary>
    private static SceneObject ClockFace(out Label digits) =>
        Ui.Picture("Clock", Shapes.Pill(Palette.Butter, 76)).Sized(260, 76).Holding(
            Texts.Line("00:00", 50).Stretched(new Edges(78, 0, 22, 0)).Expose(out digits),
            Images.Icon(Icons.Stopwatch, 104).Placed(Anchor.Left, 26));
}
