/*
 * Shows an app-open ad shortly after the game comes back from a pause. OnAppPause schedules
 * MyShowAppOpenAd, which checks readiness before it asks the ads manager. When the ad closes, new
 * locks on the fixed-step clock hold back the ads that would follow.
 */
using Vexo.Core;
using Vexo.Utilities;

namespace Vexo.Ads.ScenarioExample;

public sealed partial class MySimpleAdController
{
    private const float SecondsAfterResume = 0.5f;

    public void MyShowAppOpenAd()
    {
        // A request that the skip flag refuses is still passed on, because that is what clears the flag.
        if (!IsTestMode && (CanShowAppOpenAd(DefaultAppOpenAdUnitId) || AdsManager.IsSkipAppOpenAdOnNextShowRequest()))
            ShowAppOpenAd(DefaultAppOpenAdUnitId);
    }

    public override bool CanShowAppOpenAd(string adUnitId) => !IsTestMode && AdsManager.IsAppOpenAdReady(adUnitId);

    public override bool ShowAppOpenAd(string adUnitId) => AdsManager.ShowAppOpenAd(adUnitId);

    protected override void OnAppOpenAdClose(AdReportInfo adReportInfo)
    {
        Log.Info("MySimpleAdController: OnAppOpenAdClose");
        MainThreadDispatcher.Instance.RunOnMainThread(LockAppOpenAds);
        // The interstitial wait is only ever lengthened here: with a countdown of 30 at time 100,
        // a lock until 110 moves to 130, while one until 999 stays.
        if (AdsManager.GetTimeToUnlockInterAd() - Time.FixedNow < GameSettings.Instance.inter_ad_countdown)
            MainThreadDispatcher.Instance.RunOnMainThread(LockInterAds);
    }

    protected override void OnAppPause(bool paused)
    {
        Log.Info($"MySimpleAdController:OnApplicationPause: {paused}");
        // The first call, whichever way it goes, just clears isAppStart, so no ad comes from it.
        if (!isAppStart && !paused)
            CallAfter(SecondsAfterResume, MyShowAppOpenAd);
        isAppStart = false;
    }

    private static void LockAppOpenAds() =>
        AdsManager.SetTimeToUnlockAppOpenAd(Time.FixedNow + GameSettings.Instance.appopen_ad_countdown);
}
