/*
 * Takes the game's requests for rewarded and interstitial ads and settles what follows from them.
 * A request passes its checks, logs a tracking event at each stage it reaches, and goes through a
 * Show override to the ads manager. Callbacks then push back the moments at which interstitials
 * and app-open ads unlock. A rewarded request also leaves its fail action in _onRewardedAdFailed,
 * which the success listener added in Start clears and the failure listener runs.
 */
using Limelight.Game.Ads;
using Vexo.AF;
using Vexo.Core;
using Vexo.Utilities;

namespace Vexo.Ads.ScenarioExample;

public sealed partial class MySimpleAdController
{
    private const string BeforeShowReminder =
        "Them cac action khac can lam truoc khi show ad, vd log event appflyer, adjust, sdk cua doi tac o cho nay";

    /// <summary>
    /// Belongs to the latest rewarded request handed to the ads manager; null once that ad has
    /// shown or failed, or when the caller gave none.
    /// </summary>
    private Action? _onRewardedAdFailed;

    // The ads manager shows an ad at the next frame update, and until then it would take another request for the same ad and
    // pay that one in its place.
    private bool _isRewardedAdOnItsWay;

    /// <summary>
    /// Asks for a rewarded ad. When none can be shown the player is told so; one closed early runs neither outcome.
    /// </summary>
    public void MyShowRewardedAd(string placement, Action successAction, Action? preShowAction = null, Action? failAction = null)
    {
        if (IsTestMode)
        {
            // Test mode grants the reward without an ad: the combined delegate runs preShowAction
            // first, or successAction alone when there is no preShowAction.
            MainThreadDispatcher.Instance.RunOnMainThread(preShowAction + successAction);
            return;
        }

        if (_isRewardedAdOnItsWay)
        {
            Log.Info($"A rewarded ad is already on its way, so {placement} is turned away");
            // Just this caller's fail action runs; the stored one still belongs to the ad on its
            // way, and no notice is shown.
            failAction?.Invoke();
            return;
        }

        // Logged before the readiness check, so requests that are then refused count as well.
        AppsFlyerManager.LogEvent("af_rewarded_ad_eligible");
        if (!CanShowRewardedAd(DefaultRewardedAdUnitId))
        {
            Refuse(failAction);
            return;
        }

        AppsFlyerManager.LogEvent("af_rewarded_api_called");
        // Stored before the show call, so that a failure reported from within it already finds the
        // action.
        _onRewardedAdFailed = failAction;
        if (!ShowRewardedAd(placement, DefaultRewardedAdUnitId, successAction, preShowAction))
            return;

        AppsFlyerManager.LogEvent("af_rewarded_displayed");
        _isRewardedAdOnItsWay = true;
        MainThreadDispatcher.Instance.RunOnMainThread(() => _isRewardedAdOnItsWay = false);
    }

    public void MyShowInterAd(string placement, Action? preShowAction = null)
    {
        if (!GameSettings.Instance.enable_inter_ad)
            return;

        AppsFlyerManager.LogEvent("af_inters_ad_eligible");
        if (!CanShowInterAd(DefaultInterAdUnitId))
            return;

        InterAdLoadingNotice.NotifyInterAdRequested();
        AppsFlyerManager.LogEvent("af_inters_api_called");
        if (ShowInterAd(placement, DefaultInterAdUnitId, preShowAction))
            AppsFlyerManager.LogEvent("af_inters_displayed");
    }

    public override bool CanShowInterAd(string adUnitId) => !IsTestMode && AdsManager.IsInterAdReady(adUnitId);

    public override bool ShowInterAd(string placement, string adUnitId, Action? preShowAction = null)
    {
        Log.Warning(BeforeShowReminder);
        return AdsManager.ShowInterAd(placement, adUnitId, preShowAction);
    }

    public override bool CanShowRewardedAd(string adUnitId) => AdsManager.IsRewardedAdReady(adUnitId);

    public override bool ShowRewardedAd(string placement, string adUnitId, Action successAction, Action? preShowAction = null)
    {
        Log.Warning(BeforeShowReminder);
        return AdsManager.ShowRewardedAd(placement, adUnitId, successAction, preShowAction);
    }

    protected override void OnInterAdClosed(AdReportInfo adReportInfo)
    {
        // The lock counts from the moment the queued call runs, because LockInterAds reads the
        // clock then.
        MainThreadDispatcher.Instance.RunOnMainThread(LockInterAds);
        MainThreadDispatcher.Instance.RunOnMainThread(LockAppOpenAds);
    }

    protected override void OnRewardedAdReceivedReward(AdReportInfo adReportInfo)
    {
        MainThreadDispatcher.Instance.RunOnMainThread(LockAppOpenAds);
        UINotifEvent.OnHandleNoAds(false);
        AdsManager.SetTimeToUnlockInterAd(Time.FixedNow + GameSettings.Instance.rewarded_reset_inter_ad_countdown);
        AppsFlyerManager.LogEvent("af_rewarded_ad_completed");
    }

    private static void LockInterAds() =>
        AdsManager.SetTimeToUnlockInterAd(Time.FixedNow + GameSettings.Instance.inter_ad_countdown);

    private static void Refuse(Action? failAction)
    {
        failAction?.Invoke();
        UINotifEvent.OnHandleNoAds(true);
    }

    // To the player, an ad that will not appear is no different from one that is missing.
    private void OnRewardedAdShowFailed(AdReportInfo report)
    {
        // The exchange takes the action and leaves null in one step, so it runs at most once.
        // Failures of other ad units are ignored; a null action still brings up the notice.
        if (report.adUnitId == DefaultRewardedAdUnitId)
            Refuse(Interlocked.Exchange(ref _onRewardedAdFailed, null));
    }
}
