/*
 * Builds the rating popup and registers it with the HUD as `Grading`. A click on a star passes its
 * number, 1 to 5, to `SetSubScore`, while `VoteSystem` holds the same buttons and the empty and
 * full star pictures.
 */
using Limelight.Content.Pictures;
using Limelight.Content.Screens.Hud;
using Limelight.Content.Widgets;
using Limelight.Engine.UI;
using Limelight.Game.Catwalk;
using Limelight.Game.Hud;
using Limelight.Game.Play;

namespace Limelight.Content.Screens.Catwalk;

/// <summary>Builds the five stars with which the player rates whoever poses on the runway.</summary>
internal static class VotePanel
{
    private const int Stars = 5;
    private const float StarSize = 108;

    /// <returns>The label that names the theme.</returns>
    public static Label Build(HudCanvas hud, GamePlayManager play)
    {
        // Made into a list because the stars are used twice, by `VoteSystem` and as children; a
        // lazy query would build a second set.
        var stars = Enumerable.Range(1, Stars).Select(Star).ToList();
        var panel = Panels.Popup("Vote", "Rate her look", 660, 360).Placed(Anchor.Right, -370, -130)
            .With(new VoteSystem { spr1 = Icons.StarEmpty, spr2 = Icons.Star, starBtn = stars })
            .Holding(Texts.Line("Freestyle", 44, 560).Placed(0, 62).Expose(out Label theme))
            .Holding(stars.Select(star => star.Object));
        hud.Add(HudLayer.Show, hud.Register(UIType.Grading, panel));
        return theme;

        Button Star(int vote)
        {
            // Star 3 is the middle: vote 1 lands at (1 - 3) * 114 = -228 and vote 5 at 228.
            var star = Buttons.Of($"Star {vote}", Images.Icon(Icons.StarEmpty, StarSize)).Silent()
                .Placed((vote - (Stars + 1) / 2) * (StarSize + 6), -50).Require<Button>();
            star.OnClick.Add(() => play.SetSubScore(vote));
            return star;
        }
    }
}
