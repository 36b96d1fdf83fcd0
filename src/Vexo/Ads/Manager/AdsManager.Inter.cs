/*
 * Shows inter ads on request and keeps their units loaded. ShowInterAd announces the call, checks
 * the unit and the unlock time, and either queues the show or has InterAds fetch a missing ad.
 * SetupInterAdEvents feeds the adapter's answers back to the loader, so a closed ad or a failed
 * show leads to the next load.
 */
using Vexo.Utilities;

namespace Vexo.Ads;

public sealed partial class AdsManager
{
    public SerializedPairDictionary<string, AdUnitInfo> interAdUnitList = [];
    /// <summary>
    /// The time must be past this value: at 30 with a limit of 30 the ad is still locked, unlike an
    /// app open ad.
    /// </summary>
    public float timeToUnlockInterAd;

    /// <summary>
    /// Keeps the list it finds on first use, so units must be changed inside that list.
    /// </summary>
    private AdLoader InterAds => field ??= new(this, new("Inter", interAdUnitList))
    {
        HoldsAd = (mediation, id) => mediation.IsInterAdReady(id),
        RequestAd = (mediation, id) => mediation.LoadInterAd(id),
        LoadingLine = "loading $",
    };

    public static void AddNewInterAdUnitInfo(string adUnitId, AdUnitInfo info) => Instance.InterAds.Units.Replace(adUnitId, info);

    public static void SetTimeToUnlockInterAd(float time) => Instance.timeToUnlockInterAd = time;

    public static float GetTimeToUnlockInterAd() => Instance.timeToUnlockInterAd;

    public static void LoadInterAd(string adUnitId) => Instance.InterAds.Load(adUnitId);

    public static bool IsInterAdReady(string adUnitId) =>
        AdUnitRegistry.IsNamed(adUnitId, nameof(IsInterAdReady))
        && Instance.InterAds.IsLoaded(adUnitId)
        && Time.FixedNow > GetTimeToUnlockInterAd();

    /// <summary>True when the ad will be shown at the next frame update.</summary>
    public static bool ShowInterAd(string placement, string adUnitId, Action? preShowAction = null)
    {
        Log.Info("AdsManager:ShowInterAd");
        Instance.onInterAdCall.Raise(placement);
        // Throws for an id that is not registered, after the call listeners have been told.
        var mediation = Instance.GetInterAdUnitInfo(adUnitId).adsMediation;
        if (!IsInterAdReady(adUnitId))
        {
            Log.Info($"AdsManager:ShowInterAd: \"{adUnitId}\" not ready");
            // An ad that is loaded but still locked by time is kept, and no request is made.
            Instance.InterAds.LoadIfMissing(adUnitId);
            return false;
        }

        Log.Info($"AdsManager:ShowInterAd: \"{adUnitId}\" ready to show");
        // Set before the show is queued, so that returning from this ad does not bring up an app
        // open ad.
        SkipAppOpenAdOnNextShowRequest();
        ShowOnMainThread(preShowAction, () => mediation.ShowInterAd(adUnitId, placement));
        return true;
    }

    public AdUnitInfo GetInterAdUnitInfo(string adUnitId) => InterAds.Units[adUnitId];

    private void SetupInterAdEvents(AdsMediation mediation)
    {
        var on = mediation.InterCallbacks;
        on._onAdLoadedEvent += Relay("OnInterAdLoadSuccessEvent: ", onInterAdLoadSuccess, InterAds.OnLoaded);
        on._onAdLoadFailedEvent += RelayFailure("OnInterAdLoadFailedEvent: ", onInterAdLoadFailed, InterAds.OnFailed);
        on._onAdDisplayedEvent += Relay("OnInterShowSuccessEvent ", onInterAdShowSuccess);
        on._onAdFailedToDisplayEvent += RelayFailure("OnInterShowFailedEvent: ", onInterAdShowFailed, InterAds.Load);
        on._onAdClickedEvent += Relay("OnInterAdClicked: ", onInterAdClicked);
        // Turning off the log line leaves the listeners' revenue untouched.
        on._onAdImpressionEvent += RelayImpression("OnInterImpressionEvent: ", onInterAdImpression, logsRevenue: false);
        on._onAdClosedEvent += Relay("OnInterAdClosedEvent: ", onInterAdClose, InterAds.Load);
    }
}
