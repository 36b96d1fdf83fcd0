/*
 * Gives a game's ad policy its default unit ids and connects it to the events of AdsManager. The
 * first frame starts the Start routine, which copies the configured fields into the properties and
 * then registers four of the policy's handlers. The subclass supplies the decisions and the
 * handlers. An override of OnFirstFrame or Start has to run the base as well, or the properties
 * stay empty and the handlers are never registered.
 */
using Vexo.Utilities.Singleton;

namespace Vexo.Ads;

/// <summary>
/// The base of a game's ad policy: it holds the default units, and asks the policy at each moment that matters.
/// </summary>
public abstract class AdController<T> : SingletonComponent<T>
    where T : AdController<T>
{
    public string androidDefaultAppOpenAdUnitId = "", iosDefaultAppOpenAdUnitId = "";
    public string androidDefaultBannerAdUnitId = "", iosDefaultBannerAdUnitId = "";
    public string androidDefaultInterAdUnitId = "", iosDefaultInterAdUnitId = "";
    public string androidDefaultMRecAdUnitId = "", iosDefaultMRecAdUnitId = "";
    public string androidDefaultNativeAdUnitId = "", iosDefaultNativeAdUnitId = "";
    public string androidDefaultRewardedAdUnitId = "", iosDefaultRewardedAdUnitId = "";

    /// <summary>
    /// These are empty until Start has run, so code that reads them earlier gets no unit id.
    /// </summary>
    public string DefaultAppOpenAdUnitId { get; set; } = "";
    public string DefaultBannerAdUnitId { get; set; } = "";
    public string DefaultInterAdUnitId { get; set; } = "";
    public string DefaultMRecAdUnitId { get; set; } = "";
    public string DefaultNativeAdUnitId { get; set; } = "";
    public string DefaultRewardedAdUnitId { get; set; } = "";

    public abstract bool CanShowAppOpenAd(string adUnitId);

    public abstract bool ShowAppOpenAd(string adUnitId);

    public abstract bool CanShowInterAd(string adUnitId);

    public abstract bool ShowInterAd(string placement, string adUnitId, Action? preShowAction = null);

    public abstract bool CanShowRewardedAd(string adUnitId);

    public abstract bool ShowRewardedAd(string placement, string adUnitId, Action successAction, Action? preShowAction = null);

    protected abstract void OnAdsMediationReadyHandler(AdsMediation mediation);

    protected abstract void OnAppOpenAdClose(AdReportInfo adReportInfo);

    protected abstract void OnInterAdClosed(AdReportInfo adReportInfo);

    protected abstract void OnRewardedAdReceivedReward(AdReportInfo adReportInfo);

    protected override void OnFirstFrame() => StartRoutine(Start());

    /// <summary>
    /// The yield break at the end makes this an iterator: a bare call runs none of the body, which
    /// waits until the routine is advanced.
    /// </summary>
    protected virtual IEnumerator<Wait> Start()
    {
        // The copy overwrites whatever was assigned to the properties before the first frame; a
        // policy that wants other units must set them after this.
        DefaultAppOpenAdUnitId = androidDefaultAppOpenAdUnitId;
        DefaultBannerAdUnitId = androidDefaultBannerAdUnitId;
        DefaultInterAdUnitId = androidDefaultInterAdUnitId;
        DefaultMRecAdUnitId = androidDefaultMRecAdUnitId;
        DefaultNativeAdUnitId = androidDefaultNativeAdUnitId;
        DefaultRewardedAdUnitId = androidDefaultRewardedAdUnitId;

        // The listeners are added after the units are copied, so a handler can already rely on the
        // default ids.
        AdsManager.AddAdsMediationReadyListener(OnAdsMediationReadyHandler);
        AdsManager.AddAppOpenAdCloseListener(OnAppOpenAdClose);
        AdsManager.AddInterAdCloseListener(OnInterAdClosed);
        AdsManager.AddRewardedAdReceivedRewardListener(OnRewardedAdReceivedReward);
        yield break;
    }
}
