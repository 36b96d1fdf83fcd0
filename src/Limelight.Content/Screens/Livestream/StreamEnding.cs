/*
 * Builds the final ranking and the reward, registers both with the HUD, and exposes their
 * controllers for the LivestreamUI. The two property initializers do all the work, in the order in
 * which they stand. The Continue button leads from the ranking to the reward by calling
 * ShowEndStreamPopup.
 */
using Limelight.Content.Pictures;
using Limelight.Content.Screens.Hud;
using Limelight.Content.Widgets;
using Limelight.Engine.Particles;
using Limelight.Engine.UI;
using Limelight.Game.Hud;
using Limelight.Game.Livestream;
using Limelight.Game.Livestream.Ranking;

namespace Limelight.Content.Screens.Livestream;

/// <summary>The two popups that close a stream: the final ranking, and the reward.</summary>
public sealed class StreamEnding(HudCanvas hud, Sprite photo)
{
    /// <summary>
    /// PodiumFoot is the common base line of the steps and of the lowest row on the right.
    /// </summary>
    private const float PodiumX = -300, PodiumFoot = -190, RowsX = 350, RowPitch = 140;

    /// <summary>First place in the middle.</summary>
    private static readonly (float X, float Height, Color Color)[] Steps =
        [(0, 270, Palette.Gold), (-228, 220, Palette.Silver), (228, 186, Palette.Bronze)];

    public RankingPopup Ranking { get; } = AddRanking(hud, photo);
    public EndStreamPopup Reward { get; } = AddReward(hud);

    private static RankingPopup AddRanking(HudCanvas hud, Sprite photo)
    {
        // The index in Steps is the place, so the first entry must remain the winner's. The array
        // keeps these slots the same for the layout and for the controller.
        var top = Steps.Select((step, place) => RankingRows.Podium(place, step.Height, step.Color)).ToArray();
        // Steps serves only as a count here: three more rows, for places 4 to 6.
        var rest = Steps.Select(_ => RankingRows.Row(420, 104, Palette.Lilac.Deeper(0.3f))).ToArray();
        var playersPhoto = ProfileCard.RoundPhoto(photo, 100, Palette.Butter).Inactive();
        var shower = Splashes.Confetti with { Rate = 70, Duration = 1.5f };
        // Each step is placed by its centre, so half its height is added to the foot: 270 gives
        // -55. Wells run downward from y = 154 in steps of 140 to -126, where a height of 128 ends
        // at -190, level with the podium. Their place index starts at top.Length, so the first
        // shows "4".
        var popup = Panels.Popup("Final ranking", "Top streamers", 1400, 800)
            .Holding(top.Zip(Steps, (slot, step) => slot.Object.Placed(PodiumX + step.X, PodiumFoot + step.Height / 2)))
            .Holding(rest.Select((slot, i) =>
                Panels.Well("Place", 540, 128, Palette.Lilac).Placed(RowsX, PodiumFoot + 64 + (2 - i) * RowPitch)
                    .Holding(RankingRows.Place(top.Length + i, 84).Placed(Anchor.Left, 56), slot.Object.Placed(44, -2))))
            .Holding(
                playersPhoto,
                Buttons.Text("Continue", "Continue", Palette.Mint, 420).Placed(Anchor.Bottom, 0, 114).Expose(out Button next),
                Ui.Node("Confetti").Placed(Anchor.Top, 0, 140).With(new ParticleSystem { Main = shower, PlaysOnEnable = true }));
        // The photo gets its own LiverRawImage, bound to its own rectangle, and stays inactive
        // until it is shown.
        var ranking = popup.Add(new RankingPopup
        {
            img = playersPhoto.Add(new LiverRawImage { _rect = playersPhoto.UiRect }),
            top3 = top,
            slots = rest,
        });
        // Has to come after the controller is made, since the handler is one of its methods.
        next.OnClick.Add(ranking.ShowEndStreamPopup);
        hud.AddPopup(UIType.RankingPanel, popup);
        return ranking;
    }

    private static EndStreamPopup AddReward(HudCanvas hud)
    {
        // Each Expose takes the label of its prize, which shows "0" until the controller fills it
        // in.
        var popup = Panels.Popup("Stream reward", "Great stream!", 980, 700).Holding(
            Prize("Gold earned", Icons.Coins, Palette.Butter).Placed(-200, 54).Expose(out Label gold),
            Prize("Stars earned", Icons.Star, Palette.Lavender).Placed(200, 54).Expose(out Label stars),
            Lists.Row("Answers", 32).Placed(Anchor.Bottom, 0, 114).Holding(
                Buttons.Text("Claim", "Claim", Palette.Mint).Silent().Expose(out Button claim),
                Buttons.Ad("Claim double", "Claim x2", 400).Silent().Expose(out Button doubled)));
        hud.AddPopup(UIType.EndStreamPanel, popup);
        return popup.Add(new EndStreamPopup { _goldText = gold, _starText = stars, _getBtn = claim, _getAdsBtn = doubled });
    }

    private static SceneObject Prize(string name, Sprite icon, Color color) => Panels.Card(name, 350, 380, color).Holding(
        Images.Sunburst(320).Placed(0, 46),
        Images.Icon(icon, 200).Placed(0, 52).Rocking(),
        Texts.Title("0", 84, 310).Placed(0, -112));
}
