/*
 * Builds the claim panel and hands its labels, buttons and slider to a ClaimGold component on the
 * same node, which is registered with the HUD as the ClaimGold popup. The track's pictures and the
 * component's multiplier table both come from Zones, so the drawn bands and the values handed over
 * cannot drift apart. The song line starts empty and the multiplied amount as "0", because their
 * labels are passed on to be filled.
 */
using Limelight.Content.Pictures;
using Limelight.Content.Screens.Hud;
using Limelight.Content.Widgets;
using Limelight.Engine.UI;
using Limelight.Game.Ads;
using Limelight.Game.Hud;
using Limelight.Game.Play;

namespace Limelight.Content.Screens.Results;

/// <summary>Builds the reward panel of the dance show and the catwalk, whose needle sweeps a row of multipliers.</summary>
public static class NeedlePanel
{
    private const float TrackWidth = 860, TrackHeight = 96;

    /// <summary>
    /// Bounds are fractions of the track's width, and each zone starts where the one before it
    /// ends, from 0 to 1. The gold zone spans 0.14 of 860, about 120 units. Keep the bounds
    /// touching when changing one, or part of the track would show no multiplier.
    /// </summary>
    private static readonly (float From, float To, float Multiplier, Color Color)[] Zones =
    [
        (0, 0.24f, 1.5f, Palette.Lilac), (0.24f, 0.43f, 2, Palette.Pink), (0.43f, 0.57f, 3, Palette.Gold),
        (0.57f, 0.76f, 2, Palette.Pink), (0.76f, 1, 1.5f, Palette.Lilac),
    ];

    public static ClaimGold Build(HudCanvas hud, GamePlayManager play)
    {
        var popup = Panels.Popup("Show reward", "What a show!", 1040, 800).Holding(
            Texts.Line("", 42, 800).Placed(0, 280).Expose(out Label song),
            Images.Sunburst(320).Placed(-190, 150),
            Ui.Picture("Grade", Lettering.Reviews[^1]).Placed(-190, 150).Rocking(3).Expose(out Image grade),
            Gauges.Counter("Gold earned", Icons.Coin, width: 300, height: 96).Placed(280, 150).Expose(out Label gold),
            Track().Placed(0, -30).Expose(out Slider needle),
            Panels.Answers(
                Buttons.Text("Claim", "Claim", Palette.Mint).Expose(out Button plain)
                    .With(new OnClickShowInterAds { _placement = "claim" }),
                Buttons.Ad("Claim multiplied", "0", 420).Expose(out Button multiplied).Expose(out Label multipliedGold)
                    .Holding(Images.Icon(Icons.Coin, 76).Placed(Anchor.Right, -58, 4))));
        var panel = Ui.Node("Needle panel").Stretched().Holding(popup);
        hud.AddPopup(UIType.ClaimGold, panel);
        return panel.Add(new ClaimGold
        {
            gameManager = play,
            t_panel = popup.Transform,
            needle = needle,
            value = new(Zones.Select(zone => (new ClaimGold.NeedleAngle(zone.From, zone.To), zone.Multiplier))),
            rotationSpeed = 1.1f,
            goldTxt = gold,
            goldXTxt = multipliedGold,
            AdsClaimBtn = multiplied,
            noThankBtn = plain,
            i_EmoCost = grade,
            s_trast = Lettering.Reviews[0],
            s_good = Lettering.Reviews[1],
            s_perfect = Lettering.Reviews[2],
            t_Theme = song,
        });
    }

    private static SceneObject Track()
    {
        // The whole stretched node is the slider's handle; the icon only hangs from it, 84 units
        // below the middle of the track.
        var needle = Ui.Node("Needle").Stretched().Holding(Images.Icon(Icons.Needle, 130).Placed(0, -84));
        // The needle joins after the zones so that it is drawn over them, and the track is
        // untouchable so that the player cannot drag it. Invariant formatting prints x1.5 with a
        // point under every culture.
        return Ui.Node("Multipliers").Sized(TrackWidth, TrackHeight).With(new Slider { Handle = needle.UiRect })
            .Holding(Zones.Select(zone => Ui.Picture("Zone", Shapes.Button(zone.Color, TrackHeight))
                .Spanning(new(zone.From, 0), new(zone.To, 1))
                .Holding(Texts.Title(FormattableString.Invariant($"x{zone.Multiplier}"), 46).Stretched(new Edges(8, 0, 8, 10)))))
            .Holding(needle).Untouchable();
    }
}
