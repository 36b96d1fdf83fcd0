/*
 * Offers the result of a stream for collection, plain or doubled. SetUp stores the amounts and
 * marks them as owed; the plain button claims at once, the ad button only from the ad's callback.
 * Both end in Claim, which pays, shows the gain, reports the gold, raises onClaim and hides the
 * panel.
 */
using Limelight.Engine.UI;
using Limelight.Game.Audio;
using Limelight.Game.Hud;
using Limelight.Game.PlayerData;
using Vexo.Ads.ScenarioExample;
using Vexo.Firebase.Analytics;

namespace Limelight.Game.Livestream;

/// <summary>Pays the gold and stars of a stream, doubled for an ad.</summary>
public sealed class EndStreamPopup : Component
{
    public required Label _starText, _goldText;
    public required Button _getBtn, _getAdsBtn;
    public readonly Signal onClaim = [];

    private int star, gold;
    private bool _isOwed;

    public void SetUp(int star, int gold)
    {
        (this.star, this.gold, _isOwed) = (star, gold, true);
        (_starText.Text, _goldText.Text) = ($"{star}", $"{gold}");
    }

    public void OnGetReward()
    {
        AudioManager.Instance.PlaySFX(AudioClipType.ButtonClick);
        Claim(1);
    }

    public void OnGetAdsReward()
    {
        AudioManager.Instance.PlaySFX(AudioClipType.ButtonClick);
        if (_isOwed)
            MySimpleAdController.Instance.MyShowRewardedAd("end_stream", () => Claim(2));
    }

    public void Claim(int multiplier)
    {
        if (!_isOwed)
            return;

        // Cleared before anything is paid, so a second click or a late ad callback pays nothing
        // until the next SetUp. For 120 gold, a multiplier of 2 pays 240.
        _isOwed = false;
        var (ui, paidGold, paidStars) = (UIManager.Instance, multiplier * gold, multiplier * star);
        ui.ShowUI(UIType.Resource, LivestreamUI.QuickPanelTime);
        UserDataService.RewardPlayer(paidGold, paidStars);
        ui.ClaimCurrency(paidGold, paidStars, isShowAnim: true);
        GAManager.VirtualCurrencyEarn("gold", paidGold, "endGame");
        onClaim.Raise();
        ui.HideUI(UIType.EndStreamPanel, LivestreamUI.QuickPanelTime);
    }

    protected override void OnFirstFrame()
    {
        _getBtn.OnClick.Add(OnGetReward);
        _getAdsBtn.OnClick.Add(OnGetAdsReward);
    }
}
