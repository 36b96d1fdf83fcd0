/*
 * Shows short-lived notices, the voting countdown and the gold and star counters. Introductions
 * and resource gains set their text and then go through ShowNotifi, which hides the notice again
 * by itself. The countdown re-arms itself through one stored tween. The counters read their
 * figures from UserDataService, so a reward must be credited before it is celebrated.
 */
using Limelight.Engine.UI;
using Limelight.Game.PlayerData;

namespace Limelight.Game.Hud;

public sealed partial class UIManager
{
    private const float CoinFlightTime = 0.75f;
    private const float CountUpTime = 1;

    public required Label goldTxt, starTxt;
    public required Label increaseGoldTxt, increaseStarTxt;
    public required Label botIntroduceTxt;
    public required Label gradingCountdownTxt;
    public List<string> botIntroduces = ["Take a look at ", "Head over to ", "Next up is "];

    private Tween? tGradingTimeDelaycall;

    public void ShowNotifi(NotifiType type, float hideTime)
    {
        // A type that is not registered, or whose notice is still on the screen, is ignored: a
        // repeated call neither restarts nor lengthens it.
        if (notifications.GetValueByKey(type) is not { ActiveSelf: false } notice)
            return;
        notice.SetActive(true);
        notice.Transform.ScaleTo(1, PanelTime);
        // The wait counts from the call, so it includes the PanelTime of growing.
        Tween.After(hideTime, () => notice.Transform.ScaleTo(0, PanelTime).OnComplete(() => notice.SetActive(false)));
    }

    public void ShowIntroduce(bool isPlayer, string characterName)
    {
        if (!isPlayer)
            botIntroduceTxt.Text = Chance.Pick(botIntroduces) + characterName;
        ShowNotifi(isPlayer ? NotifiType.UserIntroduce : NotifiType.BotIntroduce, 2);
    }

    public void ShowGradingTime(int seconds)
    {
        gradingCountdownTxt.Object.SetActive(true);
        gradingCountdownTxt.Text = seconds > 0 ? $"You have {seconds}s to vote" : "Vote completed";
        // Cancelling the pending step lets a new call restart the count without two chains running
        // side by side. From 2 the text goes 2, 1, completed, one second each, and is hidden after
        // three seconds.
        tGradingTimeDelaycall?.Kill();
        tGradingTimeDelaycall = Tween.After(1, seconds > 0 ? () => ShowGradingTime(seconds - 1) : HideGradingTime);
    }

    public void HideGradingTime()
    {
        tGradingTimeDelaycall?.Kill();
        gradingCountdownTxt.Object.SetActive(false);
    }

    public void ShowIncreaseResource(int gold, int star)
    {
        increaseGoldTxt.Text = $"+{gold}";
        ShowNotifi(NotifiType.AddGold, 1);
        if (star <= 0)
            return;
        increaseStarTxt.Text = $"+{star}";
        ShowNotifi(NotifiType.AddStar, 1);
    }

    public void UpdateResourceUI(bool animate)
    {
        var seconds = animate ? CountUpTime : 0;
        effectSystem.GoldTextAnim(UserDataService.GetGold(), seconds);
        effectSystem.StarTextAnim(UserDataService.GetStar(), seconds);
    }

    /// <summary>Celebrates a reward that the caller has credited.</summary>
    public void ClaimCurrency(int gold, int star, bool isShowAnim)
    {
        ShowIncreaseResource(gold, star);
        if (isShowAnim)
            effectSystem.ClaimGoldAnim();
        if (isShowAnim && star > 0)
            effectSystem.IncreaseStarAnim();
        CountUpAfterFlight(includeStars: star > 0);
        HideUI(UIType.ClaimGold, 0);
    }

    /// <summary>Lets the counters catch up with the record as the flying coins reach them.</summary>
    public void CountUpAfterFlight(bool includeStars) => Tween.After(CoinFlightTime, () =>
    {
        // The record is read when the delay ends, not when the call is made, so changes within
        // those 0.75 s are counted too.
        effectSystem.GoldTextAnim(UserDataService.GetGold(), CountUpTime);
        if (includeStars)
            effectSystem.StarTextAnim(UserDataService.GetStar(), CountUpTime);
    });
}
