using Limelight.Content.Pictures;
using Limelight.Content.Screens.Hud;
using Limelight.Content.Widgets;
using Limelight.Engine.UI;
using Limelight.Game.Ads;
using Limelight.Game.Hud.Modes;
using Limelight.Game.Play;

namespace Limelight.Content.Screens.Results;

/// <summary>Builds the popup that fans out the songs after a stream and fills a bar towards a free dance show.</summary>
public static class DanceTeaser
{
    /// <summary>From the outside in, so that the middle cover lies on top.</summary>
    private static readonly (int Song, int Slot)[] Fan = [(3, -2), (8, 2), (1, -1), (2, 1)];

    public static NewConsept Build(HudCanvas hud, GamePlayManager play)
    {
        var popup = Panels.Popup("Dance offer", "Dance show", 1040, 760, Palette.Pink)
            .Holding(Fan.Select(card => Images.Icon(SongCovers.All[card.Song], 200)
                .Placed(card.Slot * 165, 165 - card.Slot * card.Slot * 11).Turned(roll: -card.Slot * 8)))
            .Holding(
                Images.Glow(420, Palette.White).Placed(0, 160),
                Images.Icon(Icons.Dance, 270).Placed(0, 160).Rocking(8, 1.1f),
                Texts.Line("Every third stream earns a night on the big stage!", 38, 900).Placed(0, -26),
                Progress(out var fill).Placed(-20, -116),
                Panels.Answers(
                    Buttons.Text("No thanks", "No thanks", Palette.Lilac).Expose(out Button refuse)
                        .With(new OnClickShowInterAds { _placement = "home" }),
                    // Pivoted at its left end, at which the tutorial's hand then points from outside, clear of the label.
                    Buttons.Text("Go dance", "Let's dance!", Palette.Pink, 440).Pivoted(Anchor.Left).Expose(out Button accept)
                        .With(new ButtonChangeMod { gameMod = GameMod.dancing }).AdMarked()));
        var teaser = Ui.Node("Dance teaser").Stretched().Inactive().Holding(Panels.Backdrop(), popup);
        hud.Add(HudLayer.Popups, teaser);
        return teaser.Add(new NewConsept
        {
            gamePlayManager = play,
            t_Panel = popup.Transform,
            i_Fill = fill,
            b_GoDance = accept,
            b_Nothank = refuse,
            g_iconAds = accept.AdMark(),
        });
    }

    private static SceneObject Progress(out Image fill) => Gauges.Bar("Progress", 760, 60, Palette.Gold, out fill).Holding(
        Images.Icon(Icons.Smartphone, 76).Placed(new Vector2(0.33f, 0.5f)),
        Images.Icon(Icons.Smartphone, 76).Placed(new Vector2(0.66f, 0.5f)),
        Images.Icon(Icons.Gift, 110).Placed(Anchor.Right, 0, 6).Pulsing());
}
