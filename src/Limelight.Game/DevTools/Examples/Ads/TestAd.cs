/*
 * Bench for trying ads by hand. The button handlers go straight to the shared
 * MySimpleAdController, so nothing here checks a countdown before a show is asked for.
 * OnFirstFrame wires the debug button and settles whether the privacy button can be pressed;
 * OnUpdate then rewrites the read-outs every frame from Time, GameSettings and AdsManager.
 */
using Limelight.Engine.UI;
using Limelight.Services;
using Vexo.Ads;
using Vexo.Ads.ScenarioExample;
using Vexo.Core;
using Vexo.UMP;

namespace _Example.Scripts;

/// <summary>Shows each kind of ad without asking the game's policy, beside live read-outs of the clocks that lock them.</summary>
public sealed class TestAd : Component
{
    public required Button adDebug;
    public required Label time, AppOpenCountdown, AppOpenShowTime, AppOpenSkipStatus, InterCountdown, InterShowTime;
    public required Button policiesUpdateButton;

    /// <summary>
    /// Looked up on each use rather than kept, so the handlers work with whatever Instance returns
    /// at that moment.
    /// </summary>
    private static MySimpleAdController Policy => MySimpleAdController.Instance;

    public void ShowInterAd() => Policy.ShowInterAd("Test inter button", Policy.DefaultInterAdUnitId);

    public void ShowInterAd2() => Policy.ShowInterAd("Test inter 2 button", Policy.additionalInterAdUnitId);

    /// <summary>
    /// The last argument is the reward callback; here it just writes a log line, so a test grants
    /// nothing to the player.
    /// </summary>
    public void ShowRewardedAd() =>
        Policy.ShowRewardedAd("Test reward button", Policy.DefaultRewardedAdUnitId, () => Log.Info("Rewarded ad claimed"));

    public void ShowRewardedAd2() =>
        Policy.ShowRewardedAd("Test reward 2 button", Policy.additionalRewardedAdUnitId, () => Log.Info("Rewarded ad 2 claimed"));

    public void ToggleBanner() => Policy.ToggleBanner();

    public void ToggleMRec() => Policy.ToggleMRec();

    public void LoadNative() { }

    public void DestroyAdView() { }

    public void ResetConsentFlow() => OutsideServices.Current.Consent.Reset();

    public void ShowPolicyOptionsForm() => ConsentFlow.ShowPolicyOptionsForm();

    protected override void OnFirstFrame()
    {
        adDebug.OnClick.Add(OutsideServices.Current.Mediator.ShowStatusPage);
        // Read once at the first frame; a consent reset made later through ResetConsentFlow does
        // not refresh the button here.
        policiesUpdateButton.Interactable = OutsideServices.Current.Consent.NeedsPrivacyOptions;
    }

    protected override void OnUpdate()
    {
        time.Text = $"FixedTime: {Time.FixedNow}";
        AppOpenCountdown.Text = $"AppOpenCountdown: {GameSettings.Instance.appopen_ad_countdown}";
        AppOpenShowTime.Text = $"AppOpenShowTime: {AdsManager.GetTimeToUnlockAppOpenAd()}";
        AppOpenSkipStatus.Text = $"AppOpenSkipStatus: {AdsManager.IsSkipAppOpenAdOnNextShowRequest()}";
        InterCountdown.Text = $"InterCountdown: {GameSettings.Instance.inter_ad_countdown}";
        InterShowTime.Text = $"InterShowTime: {AdsManager.GetTimeToUnlockInterAd()}";
    }
}
