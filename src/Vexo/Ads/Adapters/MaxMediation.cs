/*
 * Passes each ad format's requests from the manager to the mediation service and brings its events
 * back as the callbacks the manager listens to. Start waits for the base routine, runs SetupAds
 * and only then starts the service, whose answer comes to OnStarted. The Setup methods tie a
 * format's events to its callback set, with views getting extra handlers through SubscribeToView.
 * Full-screen formats ask for an ad through LoadUnlessReady, while banners and medium rectangles
 * are views that are created once and then shown or hidden.
 */
using Limelight.Services;
using Limelight.Services.Ads;

namespace Vexo.Ads;

/// <summary>
/// The adapter for the mediation service. That service keeps the ads, so this only passes requests and answers on.
/// </summary>
public sealed class MaxMediation : AdsMediation
{
    public AdPosition bannerPosition = AdPosition.BottomCentre;
    /// <summary>
    /// White at 0.3 opacity, read at each banner load and not only at setup.
    /// </summary>
    public Color bannerBGColor = new(1, 1, 1, 0.3f);
    public string sdkKey = "";
    /// <summary>
    /// When true, mRecCustomPos places the view and mRecPosition is ignored.
    /// </summary>
    public bool isCustomMRecPos;
    public AdPosition mRecPosition = AdPosition.Centre;

    /// <summary>From the top left corner of the screen.</summary>
    public Vector2 mRecCustomPos;

    /// <summary>
    /// Looked up on each use, so nothing here holds on to a mediator that has been replaced.
    /// </summary>
    private static IAdMediator Mediator => OutsideServices.Current.Mediator;

    public override void SetupAppOpenAds() => Subscribe(AdFormat.AppOpen, AppOpenCallbacks);

    public override bool IsAppOpenAdReady(string adUnitId) => Mediator.IsReady(AdFormat.AppOpen, adUnitId);

    public override void ShowAppOpenAd(string adUnitId) => Mediator.Show(AdFormat.AppOpen, adUnitId);

    public override IEnumerator<Wait> LoadAppOpenAd(string adUnitId) =>
        After(base.LoadAppOpenAd(adUnitId), () => LoadUnlessReady(AdFormat.AppOpen, adUnitId));

    /// <summary>
    /// The colour is set again at every load, so bannerBGColor takes over from a colour given to
    /// CreateBannerView once an ad arrives.
    /// </summary>
    public override void SetupBannerAds() => SubscribeToView(AdFormat.Banner, BannerCallbacks).Loaded.Add(
        ad => Mediator.ViewOf(AdFormat.Banner, ad.UnitId).SetBackground(bannerBGColor));

    /// <summary>
    /// The view has to be created first, since the second call looks it up by the same id.
    /// </summary>
    public void CreateBannerView(string adUnitId, Color backgroundColor)
    {
        Mediator.CreateView(AdFormat.Banner, adUnitId, new(bannerPosition));
        Mediator.ViewOf(AdFormat.Banner, adUnitId).SetBackground(backgroundColor);
    }

    /// <summary>
    /// Changes visibility only: it neither creates the view nor loads an ad.
    /// </summary>
    public override IEnumerator<Wait> ShowBanner(string adUnitId, bool isShow) =>
        After(base.ShowBanner(adUnitId, isShow), () => Mediator.ViewOf(AdFormat.Banner, adUnitId).SetVisible(isShow));

    public override void SetupInterAds() => Subscribe(AdFormat.Inter, InterCallbacks);

    public override bool IsInterAdReady(string adUnitId) => Mediator.IsReady(AdFormat.Inter, adUnitId);

    public override void ShowInterAd(string adUnitId, string placement) => Mediator.Show(AdFormat.Inter, adUnitId, placement);

    public override IEnumerator<Wait> LoadInterAd(string adUnitId) =>
        After(base.LoadInterAd(adUnitId), () => LoadUnlessReady(AdFormat.Inter, adUnitId));

    public override void SetupMRecAds() => SubscribeToView(AdFormat.MRec, MRecCallbacks);

