/*
 * Builds the dance button of the home menu: its face with dancer, title and progress bar, an ad
 * mark, a padlock and a looping jig. Build hands these pieces to a ButtonDance component, and a
 * ButtonChangeMod beside it names the dancing mode. Nothing is kept here between calls, so the
 * returned object owns its whole state.
 */
using Limelight.Content.Pictures;
using Limelight.Content.Widgets;
using Limelight.Engine.Animation;
using Limelight.Engine.UI;
using Limelight.Game.Hud.Modes;
using Limelight.Game.Play;

namespace Limelight.Content.Screens.Home;

/// <summary>The way to the dance show: locked at first, then filling up, and dancing itself when the show is free.</summary>
public static class DanceButton
{
    private const float Width = 380, Height = 140;

    public static SceneObject Build()
    {
        var face = Ui.Picture("Face", Shapes.Button(Palette.Violet, Height)).Sized(Width, Height).Holding(
            Images.Icon(Icons.Dance, 108).Placed(Anchor.Left, 78, 6).Keep(out var dancer),
            Texts.Title("Dance", 52, 210, outline: Texts.InkOn(Palette.Violet)).Placed(58, 26),
            Gauges.Bar("Progress", 204, 38, Palette.Gold, out var fill).Placed(58, -28)
                .Holding(Texts.Title("0%", 28, 120).Expose(out Label percent)));
        var button = Buttons.Of("Dance", face).AdMarked();

        // Out of use the face pales, and the lobby must not show through it.
        Ui.Picture("Backing", Shapes.Button(Palette.Silver, Height)).Stretched(6)
            .Under(button.Transform).Transform.SiblingIndex = 0;
        // Both tracks are back at their starting values by 0.8 of the clip's 1.2 seconds, so the
        // dancer rests for the last 0.4 and the loop restarts without a jump.
        var jig = new KeyedClip("BtnDance", 1.2f,
            (new((0, 0), (0.2f, 14), (0.4f, -14), (0.6f, 14), (0.8f, 0)), degrees => dancer.Turned(roll: degrees)),
            (new((0, 1), (0.2f, 1.25f), (0.6f, 1.25f), (0.8f, 1)), scale => dancer.Scaled(scale)))
        { Loops = true };

        // AdMark fetches the mark that AdMarked put on the button above, so that call has to stay.
        return button.Holding(Images.Icon(Icons.Lock, 72).Placed(Anchor.TopLeft, 14, -14).Keep(out var padlock)).With(
            new ButtonChangeMod { gameMod = GameMod.dancing },
            new ButtonDance
            {
                btn_dance = button.Require<Button>(),
                i_fill = fill,
                iconFirstGame = padlock,
                iconAds = button.Require<Button>().AdMark(),
                t_Process = percent,
                a_BtnDance = button.Add(new KeyedAnimation(jig)),
            });
    }
}
