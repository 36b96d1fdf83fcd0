/*
 * Defines what an ad network's adapter offers and holds the callbacks through which its events
 * reach listeners. The base load and show routines lead to WaitForStart, which polls until startup
 * is finished and throws if it failed. An override chains its own request behind that wait,
 * usually with After. Forward and ForwardLoads translate a network's events into the callbacks of
 * one format, and a successful start is announced to AdsManager.
 */
using Limelight.Services.Ads;
using Vexo.Exception;
using Vexo.Utilities.Singleton;

namespace Vexo.Ads;

/// <summary>
/// The adapter through which the <see cref="AdsManager"/> talks to one ad network. An override of a load or show routine runs
/// the base first, which holds it back until the network has started.
/// </summary>
public abstract class AdsMediation : ServiceManager
{
    /// <summary>
    /// There is one set per format, shared by all its units; listeners tell the units apart by the
    /// id passed to them.
    /// </summary>
    public readonly AdEventCallbacks AppOpenCallbacks = new();
    public readonly AdEventCallbacks BannerCallbacks = new();
    public readonly AdEventCallbacks InterCallbacks = new();
    public readonly AdEventCallbacks MRecCallbacks = new();
    public readonly AdEventCallbacks NativeCallbacks = new();
    public readonly AdEventCallbacks RewardedAdCallbacks = new();

    public virtual void SetupAds()
    {
        SetupAppOpenAds();
        SetupBannerAds();
        SetupInterAds();
        SetupMRecAds();
        SetupNativeAds();
        SetupRewardedAds();
    }

    public abstract void SetupAppOpenAds();

    public abstract bool IsAppOpenAdReady(string adUnitId);

    public abstract void ShowAppOpenAd(string adUnitId);

    /// <summary>
    /// No callbacks are passed here, so a failed start raises no load-failed event for app open
    /// ads; it shows only as the exception.
    /// </summary>
    public virtual IEnumerator<Wait> LoadAppOpenAd(string adUnitId) => WaitForStart(nameof(LoadAppOpenAd), adUnitId, null);

    public abstract void SetupBannerAds();

    public virtual IEnumerator<Wait> ShowBanner(string adUnitId, bool isShow)
    {
        // Only showing has to wait for the network. Hiding ends at once, even before startup or
        // after it has failed.
        if (isShow)
            yield return Wait.For(WaitForStart(nameof(ShowBanner), adUnitId, BannerCallbacks));
    }

    public abstract void SetupInterAds();

    public abstract bool IsInterAdReady(string adUnitId);

    public abstract void ShowInterAd(string adUnitId, string placement);

    public virtual IEnumerator<Wait> LoadInterAd(string adUnitId) => WaitForStart(nameof(LoadInterAd), adUnitId, InterCallbacks);

    public abstract void SetupMRecAds();

    public virtual IEnumerator<Wait> ShowMRec(string adUnitId, bool isShow)
    {
        if (isShow)
            yield return Wait.For(WaitForStart(nameof(ShowMRec), adUnitId, MRecCallbacks));
    }

    public virtual bool IsNativeAdReady(string adUnitId) => false;

    public virtual void SetNativeAd(NativeAdView? view) { }

    public abstract void SetupNativeAds();

    public virtual void ShowNativeAdsView(NativeAdView view, string adUnitId, Action? onPreShow, Action? onPostShow) { }

    /// <summary>
    /// The base leaves both actions uncalled, so an override has to invoke them itself.
    /// </summary>
    public virtual IEnumerator<Wait> LoadNativeAd(string adUnitId, Action? onLoaded = null, Action? onLoadFailed = null) =>
        WaitForStart(nameof(LoadNativeAd), adUnitId, NativeCallbacks);

    public abstract void SetupRewardedAds();

    public abstract bool IsRewardedAdReady(string adUnitId);

    public abstract void ShowRewardedAd(string adUnitId, string placement);

    public virtual IEnumerator<Wait> LoadRewardedAd(string adUnitId) =>
        WaitForStart(nameof(LoadRewardedAd), adUnitId, RewardedAdCallbacks);

