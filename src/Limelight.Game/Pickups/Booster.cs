/*
 * Grants a doubled star or gold factor once a rewarded ad pays out. Standing in the pickup until
 * its ring fills and clicking the ad button both lead to RunBoost, and the ad's reward callback,
 * Gain, hands the factor to BoosterManager and hides the pickup. Whether the booster is gained is
 * stored only in the active state of _gainedBooster, which CanShowBooster reads until
 * ResetAfterPlay clears it.
 */
using Limelight.Engine.UI;
using Limelight.Game.Audio;
using Vexo.Ads.ScenarioExample;

namespace Limelight.Game.Pickups;

/// <summary>Doubles the stars or the gold of this play, for an ad asked for on the panel or in the shop.</summary>
public sealed class Booster : Pickup
{
    private const float Doubled = 2;

    public BoosterDropSystem _dropSystem = null!;
    public BoosterUI? _boosterUI;
    public required BoosterType _type;
    public Image? _usedImage;
    public required Button _adsButton;
    public required Image _receivedImage, _gainedBooster;

    public Image GainedBooster => _gainedBooster;

    public bool CanShowBooster() => !_gainedBooster.Object.ActiveSelf;

    public void RunBoost()
    {
        var placement = _type switch { BoosterType.Star => "claim_x2_star", BoosterType.Coin => "claim_x2_coin", _ => "not_set" };
        MySimpleAdController.Instance.MyShowRewardedAd(
            placement, Gain, null, () => Log.Info($"#### Failed to {placement} by watch ads"));
    }

    public void ResetAfterPlay()
    {
        StopProgress();
        MarkGained(false);
    }

    protected override void Claim() => RunBoost();

    protected override void OnEnable()
    {
        if (!CanShowBooster())
            MarkGained(true);
    }

    private void Gain()
    {
        var manager = BoosterManager.Instance;
        // Marked before ResetCooldown, which hides the panel only if both badges are already on;
        // marked later, gaining the second booster would leave the panel up.
        MarkGained(true);
        manager.ResetCooldown();
        AudioManager.Instance.PlaySFX(AudioClipType.ShowReward);
        if (_type == BoosterType.Coin)
        {
            manager.SetCoinMultiple(Doubled);
            _dropSystem.HideCoinBooster();
        }
        else
        {
            manager.SetStarMultiple(Doubled);
            _dropSystem.HideStarBooster();
        }
    }

    private void MarkGained(bool gained)
    {
        _gainedBooster.Object.SetActive(gained);
        _receivedImage.Object.SetActive(gained);
        _adsButton.Object.SetActive(!gained);
    }
}
