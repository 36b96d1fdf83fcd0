/*
 * Pays for a finished dual live once, whichever button is used: SetUp arms _isOwed, and the first
 * Pay clears it, claims the gold and hides the popup.
 */
using Limelight.Engine.UI;
using Limelight.Game.Audio;
using Limelight.Game.Hud;
using Vexo.Ads.ScenarioExample;

namespace Limelight.Game.Livestream.Offers;

/// <summary>Pays the gold of a dual live once more, or twice more for an ad.</summary>
public sealed class FinishDualLivePopup : RandomEventPopup
{
    public required Label _moneyText;
    public required Button claimAds;

    private int _totalMoney;
    private bool _isOwed;

    public void SetUp(int money) => (_totalMoney, _isOwed, _moneyText.Text) = (money, true, $"+{money}");

    public void OnClaim()
    {
        AudioManager.Instance.PlaySFX(AudioClipType.ButtonClick);
        Pay(1);
    }

    public void OnClaimAds()
    {
        AudioManager.Instance.PlaySFX(AudioClipType.ButtonClick);
        // Asked here so that no ad starts for gold already paid; Pay asks again, since the plain
        // claim can come before the reward.
        if (_isOwed)
            MySimpleAdController.Instance.MyShowRewardedAd("livestream_duallive_x2_coin", () => Pay(2));
    }

    protected override void OnFirstFrame()
    {
        // This override replaces the base wiring, so accepting pays here and does not go through
        // Answer.
        acceptButton?.OnClick.Add(OnClaim);
        claimAds.OnClick.Add(OnClaimAds);
    }

    private void Pay(int multiplier)
    {
        if (!_isOwed)
            return;
        _isOwed = false;
        SteamingManager.Instance.ClaimGoldEvent(_totalMoney, multiplier);
        UIManager.Instance.HideUI(type, LivestreamUI.QuickPanelTime);
    }
}
