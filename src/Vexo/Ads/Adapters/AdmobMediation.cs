/*
 * Starts the ad network, manages the banner and clears up held ads on quitting. Start waits for
 * the base, passes on two settings and starts the network, whose answer reaches OnStarted and
 * becomes success or failure for the base class. The banner is created on the first show and
 * afterwards only made visible or hidden. Discard is the common way to let go of an ad, whatever
 * its format.
 */
using Limelight.Services;
using Limelight.Services.Ads;

namespace Vexo.Ads;

/// <summary>The adapter for the ad network that hands out its ads as objects. It holds at most one of each format.</summary>
public sealed partial class AdmobMediation : AdsMediation
{
    /// <summary>
    /// Start hands this to the network once; a later change to the field is not passed on.
    /// </summary>
    public bool RaiseAdEventsOnMainThread = true;
    public bool iOSAppPauseOnBackground = true;

    private IAdView? _bannerView;

    private static IAdNetwork Network => OutsideServices.Current.AdNetwork;

    public static AdRevenueInfo GetAdRevenueInfo(AdEarning value, string adUnitId, string adFormat) => new()
    {
        AdPlatform = "admob",
        AdSource = "ADMOB",
        AdUnitName = adUnitId,
        AdFormat = adFormat,
        Value = value.Amount,
        Currency = value.Currency,
        RevenuePrecision = value.Amount.ToString(),
    };

    public override void SetupAppOpenAds() { }

    public override void SetupBannerAds() { }

    public override void SetupInterAds() { }

    public override void SetupMRecAds() { }

    public override void SetupNativeAds() { }

    public override void SetupRewardedAds() { }

    public override IEnumerator<Wait> ShowBanner(string adUnitId, bool isShow) => After(base.ShowBanner(adUnitId, isShow), () =>
    {
        // The banner is created once and then reused, so a later call with another unit id still
        // shows the first one. Hiding does not wait for the network, and with no banner yet it
        // does nothing.
        if (isShow && _bannerView is null)
            CreateBannerView(adUnitId);
        _bannerView?.SetVisible(isShow);
    });

    public void CreateBannerView(string adUnitId)
    {
        _bannerView = Network.CreateBanner(adUnitId, new(AdPosition.BottomCentre));
        // A banner is requested without a load callback, so its loaded and failed events must be
        // forwarded here as well.
        ForwardLoads(_bannerView.Events, BannerCallbacks);
        Forward(_bannerView.Events, BannerCallbacks, AdFormat.Banner, DescribeRevenue);
    }

    public void DestroyBannerAd() => Discard(ref _bannerView, "banner");

    /// <summary>
    /// This is no iterator, so it throws at the call itself and not when the routine is advanced.
    /// </summary>
    public override IEnumerator<Wait> ShowMRec(string adUnitId, bool isShow) =>
        throw new NotImplementedException("This network serves no medium rectangles.");

    protected override IEnumerator<Wait> Start()
    {
        yield return Wait.For(base.Start());
        // Both settings are applied before the network starts, so that they already hold when it
        // first answers.
        Network.AnswersOnMainThread = RaiseAdEventsOnMainThread;
        Network.PausesAppBeneathAds = iOSAppPauseOnBackground;
        Network.Start(OnStarted);
    }

    protected override void OnAppQuit()
    {
        DestroyAppOpenAd();
        DestroyRewardedAd();
        DestroyInterAd();
        DestroyBannerAd();
    }

    private static AdRevenueInfo DescribeRevenue(AdIdentity ad, AdEarning earning) =>
        GetAdRevenueInfo(earning, ad.UnitId, NameOf(ad.Format));

    private static void Discard<T>(ref T? held, string kind)
        where T : class, IAd
    {
        if (held is null)
            return;

        held.Destroy();
        // Clearing the caller's field makes a second call return early, and makes readiness checks
        // fail instead of asking a destroyed ad.
        held = null;
        Log.Info($"AdmobMediation: Destroying {kind} ad.");
    }

    private void OnStarted(IReadOnlyDictionary<string, string>? sources)
    {
        // Null means that the start failed. An empty dictionary still counts as success, with no
        // adapter to list.
        if (sources is null)
        {
            Log.Error("AdmobMediation: Google Mobile Ads initialization failed.");
            OnInitFailedHandler();
            return;
        }

        foreach (var (source, state) in sources)
            Log.Info($"AdmobMediation: Adapter {source} is {state}");
        Log.Info("AdmobMediation: Google Mobile Ads initialization complete.");
        OnInitSucceedHandler();
    }
}
