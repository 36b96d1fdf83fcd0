/*
 * Builds one stretched page for each play-time gift, all laid over each other in the same popup,
 * and wraps that popup in a LadderButton. Each MinuteReward holds its own page's row, claim button
 * and countdown. OnlineReward, on the button's root, receives these steps along with the layer,
 * the badge and a separate countdown label at the button's foot.
 */
using Limelight.Content.Data;
using Limelight.Content.Pictures;
using Limelight.Content.Screens.Hud;
using Limelight.Content.Widgets;
using Limelight.Engine.UI;
using Limelight.Game.Hud;
using Limelight.Game.Rewards.Login;

namespace Limelight.Content.Screens.Rewards;

/// <summary>The next play-time gift, with the time until it opens.</summary>
public static class PlayTimeRewardScreen
{
    public static OnlineReward Build(HudCanvas hud)
    {
        // The sunburst goes in before the steps, so that the gift rows, centred on the same point,
        // are drawn over it.
        var popup = Panels.Popup("Play-time gift", "Play-Time Gift", 900, 720, Palette.Mint)
            .Holding(Images.Sunburst(560).Placed(0, 20));
        MinuteReward[] steps = [.. Gifts.PlayTime.Select((step, index) => Step(index, step.Minutes, step.Gift, popup))];

        var button = new LadderButton(hud, UIType.OnlineBtn, "Gifts", Icons.Gift, Palette.Mint, -310, popup);
        button.Root.Holding(Texts.Title("", 36, 150, Palette.Butter).Placed(Anchor.Bottom, 0, -34).Expose(out Label coolDown));
        return button.Root.Add(new OnlineReward
        {
            _minuteRewards = steps,
            _onlinePanel = button.Layer,
            _coolDownText = coolDown,
            _notiImage = button.Badge,
            _openButton = button.Open,
            _exitButton = button.Close,
        });
    }

    /// <summary>
    /// The index counts from zero and is passed on as it is, whereas the node name and the caption
    /// show index + 1, so index 0 reads "Gift 1".
    /// </summary>
    private static MinuteReward Step(int index, int minutes, Gifts.Gift gift, SceneObject popup)
    {
        // The three share one spot. The claim button and the countdown start hidden and each names
        // the closing line as what it displaces, so only that line is active at first.
        var footer = Ui.Node("Footer").Placed(Anchor.Bottom, 0, 118).Holding(
            Texts.Line("All gifts collected!", 44, 600).Keep(out var allCollected),
            Buttons.Ad("Claim", "Claim").Silent().Expose(out Button claim).With(new Displaces(allCollected)).Inactive(),
            Texts.Line("", 48).Sized(400, 124).Expose(out Label countdown).With(new Displaces(allCollected)).Inactive());
        return Ui.Node($"Gift {index + 1}").Stretched().Under(popup.Transform).Holding(
            Texts.Line($"Gift {index + 1} of {Gifts.PlayTime.Count}: {minutes} minutes of play", 40, 780)
                    .Placed(Anchor.Top, 0, -126),
            Lists.Row("Gifts", 32).Placed(0, 20).Keep(out var row),
            footer)
        .Add(new MinuteReward
        {
            _onlineRewardNo = index,
            _minuteNum = minutes,
            _rewardsGroup = row,
            _loginRewards = GiftCards.Deal(gift, row),
            _claimButton = claim,
            _countDownText = countdown,
        });
    }
}
