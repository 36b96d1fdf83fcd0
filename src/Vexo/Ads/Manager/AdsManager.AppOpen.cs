/*
 * Decides when an app open ad may appear and keeps its units loaded. ShowAppOpenAd checks the
 * unit, the unlock time and the skip flag, then either queues the show on the main thread or asks
 * AppOpenAds for a missing ad. The adapter's callbacks return through SetupAppOpenAdsEvents, which
 * updates the loader and tells the listeners. The skip flag is shared with the other formats,
 * which set it when they show an ad or one is clicked.
 */
using Vexo.Utilities;

namespace Vexo.Ads;

public sealed partial class AdsManager
{
    public SerializedPairDictionary<string, AdUnitInfo> appOpenAdUnitList = [];
    /// <summary>
    /// Compared with Time.FixedNow, and the ad is allowed from this very moment: at 30 with a limit
    /// of 30 it may show.
    /// </summary>
    public float timeToUnlockAppOpenAd;

    /// <summary>Set when an ad takes the player away, so that coming back from it does not bring up another.</summary>
    public bool skipAppOpenAdOnNextShowRequest;

    /// <summary>
    /// Built on first use around the list held at that time, so later changes must go into that
    /// list and not replace it.
    /// </summary>
    private AdLoader AppOpenAds => field ??= new(this, new("AppOpen", appOpenAdUnitList))
    {
        HoldsAd = (mediation, id) => mediation.IsAppOpenAdReady(id),
        RequestAd = (mediation, id) => mediation.LoadAppOpenAd(id),
        AnnouncesStart = false,
    };

    public static void AddNewAppOpenAdUnitInfo(string adUnitId, AdUnitInfo info) =>
        Instance.AppOpenAds.Units.Replace(adUnitId, info);

    public static void SetTimeToUnlockAppOpenAd(float time) => Instance.timeToUnlockAppOpenAd = time;

    public static float GetTimeToUnlockAppOpenAd() => Instance.timeToUnlockAppOpenAd;

    public static void SkipAppOpenAdOnNextShowRequest() => Instance.skipAppOpenAdOnNextShowRequest = true;

    public static bool IsSkipAppOpenAdOnNextShowRequest() => Instance.skipAppOpenAdOnNextShowRequest;

    public static void LoadAppOpenAd(string adUnitId) => Instance.AppOpenAds.Load(adUnitId);

    /// <summary>
    /// The order matters: an empty id ends here with a warning, before the lookup, which throws for
    /// an id that is not registered.
    /// </summary>
    public static bool IsAppOpenAdReady(string adUnitId) =>
        AdUnitRegistry.IsNamed(adUnitId, nameof(IsAppOpenAdReady))
        && Instance.AppOpenAds.IsLoaded(adUnitId)
        && Time.FixedNow >= GetTimeToUnlockAppOpenAd()
        && !IsSkipAppOpenAdOnNextShowRequest();

    /// <summary>True when the ad will be shown at the next frame update.</summary>
    public static bool ShowAppOpenAd(string adUnitId, Action? preShowAction = null)
    {
        var mediation = Instance.GetAppOpenAdUnitInfo(adUnitId).adsMediation;
        // Must be read before the flag is cleared below. With the flag set and an ad loaded, this
        // call answers false and the next one can answer true.
        var isReady = IsAppOpenAdReady(adUnitId);
        Log.Info($"AdsManager:ShowAppOpenAd: \"{adUnitId}\" {(isReady ? "ready to show" : " not ready")}");
        Instance.skipAppOpenAdOnNextShowRequest = false;
        if (isReady)
            ShowOnMainThread(preShowAction, () => mediation.ShowAppOpenAd(adUnitId));
        else
            Instance.AppOpenAds.LoadIfMissing(adUnitId);
        return isReady;
    }

    public AdUnitInfo GetAppOpenAdUnitInfo(string adUnitId) => AppOpenAds.Units[adUnitId];

    /// <summary>
    /// Adding the delegates makes one action that runs preShowAction first. If that is null, just
    /// show is left; if it throws, show does not run.
    /// </summary>
    private static void ShowOnMainThread(Action? preShowAction, Action show) =>
        MainThreadDispatcher.Instance.RunOnMainThread(preShowAction + show);

    /// <summary>
    /// Call once for each adapter, as a second call would add every handler again and double the
    /// reports.
    /// </summary>
    private void SetupAppOpenAdsEvents(AdsMediation mediation)
    {
        var on = mediation.AppOpenCallbacks;
        on._onAdLoadedEvent += Relay("OnAppOpenAdLoadSuccessEvent: ", onAppOpenAdLoadSuccess, AppOpenAds.OnLoaded);
        on._onAdLoadFailedEvent += RelayFailure("OnAppOpenAdLoadFailedEvent: ", onAppOpenAdLoadFailed, AppOpenAds.OnFailed);
        on._onAdDisplayedEvent += Relay("OnAppOpenAdShowSuccessEvent: ", onAppOpenAdShowSuccess);
        on._onAdFailedToDisplayEvent += RelayFailure("OnAppOpenAdShowFailedEvent: ", onAppOpenAdShowFailed);
        on._onAdClickedEvent += Relay("OnAppOpenAdClickedEvent: ", onAppOpenAdClicked);
        on._onAdImpressionEvent += RelayImpression("OnAppOpenAdImpressionEvent: ", onAppOpenAdImpression);
        on._onAdClosedEvent += Relay("OnAppOpenAdCloseEvent: ", onAppOpenAdClose, AppOpenAds.Load);
    }
}