    /// <summary>
    /// With isCustomMRecPos set and mRecCustomPos at (10, 20), the view is placed by that offset
    /// from the top left corner.
    /// </summary>
    public void CreateMRecView(string adUnitId) =>
        Mediator.CreateView(AdFormat.MRec, adUnitId,
            isCustomMRecPos ? new(AdPosition.TopLeft, mRecCustomPos) : new(mRecPosition));

    public override IEnumerator<Wait> ShowMRec(string adUnitId, bool isShow) =>
        After(base.ShowMRec(adUnitId, isShow), () => Mediator.ViewOf(AdFormat.MRec, adUnitId).SetVisible(isShow));

    public override void SetupNativeAds() { }

    /// <summary>
    /// This adapter has no native ads, so onLoaded is not used and just the failure action is
    /// handed on.
    /// </summary>
    public override IEnumerator<Wait> LoadNativeAd(string adUnitId, Action? onLoaded = null, Action? onLoadFailed = null) =>
        DeclineNativeAd(onLoadFailed);

    public override void SetupRewardedAds() => Subscribe(AdFormat.Rewarded, RewardedAdCallbacks);

    public override bool IsRewardedAdReady(string adUnitId) => Mediator.IsReady(AdFormat.Rewarded, adUnitId);

    /// <summary>
    /// Readiness is checked again because the manager queues the show for later. If the ad is gone
    /// by then, nothing is shown.
    /// </summary>
    public override void ShowRewardedAd(string adUnitId, string placement)
    {
        if (IsRewardedAdReady(adUnitId))
            Mediator.Show(AdFormat.Rewarded, adUnitId, placement);
    }

    public override IEnumerator<Wait> LoadRewardedAd(string adUnitId) =>
        After(base.LoadRewardedAd(adUnitId), () => LoadUnlessReady(AdFormat.Rewarded, adUnitId));

    protected override IEnumerator<Wait> Start()
    {
        yield return Wait.For(base.Start());
        SetupAds();
        Mediator.SetOption("pisw", "true");
        Mediator.Start(sdkKey, OnStarted);
    }

    /// <summary>
    /// A unit that already holds an ad causes no request.
    /// </summary>
    private static void LoadUnlessReady(AdFormat format, string adUnitId)
    {
        if (!Mediator.IsReady(format, adUnitId))
            Mediator.Load(format, adUnitId);
    }

    /// <summary>
    /// Returns the events so that a caller can add handlers of its own. Each call adds another set,
    /// so a format should be subscribed once.
    /// </summary>
    private static AdEvents Subscribe(AdFormat format, AdEventCallbacks callbacks)
    {
        var events = Mediator.EventsOf(format);
        ForwardLoads(events, callbacks);
        Forward(events, callbacks, format, DescribeRevenue);
        return events;
    }

    // A view shows whatever it loads, so its loads also answer for its display.
    private static AdEvents SubscribeToView(AdFormat format, AdEventCallbacks callbacks)
    {
        var events = Subscribe(format, callbacks);
        // The callback fields are read when the event fires, so handlers the manager attaches
        // after setup are reached too.
        events.LoadFailed.Add(failed => callbacks._onAdFailedToDisplayEvent?.Invoke(failed.Ad.UnitId, new(failed.Failure)));
        events.Loaded.Add(ad => callbacks._onAdDisplayedEvent?.Invoke(ad.UnitId));
        return events;
    }

    /// <summary>
    /// The platform is fixed, while the source is the network that paid. The currency comes from
    /// the manager and not from the earning, so AdsManager.Instance must exist when revenue is
    /// reported.
    /// </summary>
    private static AdRevenueInfo DescribeRevenue(AdIdentity ad, AdEarning earning) => new()
    {
        AdPlatform = "AppLovin",
        AdSource = earning.Network,
        AdUnitName = ad.UnitId,
        AdFormat = NameOf(ad.Format),
        Value = earning.Amount,
        Currency = AdsManager.Instance.currencyCode,
        Placement = ad.Placement,
        RevenuePrecision = earning.Precision,
    };

    private void OnStarted(bool succeeded)
    {
        if (succeeded)
        {
            Log.Info("AdsMediation: MAX SDK Initialized");
            OnInitSucceedHandler();
        }
        else
        {
            Log.Error("AdsMediation: MAX SDK init failed");
            OnInitFailedHandler();
        }
    }
}
