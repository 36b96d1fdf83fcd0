/*
 * Holds the state and the start-up of the game's ad control. Start runs the base start, hooks up
 * the rewarded outcomes, waits for the consent flow, then sets the first unlock moments and has
 * OnCloseAds follow closed interstitial and rewarded ads. OnAdsMediationReadyHandler loads the
 * first ads of a network once it is ready. The banner and MRec flags record what was last asked
 * for, so changes must go through the toggles to keep them true.
 */
using Limelight.Game.Boot;
using Vexo.UMP;

namespace Vexo.Ads.ScenarioExample;

/// <summary>The only door through which the game asks for ads, and the keeper of its rules on when they may be shown.</summary>
public sealed partial class MySimpleAdController : AdController<MySimpleAdController>
{
    // A moment of the fixed-step clock, not a span: it holds interstitials back until the game scene sets a lock of its own.
    private const float InterLockAfterConsent = 999;

    private static readonly Color BannerBackground = new(1, 1, 1, 0.5f);

    public string additionalInterAdUnitId = "";
    public string additionalRewardedAdUnitId = "";
    public bool isAppStart = true;
    public bool isBannerShowing;
    public bool isMRecShowing;
    public NativeAdView? nativeAdsView;

    private static bool IsTestMode => GameManager.IsTestMode;

    public void MyShowBanner()
    {
        // The flag makes a second call do nothing; a bare toggle would hide the banner again.
        if (!isBannerShowing && !IsTestMode)
            ToggleBanner();
    }

    public void MyHideBanner()
    {
        if (isBannerShowing)
            ToggleBanner();
    }

    public void ToggleBanner()
    {
        AdsManager.ShowBanner(DefaultBannerAdUnitId, !isBannerShowing);
        isBannerShowing = !isBannerShowing;
    }

    public void ToggleMRec()
    {
        AdsManager.ShowMRec(DefaultMRecAdUnitId, !isMRecShowing);
        isMRecShowing = !isMRecShowing;
    }

    public void OnRemoteConfigUpdated() => Log.Info("MySimpleAdController:Firebase remote config updated");

    protected override IEnumerator<Wait> Start()
    {
        yield return Wait.For(base.Start());
        // Once the ad has shown, the fail action must not run any more, so it is dropped here.
        AdsManager.AddRewardedAdShowSuccessListener(_ => _onRewardedAdFailed = null);
        AdsManager.AddRewardedAdShowFailedListener(OnRewardedAdShowFailed);
        yield return Wait.For(ConsentFlow.WaitConsentFlowComplete());

        AdsManager.SetTimeToUnlockInterAd(InterLockAfterConsent);
        // Zero is a moment already past on the fixed-step clock, so app-open and rewarded ads
        // start without a lock.
        AdsManager.SetTimeToUnlockAppOpenAd(0);
        AdsManager.SetTimeToUnlockRewardedAd(0);
        AdsManager.AddRewardedAdCloseListener(OnCloseAds);
        AdsManager.AddInterAdCloseListener(OnCloseAds);
    }

    protected override void OnAdsMediationReadyHandler(AdsMediation mediation)
    {
        // Banner, rewarded, app-open and interstitial ads are loaded through MAX, native ones
        // through AdMob; another mediation loads nothing here.
        switch (mediation)
        {
            case MaxMediation mediator:
                Log.Info("MySimpleAdController: Load max ad");
                mediator.CreateBannerView(DefaultBannerAdUnitId, BannerBackground);
                AdsManager.LoadRewardedAd(DefaultRewardedAdUnitId);
                AdsManager.LoadAppOpenAd(DefaultAppOpenAdUnitId);
                AdsManager.LoadInterAd(DefaultInterAdUnitId);
                break;
            case AdmobMediation:
                Log.Info("MySimpleAdController: Load admob ad");
                AdsManager.SetAdView(nativeAdsView, DefaultNativeAdUnitId);
                AdsManager.LoadNativeAd(DefaultNativeAdUnitId);
                break;
        }
    }
}
