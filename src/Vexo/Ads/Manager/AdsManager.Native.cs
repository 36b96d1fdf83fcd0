/*
 * Loads native ads and puts them into views. LoadNativeAd goes through NativeAds, with its waiting
 * and retries, whereas ShowNativeAd starts the adapter's routine directly. The view methods pass
 * the view on to the adapter that owns the unit. SetupNativeAdEvents handles loads, failures,
 * clicks and impressions, but no closing, so no load follows from one.
 */
using Vexo.Core;
using Vexo.Utilities;

namespace Vexo.Ads;

public sealed partial class AdsManager
{
    public SerializedPairDictionary<string, AdUnitInfo> nativeAdUnitList = [];

    /// <summary>
    /// Wraps the list found on first use. Its requests carry no actions, so their outcome is known
    /// only through the adapter's callbacks.
    /// </summary>
    private AdLoader NativeAds => field ??= new(this, new("Native", nativeAdUnitList))
    {
        HoldsAd = (mediation, id) => mediation.IsNativeAdReady(id),
        RequestAd = (mediation, id) => mediation.LoadNativeAd(id),
        LoadingLine = "loading $",
    };

    public static void AddNewNativeAdUnitInfo(string adUnitId, AdUnitInfo info) =>
        Instance.NativeAds.Units.Replace(adUnitId, info);

    public static void LoadNativeAd(string adUnitId) => Instance.NativeAds.Load(adUnitId);

    /// <summary>Fetches a new ad into the view at once, whatever is loaded or loading.</summary>
    public static void ShowNativeAd(string adUnitId, Action? onLoaded = null, Action? onLoadFailed = null)
    {
        Log.Info("AdsManager: Load Native Ads");
        // The two actions belong to this one request. An adapter that also raises its load
        // callbacks still reaches the loader and the listeners.
        Instance.StartRoutine(Instance.GetNativeAdUnitInfo(adUnitId).adsMediation.LoadNativeAd(adUnitId, onLoaded, onLoadFailed));
    }

    public static void SetAdView(NativeAdView? view, string adUnitId) =>
        Instance.GetNativeAdUnitInfo(adUnitId).adsMediation.SetNativeAd(view);

    public static void ShowNativeAdView(NativeAdView view, string adUnitId, Action? onPreShow, Action? onPostShow)
    {
        // With the remote switch off, neither onPreShow nor onPostShow runs and the unit is not
        // looked up.
        if (!GameSettings.Instance.remote_on_off_native)
        {
            Log.Info("Dont Show Native");
            return;
        }

        Instance.GetNativeAdUnitInfo(adUnitId).adsMediation.ShowNativeAdsView(view, adUnitId, onPreShow, onPostShow);
        Log.Info("Show Native");
    }

    public AdUnitInfo GetNativeAdUnitInfo(string adUnitId) => NativeAds.Units[adUnitId];

    private void SetupNativeAdEvents(AdsMediation mediation)
    {
        var on = mediation.NativeCallbacks;
        on._onAdLoadedEvent += Relay("OnNativeAdLoadSuccessEvent: ", onNativeAdLoadSuccess, NativeAds.OnLoaded);
        on._onAdLoadFailedEvent += RelayFailure("HandleNativeAdFailedToLoad: ", onNativeAdLoadFailed, NativeAds.OnFailed);
        // A click can take the player out of the app, so the next app open request is skipped.
        on._onAdClickedEvent += Relay("OnNativeAdClickedEvent: ", onNativeAdClicked, _ => SkipAppOpenAdOnNextShowRequest());
        on._onAdImpressionEvent += RelayImpression("OnNativeAdImpressionEvent: ", onNativeAdImpression);
    }
}
