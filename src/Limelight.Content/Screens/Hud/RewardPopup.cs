using Limelight.Content.Pictures;
using Limelight.Content.Widgets;
using Limelight.Engine.UI;
using Limelight.Game.Hud;

namespace Limelight.Content.Screens.Hud;

/// <summary>The popup that shows off received rewards.</summary>
public static class RewardPopup
{
    /// <summary>One reward, as a <see cref="RewardEvent"/> lists them.</summary>
    public static Template Entry(Sprite? picture, string caption = "") => new(() =>
        Panels.Card("Reward", 300, 340, Palette.Butter).Holding(
            Images.Icon(picture, 230).Placed(0, caption == "" ? 4 : 34),
            Texts.Title(caption, 52, 260).Placed(Anchor.Bottom, 0, 58)));

    public static void AddTo(HudCanvas hud)
    {
        var popup = Ui.Node("Reward popup").Holding(
            Images.Sunburst(900),
            Panels.Ribbon("You received", 820, height: 150).Placed(0, 320),
            Lists.Row("Rewards", 32).Tagged(ReceivedReward.GroupTag).Keep(out var rewards),
            Texts.Title("Tap to continue", 44).Placed(0, -290).Pulsing());
        var listener = Ui.Node("Received rewards").Stretched().With(new ReceivedReward { _rewardsGroup = rewards })
            .Holding(Panels.Backdrop().Keep(out var backdrop), hud.Register(UIType.ReceiveReward, popup, backdrop));

        // Rewards are claimed on other popups, so it has to lie above them all.
        hud.Add(HudLayer.Effects, listener);
    }
}
