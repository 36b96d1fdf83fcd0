/*
 * Builds the screen on which a theme is drawn, and the offer to switch it. The constructor leaves
 * the icon, theme name and countdown empty and exposes them, and HudShell passes them to UIManager
 * to fill. Panel and offer are registered under separate types, so each can be shown without the
 * other.
 */
using Limelight.Content.Pictures;
using Limelight.Content.Widgets;
using Limelight.Engine.UI;
using Limelight.Game.Hud;
using Limelight.Game.Hud.Modes;

namespace Limelight.Content.Screens.Hud;

/// <summary>The wheel of lights in which the themes flick by, and the countdown to the shop.</summary>
public sealed class ThemeRoulette
{
    /// <summary>
    /// Keep this even: the colours alternate by index, and with an odd count two bulbs of the same
    /// colour would meet at the top.
    /// </summary>
    private const int Bulbs = 16;
    private const float WheelSize = 470;

    public ThemeRoulette(HudCanvas hud)
    {
        var heading = Texts.Title("Your theme is...", 68, 900).Placed(0, 450)
            .With(new SetTextOnGameMod { s_StreamMode = "Your theme is...", s_DanceMode = "Dress up to dance!" });
        var panel = Ui.Node("Roulette").Holding(
            Images.Sunburst(980, Palette.Pink).Placed(0, 140),
            Wheel().Placed(0, 140).Holding(Images.Icon(null, 290).Expose(out Image icon)),
            heading,
            Panels.Ribbon("", 860, height: 160).Named("Drawn theme").Placed(0, -110).Expose(out Label name),
            Images.Icon(null, 240).Sized(480, 240).Named("Countdown").Placed(0, -305).Scaled(0).Expose(out Image countdown));
        var offer = Ui.Node("Theme switch").Sized(380, 112).Anchored(Anchor.BottomRight, -80, 150)
            .Holding(Buttons.Ad("Switch theme", "New theme", 380).Expose(out Button change));
        // The backdrop comes first so that it lies behind the panel, and because Register needs
        // the variable that Keep fills. The offer comes last, in front of both.
        hud.Add(HudLayer.Screens,
            Panels.Backdrop().Keep(out var backdrop),
            hud.Register(UIType.RandomTheme, panel, backdrop),
            hud.Register(UIType.SwitchThemeBtn, offer));
        (Icon, Name, Countdown, Switch) = (icon, name, countdown, change);
    }

    public Image Icon { get; }
    public Label Name { get; }
    public Image Countdown { get; }
    public Button Switch { get; }

    /// <summary>
    /// Only the node with the bulbs spins, so the theme's icon, which the constructor adds to the
    /// wheel itself, stays upright.
    /// </summary>
    private static SceneObject Wheel() => Ui.Node("Wheel").Holding(
        Images.Icon(Shapes.Disc, WheelSize + 16),
        Images.Icon(Shapes.Disc, WheelSize, Palette.Violet),
        Images.Icon(Shapes.Disc, WheelSize - 100, Palette.Gold),
        Images.Icon(Shapes.Disc, WheelSize - 120, Palette.Cream),
        Ui.Node("Bulbs").Holding(Enumerable.Range(0, Bulbs).Select(Bulb)).Spinning(50));

    private static SceneObject Bulb(int index)
    {
        // Sine gives x and cosine gives y, so bulb 0 is at the top and the rest follow clockwise:
        // bulb 4 of 16 is a quarter turn on, at the far right.
        var (x, y) = MathF.SinCos(index * MathF.Tau / Bulbs);
        // The middle of the violet rim, which runs from 185, the gold disc's radius, to 235: 470 /
        // 2 - 25 = 210.
        const float Radius = WheelSize / 2 - 25;
        var light = index % 2 == 0 ? Palette.Butter : Palette.Blush;
        return Images.Glow(84, light).Placed(x * Radius, y * Radius).Holding(Images.Icon(Shapes.Disc, 24, light.Lighter(0.6f)));
    }
}
