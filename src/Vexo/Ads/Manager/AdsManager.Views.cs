/*
 * Shows and hides banners and medium rectangles through the adapter that owns each unit, and
 * passes their events to the listeners. No AdLoader takes part, so a failed load is reported but
 * not tried again from here. The Show methods start the adapter's routine on the manager and
 * return before it has to be finished.
 */
using Vexo.Utilities;

namespace Vexo.Ads;

// Banners and medium rectangles load by themselves, so they are only shown and hidden.
public sealed partial class AdsManager
{
    public SerializedPairDictionary<string, AdUnitInfo> bannerAdUnitList = [];
    public SerializedPairDictionary<string, AdUnitInfo> mRecAdUnitList = [];

    /// <summary>
    /// A small struct made on each access, so it wraps whatever list the field holds now, unlike
    /// the loaders of the other formats.
    /// </summary>
    private AdUnitRegistry Banners => new("Banner", bannerAdUnitList);
    private AdUnitRegistry MRecs => new("MRec", mRecAdUnitList);

    /// <summary>
    /// An earlier entry with the same id is replaced. An empty id stores nothing.
    /// </summary>
    public static void AddNewBannerAdUnitInfo(string adUnitId, AdUnitInfo info) => Instance.Banners.Replace(adUnitId, info);

    public static void AddNewMRecAdUnitInfo(string adUnitId, AdUnitInfo info) => Instance.MRecs.Replace(adUnitId, info);

    public static void ShowBanner(string adUnitId, bool isShow)
    {
        Log.Info($"AdsManager:ShowBanner: {isShow}");
        // A null or empty id ends with a warning, but an id that is not registered makes the
        // lookup throw.
        if (AdUnitRegistry.IsNamed(adUnitId, nameof(ShowBanner)))
            Instance.StartRoutine(Instance.GetBannerAdUnitInfo(adUnitId).adsMediation.ShowBanner(adUnitId, isShow));
    }

    public static void ShowMRec(string adUnitId, bool isShow)
    {
        Log.Info($"AdsManager:ShowMRec: {isShow}");
        // Hiding goes the same way as showing, so it too needs a registered id.
        if (AdUnitRegistry.IsNamed(adUnitId, nameof(ShowMRec)))
            Instance.StartRoutine(Instance.GetMRecAdUnitInfo(adUnitId).adsMediation.ShowMRec(adUnitId, isShow));
    }

    public AdUnitInfo GetBannerAdUnitInfo(string adUnitId) => Banners[adUnitId];

    public AdUnitInfo GetMRecAdUnitInfo(string adUnitId) => MRecs[adUnitId];

    /// <summary>
    /// Loads have no first step here, because there is no retry count to reset.
    /// </summary>
    private void SetupBannerAdsEvents(AdsMediation mediation)
    {
        var on = mediation.BannerCallbacks;
        on._onAdLoadedEvent += Relay("OnBannerAdLoadSuccessEvent: ", onBannerAdLoadSuccess);
        on._onAdLoadFailedEvent += RelayFailure("OnBannerAdLoadFailedEvent: ", onBannerAdLoadFailed);
        // The click may lead out of the app, so the flag stops an app open ad from greeting the
        // player on return.
        on._onAdClickedEvent += Relay("OnBannerAdClickedEvent: ", onBannerAdClicked, _ => SkipAppOpenAdOnNextShowRequest());
        on._onAdExpandedEvent += Relay("OnBannerAdExpandedEvent: ", onBannerAdExpanded);
        on._onAdCollapsedEvent += Relay("OnBannerAdCollapsedEvent: ", onBannerAdCollapsed);
        on._onAdImpressionEvent += RelayImpression("OnBannerAdImpressionEvent: ", onBannerAdImpression);
    }

    /// <summary>
    /// Attach once for each adapter; handlers add up, and a second call would report every event
    /// twice.
    /// </summary>
    private void SetupMRecAdsEvents(AdsMediation mediation)
    {
        var on = mediation.MRecCallbacks;
        on._onAdLoadedEvent += Relay("OnMRecAdLoadSuccessEvent: ", onMRecAdLoadSuccess);
        on._onAdLoadFailedEvent += RelayFailure("OnMRecAdLoadFailedEvent: ", onMRecAdLoadFailed);
        on._onAdClickedEvent += Relay("OnMRecAdClickEvent: ", onMRecAdClicked, _ => SkipAppOpenAdOnNextShowRequest());
        on._onAdExpandedEvent += Relay("OnMRecAdExpandedEvent: ", onMRecAdExpanded);
        on._onAdCollapsedEvent += Relay("OnMRecAdCollapsedEvent: ", onMRecAdCollapsed);
        on._onAdImpressionEvent += RelayImpression("OnMRecAdImpressionEvent: ", onMRecAdImpression);
    }
}
