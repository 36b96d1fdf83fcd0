/*
 * Holds the listener lists for the formats that live in views: banners, medium rectangles and
 * native ads. The Setup methods hand each list to a relay, which raises it from the adapter's
 * callback, and the static methods add handlers through Instance. There are no lists for showing
 * or closing, as the manager does not subscribe to those events for these formats.
 */
namespace Vexo.Ads;

public sealed partial class AdsManager
{
    /// <summary>
    /// Can be raised many times for one view, once for each load the adapter reports.
    /// </summary>
    public readonly Signal<AdReportInfo> onBannerAdLoadSuccess = new();
    /// <summary>
    /// The manager only reports this failure and starts no new load for it.
    /// </summary>
    public readonly Signal<AdReportInfo> onBannerAdLoadFailed = new();
    /// <summary>
    /// Raised after the skip flag for app open ads has been set.
    /// </summary>
    public readonly Signal<AdReportInfo> onBannerAdClicked = new();
    public readonly Signal<AdReportInfo> onBannerAdExpanded = new();
    public readonly Signal<AdReportInfo> onBannerAdCollapsed = new();
    /// <summary>
    /// Each report carries the revenue of one impression.
    /// </summary>
    public readonly Signal<AdReportInfo> onBannerAdImpression = new();

    public readonly Signal<AdReportInfo> onMRecAdLoadSuccess = new();
    public readonly Signal<AdReportInfo> onMRecAdLoadFailed = new();
    public readonly Signal<AdReportInfo> onMRecAdClicked = new();
    public readonly Signal<AdReportInfo> onMRecAdExpanded = new();
    public readonly Signal<AdReportInfo> onMRecAdCollapsed = new();
    public readonly Signal<AdReportInfo> onMRecAdImpression = new();

    /// <summary>
    /// Raised after the unit's retry count has been reset.
    /// </summary>
    public readonly Signal<AdReportInfo> onNativeAdLoadSuccess = new();
    /// <summary>
    /// Raised after the loader has counted the failure and started another try.
    /// </summary>
    public readonly Signal<AdReportInfo> onNativeAdLoadFailed = new();
    public readonly Signal<AdReportInfo> onNativeAdClicked = new();
    public readonly Signal<AdReportInfo> onNativeAdImpression = new();

    public static void AddBannerAdLoadSuccessListener(Action<AdReportInfo> handler) =>
        Instance.onBannerAdLoadSuccess.Add(handler);
    /// <summary>
    /// The report holds the error as well as the ad unit id.
    /// </summary>
    public static void AddBannerAdLoadFailedListener(Action<AdReportInfo> handler) => Instance.onBannerAdLoadFailed.Add(handler);
    public static void AddBannerAdClickedListener(Action<AdReportInfo> handler) => Instance.onBannerAdClicked.Add(handler);
    public static void AddBannerAdExpandedListener(Action<AdReportInfo> handler) => Instance.onBannerAdExpanded.Add(handler);
    public static void AddBannerAdCollapsedListener(Action<AdReportInfo> handler) => Instance.onBannerAdCollapsed.Add(handler);
    public static void AddBannerAdImpressionListener(Action<AdReportInfo> handler) => Instance.onBannerAdImpression.Add(handler);

    public static void AddMRecAdLoadSuccessListener(Action<AdReportInfo> handler) => Instance.onMRecAdLoadSuccess.Add(handler);
    public static void AddMRecAdLoadFailedListener(Action<AdReportInfo> handler) => Instance.onMRecAdLoadFailed.Add(handler);
    public static void AddMRecAdClickedListener(Action<AdReportInfo> handler) => Instance.onMRecAdClicked.Add(handler);
    public static void AddMRecAdExpandedListener(Action<AdReportInfo> handler) => Instance.onMRecAdExpanded.Add(handler);
    public static void AddMRecAdCollapsedListener(Action<AdReportInfo> handler) => Instance.onMRecAdCollapsed.Add(handler);
    public static void AddMRecAdImpressionListener(Action<AdReportInfo> handler) => Instance.onMRecAdImpression.Add(handler);

    public static void AddNativeAdLoadSuccessListener(Action<AdReportInfo> handler) =>
        Instance.onNativeAdLoadSuccess.Add(handler);
    /// <summary>
    /// The handler need not ask for the ad again, since the loader already has.
    /// </summary>
    public static void AddNativeAdLoadFailedListener(Action<AdReportInfo> handler) => Instance.onNativeAdLoadFailed.Add(handler);
    public static void AddNativeAdClickedListener(Action<AdReportInfo> handler) => Instance.onNativeAdClicked.Add(handler);
    public static void AddNativeAdImpressionListener(Action<AdReportInfo> handler) => Instance.onNativeAdImpression.Add(handler);
}
