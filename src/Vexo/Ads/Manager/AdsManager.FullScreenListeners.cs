/*
 * Holds the listener lists for app open, inter and rewarded ads, with a static method to join each
 * one. The Show methods raise the call and not-available lists themselves, while the rest are
 * handed to Relay, RelayFailure or RelayImpression by the Setup methods and raised from the
 * adapter's callbacks. The static methods go through Instance, so the manager must exist before
 * anyone subscribes. A report always carries the ad unit id, and also the error or the revenue
 * where there is one.
 */
namespace Vexo.Ads;

public sealed partial class AdsManager
{
    /// <summary>
    /// The relays keep the Signal object they were given at setup, so these fields must go on
    /// holding the same objects; hence readonly.
    /// </summary>
    public readonly Signal<AdReportInfo> onAppOpenAdLoadSuccess = new();
    /// <summary>
    /// Raised after the failure has been counted and the next try started, so a listener need not
    /// load again.
    /// </summary>
    public readonly Signal<AdReportInfo> onAppOpenAdLoadFailed = new();
    public readonly Signal<AdReportInfo> onAppOpenAdShowSuccess = new();
    public readonly Signal<AdReportInfo> onAppOpenAdShowFailed = new();
    public readonly Signal<AdReportInfo> onAppOpenAdClicked = new();
    public readonly Signal<AdReportInfo> onAppOpenAdImpression = new();
    /// <summary>
    /// Raised after the load of the next ad has been started.
    /// </summary>
    public readonly Signal<AdReportInfo> onAppOpenAdClose = new();

    /// <summary>
    /// Carries the placement, not the ad unit id. It is raised at the top of ShowInterAd, before
    /// readiness is known, so it counts requests and not shows.
    /// </summary>
    public readonly Signal<string> onInterAdCall = new();
    public readonly Signal<AdReportInfo> onInterAdLoadSuccess = new();
    public readonly Signal<AdReportInfo> onInterAdLoadFailed = new();
    public readonly Signal<AdReportInfo> onInterAdShowSuccess = new();
    /// <summary>
    /// By the time this is raised, a new load has been asked for.
    /// </summary>
    public readonly Signal<AdReportInfo> onInterAdShowFailed = new();
    public readonly Signal<AdReportInfo> onInterAdClicked = new();
    public readonly Signal<AdReportInfo> onInterAdImpression = new();
    public readonly Signal<AdReportInfo> onInterAdClose = new();

    /// <summary>
    /// Carries the placement and is raised for every request, also one that then finds no ad.
    /// </summary>
    public readonly Signal<string> onRewardedAdCall = new();
    /// <summary>
    /// Carries the ad unit id, unlike onRewardedAdCall. It follows that signal when the ad is
    /// missing or still locked by time.
    /// </summary>
    public readonly Signal<string> onRewardedAdNotAvailable = new();
    public readonly Signal<AdReportInfo> onRewardedAdLoadSuccess = new();
    public readonly Signal<AdReportInfo> onRewardedAdLoadFailed = new();
    public readonly Signal<AdReportInfo> onRewardedAdShowSuccess = new();
    public readonly Signal<AdReportInfo> onRewardedAdShowFailed = new();
    public readonly Signal<AdReportInfo> onRewardedAdClicked = new();
    public readonly Signal<AdReportInfo> onRewardedAdImpression = new();
    /// <summary>
    /// Raised for each reward callback, even a repeated one, while the success action of
    /// ShowRewardedAd runs at most once.
    /// </summary>
    public readonly Signal<AdReportInfo> onRewardedAdReceivedReward = new();
    public readonly Signal<AdReportInfo> onRewardedAdClose = new();

