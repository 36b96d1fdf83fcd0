/*
 * Builds the day cards with their shared tray and arrow, then wraps the popup in a LadderButton,
 * which supplies the home-screen button, the badge and the hidden layer. Each DayReward refers to
 * the one tray and the one arrow, and its gift cards are dealt into that tray beside those of the
 * other days. The order matters: popup, tray and arrow must exist before the days are made.
 * DailyReward goes on the button's root, outside the layer that starts hidden.
 */
using Limelight.Content.Data;
using Limelight.Content.Pictures;
using Limelight.Content.Screens.Hud;
using Limelight.Content.Widgets;
using Limelight.Engine.UI;
using Limelight.Game.Hud;
using Limelight.Game.Rewards.Login;

namespace Limelight.Content.Screens.Rewards;

/// <summary>The week of login gifts: a card for each day, over a tray that shows what the chosen day holds.</summary>
public static class DailyRewardScreen
{
    private const float DayWidth = 204, DayHeight = 310, DayPitch = 216;
    private const float DaysY = 166, ArrowY = -22;

    public static DailyReward Build(HudCanvas hud)
    {
        var popup = Panels.Popup("Daily gifts", "Daily Gifts", 1620, 840, Palette.Pink).Placed(0, 0).Holding(
            Panels.Well("Tray", 1500, 310).Placed(0, -212).Holding(Lists.Row("Gifts", 32).Scaled(0.92f).Keep(out var tray)),
            Images.Icon(Icons.ArrowUp, 72).Placed(XOf(day: 1), ArrowY).Keep(out var arrow));
        DayReward[] days = [.. Gifts.Days.Select((gift, index) => Day(index + 1, gift, popup, tray, arrow.Transform))];
        // The days join the popup after the arrow and would cover it, so it moves to the end of
        // the siblings.
        arrow.Transform.SiblingIndex = int.MaxValue;

        var button = new LadderButton(hud, UIType.DailyBtn, "Daily", Icons.Calendar, Palette.Pink, -130, popup);
        return button.Root.Add(new DailyReward
        {
            _dayRewards = days,
            _loginPanel = button.Layer,
            _notiImage = button.Badge,
            _openButton = button.Open,
            _exitButton = button.Close,
        });
    }

    /// <summary>
    /// Centres the row on its middle day: with seven days the middle is (7 + 1) / 2 = 4, so day 1
    /// stands at -3 * 216 = -648 and day 4 at 0. The division is whole, so an even number of days
    /// would sit half a pitch off centre.
    /// </summary>
    private static float XOf(int day) => (day - (LoginData.Days + 1) / 2) * DayPitch;

    private static DayReward Day(int number, Gifts.Gift gift, SceneObject popup, SceneObject tray, Transform arrow)
    {
        var face = Panels.Card("Card", DayWidth, DayHeight, number == LoginData.Days ? Palette.Butter : Palette.Lavender).Holding(
            Texts.Title("", 42, DayWidth - 24).Placed(Anchor.Top, 0, -40).Expose(out Label title),
            Images.Icon(null, 160).Placed(0, 12).Expose(out Image picture),
            Panels.Plate("Locked", DayWidth - 28, 78, 22).Placed(Anchor.Bottom, 0, 58).Keep(out var locked)
                .Holding(Images.Icon(Icons.Lock, 54).Keep(out var padlock)),
            Texts.Title("", 28, DayWidth - 40).Sized(DayWidth - 40, 72).Placed(Anchor.Bottom, 0, 58).Expose(out Label countdown),
            Images.Icon(Icons.Check, 104).Placed(Anchor.Bottom, 0, 66).Keep(out var gained));
        // The countdown takes the same spot on the card as the padlock, so it starts hidden and
        // names the padlock as what it displaces.
        countdown.Object.With(new Displaces(padlock)).Inactive();

        // The arrow place is a child of the day, so the day's own height is taken off: -22 - 166 =
        // -188 puts it level with ArrowY in the popup.
        return Ui.Node($"Day {number}").Sized(DayWidth, DayHeight).Placed(XOf(number), DaysY).Under(popup.Transform).Holding(
            Buttons.Of("Pick", face).Silent().Expose(out Button pick),
            Buttons.Ad("Claim", "Claim", DayWidth - 16, 84).Silent().Placed(Anchor.Bottom, 0, 56).Expose(out Button claim),
            Ui.Node("Arrow place").Placed(0, ArrowY - DaysY).Keep(out var arrowPlace))
        .Add(new DayReward
        {
            _dayNum = number,
            _rewardsGroup = tray,
            _loginRewards = GiftCards.Deal(gift, tray),
            _dayButton = pick,
            _claimButton = claim,
            _countDownText = countdown,
            _dayNumText = title,
            _dayImage = picture,
            _arrowPos = arrowPlace.Transform,
            _arrowSignal = arrow,
            _gainedSignal = gained,
            _backGround = locked,
        });
    }
}
