/*
 * Assembles the parts of the interface that UIManager drives itself and returns the manager wired
 * to them. Build takes the finished roulette and banner, adds counters, notices, vote countdown,
 * curtain and reward popup to the HudCanvas, and hands over their labels and images. The order of
 * the Add calls matters within a layer, since later elements lie in front of earlier ones.
 */
using Limelight.Content.Pictures;
using Limelight.Content.Widgets;
using Limelight.Engine.Animation;
using Limelight.Engine.UI;
using Limelight.Game.Hud;

namespace Limelight.Content.Screens.Hud;

/// <summary>Builds the <see cref="UIManager"/> with its own counters, notices, effects and curtain.</summary>
public static class HudShell
{
    /// <summary>
    /// Toasts whose wording is fixed. The type is the key in the table of notices, so it may be
    /// listed once only.
    /// </summary>
    private static readonly (NotifiType Type, string Text, Sprite Icon)[] Toasts =
    [
        (NotifiType.SecondSub60, "+60 seconds", Icons.Stopwatch),
        (NotifiType.WaitPose, "Pose at the end of the runway", Icons.Camera),
        (NotifiType.UserIntroduce, "It's your turn to shine!", Icons.Star),
        (NotifiType.ConvertItemToGold, "You own this already, so here is its gold", Icons.Coins),
    ];

    public static UIManager Build(HudCanvas hud, ThemeRoulette roulette, ThemeBanner banner)
    {
        var (gold, stars) = ResourceCounter.AddPair(hud);
        foreach (var (type, text, icon) in Toasts)
            AddToast(hud, type, text, icon);
        hud.AddNotice(NotifiType.TheFashionShowHasBegun,
            Panels.Ribbon("The fashion show has begun!", 1180, Palette.Gold, 160).Named("Show banner").Placed(0, -230));
        // Goes straight into the layer without a NotifiType, so the manager reaches it through
        // gradingCountdownTxt and not through its notices.
        hud.Add(HudLayer.Notices,
            Texts.Title("", 52, 800).Named("Vote countdown").Placed(Anchor.Top, 0, -190).Inactive().Expose(out Label vote));
        // The blackout is added first and so lies behind the curtain.
        hud.Add(HudLayer.Curtain,
            Ui.Picture("Blackout", null, Color.Black).Stretched().Inactive().Expose(out Image blackout),
            Curtain.Build().Inactive().Expose(out KeyedAnimation curtain));
        // Shares the effects layer with the flying rewards. HudEffects.AddTo runs later, in the
        // initializer below, so coins and stars fly in front of this popup.
        RewardPopup.AddTo(hud);

        // The notice for BotIntroduce is added after notifications has been assigned, so the
        // manager has to hold the canvas's own table and not a copy of it.
        return new UIManager
        {
            UI = hud.Entries,
            notifications = hud.Notices,
            effectSystem = HudEffects.AddTo(hud, gold, stars),
            curtainSkeleton = curtain,
            curtainBlackPanel = blackout,
            cdSprs = [.. Lettering.Countdown.Reverse()],
            countdownImg = roulette.Countdown,
            randomThemeNameTxt = roulette.Name,
            randomThemeIconImg = roulette.Icon,
            themeNameTxt = banner.Name,
            themeIconImg = banner.Icon,
            gradingCountdownTxt = vote,
            botIntroduceTxt = AddToast(hud, NotifiType.BotIntroduce, "", Icons.Sparkle),
            goldTxt = gold.Amount,
            starTxt = stars.Amount,
            increaseGoldTxt = gold.Gain,
            increaseStarTxt = stars.Gain,
        };
    }

    /// <summary>
    /// Returns the label for a caller that changes the text later, as with BotIntroduce, which
    /// starts empty. The loop over Toasts has no use for it.
    /// </summary>
    private static Label AddToast(HudCanvas hud, NotifiType type, string text, Sprite icon)
    {
        hud.AddNotice(type, Panels.Toast($"{type} notice", text, icon).Placed(Anchor.Top, 0, -290).Expose(out Label label));
        return label;
    }
}