    public static void AddAppOpenAdLoadSuccessListener(Action<AdReportInfo> handler) =>
        Instance.onAppOpenAdLoadSuccess.Add(handler);
    /// <summary>
    /// The handler finds the adapter's error in the report, next to the ad unit id.
    /// </summary>
    public static void AddAppOpenAdLoadFailedListener(Action<AdReportInfo> handler) =>
        Instance.onAppOpenAdLoadFailed.Add(handler);
    public static void AddAppOpenAdShowSuccessListener(Action<AdReportInfo> handler) =>
        Instance.onAppOpenAdShowSuccess.Add(handler);
    public static void AddAppOpenAdShowFailedListener(Action<AdReportInfo> handler) =>
        Instance.onAppOpenAdShowFailed.Add(handler);
    public static void AddAppOpenAdClickedListener(Action<AdReportInfo> handler) => Instance.onAppOpenAdClicked.Add(handler);
    /// <summary>
    /// The report carries the revenue of the impression.
    /// </summary>
    public static void AddAppOpenAdImpressionListener(Action<AdReportInfo> handler) =>
        Instance.onAppOpenAdImpression.Add(handler);
    public static void AddAppOpenAdCloseListener(Action<AdReportInfo> handler) => Instance.onAppOpenAdClose.Add(handler);

    /// <summary>
    /// The handler gets the placement given to ShowInterAd.
    /// </summary>
    public static void AddInterAdCallListener(Action<string> handler) => Instance.onInterAdCall.Add(handler);
    public static void AddInterAdLoadSuccessListener(Action<AdReportInfo> handler) => Instance.onInterAdLoadSuccess.Add(handler);
    public static void AddInterAdLoadFailedListener(Action<AdReportInfo> handler) => Instance.onInterAdLoadFailed.Add(handler);
    public static void AddInterAdShowSuccessListener(Action<AdReportInfo> handler) => Instance.onInterAdShowSuccess.Add(handler);
    public static void AddInterAdShowFailedListener(Action<AdReportInfo> handler) => Instance.onInterAdShowFailed.Add(handler);
    public static void AddInterAdClickedListener(Action<AdReportInfo> handler) => Instance.onInterAdClicked.Add(handler);
    /// <summary>
    /// Revenue is delivered here although it is not written to the log for this format.
    /// </summary>
    public static void AddInterAdImpressionListener(Action<AdReportInfo> handler) => Instance.onInterAdImpression.Add(handler);
    public static void AddInterAdCloseListener(Action<AdReportInfo> handler) => Instance.onInterAdClose.Add(handler);

    public static void AddRewardedAdCallListener(Action<string> handler) => Instance.onRewardedAdCall.Add(handler);
    /// <summary>
    /// The handler gets the ad unit id, so it cannot tell from its argument which placement asked.
    /// </summary>
    public static void AddRewardedAdNotAvailableListener(Action<string> handler) =>
        Instance.onRewardedAdNotAvailable.Add(handler);
    public static void AddRewardedAdLoadSuccessListener(Action<AdReportInfo> handler) =>
        Instance.onRewardedAdLoadSuccess.Add(handler);
    public static void AddRewardedAdLoadFailedListener(Action<AdReportInfo> handler) =>
        Instance.onRewardedAdLoadFailed.Add(handler);
    public static void AddRewardedAdShowSuccessListener(Action<AdReportInfo> handler) =>
        Instance.onRewardedAdShowSuccess.Add(handler);
    public static void AddRewardedAdShowFailedListener(Action<AdReportInfo> handler) =>
        Instance.onRewardedAdShowFailed.Add(handler);
    public static void AddRewardedAdClickedListener(Action<AdReportInfo> handler) => Instance.onRewardedAdClicked.Add(handler);
    public static void AddRewardedAdImpressionListener(Action<AdReportInfo> handler) =>
        Instance.onRewardedAdImpression.Add(handler);
    /// <summary>
    /// To grant something once, use the success action of ShowRewardedAd, since this handler may
    /// run again for a repeated report.
    /// </summary>
    public static void AddRewardedAdReceivedRewardListener(Action<AdReportInfo> handler) =>
        Instance.onRewardedAdReceivedReward.Add(handler);
    /// <summary>
    /// Closing does not mean that a reward was earned; that is reported separately.
    /// </summary>
    public static void AddRewardedAdCloseListener(Action<AdReportInfo> handler) => Instance.onRewardedAdClose.Add(handler);
}