    /// <summary>The step that follows a base routine, which does not run when that one ends in an error.</summary>
    protected static IEnumerator<Wait> After(IEnumerator<Wait> baseRoutine, Action step)
    {
        // An exception in the base routine ends this one here, so no request reaches a network
        // that failed to start.
        yield return Wait.For(baseRoutine);
        step();
    }

    /// <summary>Passes on what happens to a network's ads once they are loaded.</summary>
    protected static void Forward(
        AdEvents events, AdEventCallbacks to, AdFormat format, Func<AdIdentity, AdEarning, AdRevenueInfo> describeRevenue)
    {
        // The same network event means different things by format: Opened raises the displayed
        // event for an Inter ad but the expanded event for a Banner, and Closed is split into
        // closed and collapsed in the same way.
        var isFullScreen = format is AdFormat.AppOpen or AdFormat.Inter or AdFormat.Rewarded;
        // The callback is looked up when the event fires, not now, so listeners that subscribe
        // after this call are still heard.
        events.ShowFailed.Add(failed => to._onAdFailedToDisplayEvent?.Invoke(failed.Ad.UnitId, new(failed.Failure)));
        events.Opened.Add(ad => (isFullScreen ? to._onAdDisplayedEvent : to._onAdExpandedEvent)?.Invoke(ad.UnitId));
        events.Clicked.Add(ad => to._onAdClickedEvent?.Invoke(ad.UnitId));
        events.Rewarded.Add(won => to._onAdReceivedRewardEvent?.Invoke(won.Ad.UnitId, new(won.Prize)));
        events.Paid.Add(paid => to._onAdImpressionEvent?.Invoke(paid.Ad.UnitId, describeRevenue(paid.Ad, paid.Earning)));
        events.Closed.Add(ad => (isFullScreen ? to._onAdClosedEvent : to._onAdCollapsedEvent)?.Invoke(ad.UnitId));
    }

    /// <summary>
    /// This is only for ads that report loading through their own events. An adapter that raises
    /// these callbacks from a request's answer must not call it too, or listeners would hear each
    /// outcome twice.
    /// </summary>
    protected static void ForwardLoads(AdEvents events, AdEventCallbacks to)
    {
        events.LoadFailed.Add(failed => to._onAdLoadFailedEvent?.Invoke(failed.Ad.UnitId, new(failed.Failure)));
        events.Loaded.Add(ad => to._onAdLoadedEvent?.Invoke(ad.UnitId));
    }

    /// <summary>
    /// AppOpen becomes "APPOPEN". The invariant culture keeps the i in Inter from turning into a
    /// dotted capital under Turkish settings.
    /// </summary>
    protected static string NameOf(AdFormat format) => format.ToString().ToUpperInvariant();

    /// <summary>The native load of a network that has no native ads.</summary>
    protected IEnumerator<Wait> DeclineNativeAd(Action? onLoadFailed)
    {
        // As an iterator it warns and calls onLoadFailed only when the routine is advanced, not
        // when it is created.
        Log.Warning($"{GetType().Name}:LoadNativeAd: do nothing");
        onLoadFailed?.Invoke();
        yield break;
    }

    protected override void OnInitSucceedHandler()
    {
        base.OnInitSucceedHandler();
        // The manager is told last, after the base handler has done its part, and only on success.
        AdsManager.OnAdsMediationReady(this);
    }

    private IEnumerator<Wait> WaitForStart(string operation, string adUnitId, AdEventCallbacks? toldOfFailure)
    {
        // Finished covers failure as well as success, so the loop ends either way and
        // isInitialized decides which it was.
        while (status != ManagerStatus.Finished)
        {
            if (operation == nameof(LoadNativeAd))
                Log.Info($"AdsMediation:LoadNativeAd: state ${status}");
            yield return AdsManager.Instance.waitInterval;
        }

        if (isInitialized)
            yield break;

        // The listeners hear of the failure first, because the exception that follows ends the
        // routine and keeps the caller's next step from running.
        toldOfFailure?._onAdLoadFailedEvent?.Invoke(adUnitId, new("Ad mediation cant start"));
        throw new BaseException($"AdsMediation:{operation}: Mediation cant start. Action canceled");
    }
}
