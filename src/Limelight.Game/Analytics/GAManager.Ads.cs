/*
 * Connects the ad callbacks to analytics once, on the first frame. Each listener is built by
 * Handler, directly or through one of the Sends helpers, so a callback leaves a log line before
 * anything is sent. Call, load, show, click and reward callbacks become one event through
 * LogEvent, while impressions go to the methods that also report revenue.
 */
using Limelight.Services.Reporting;
using Vexo.Ads;
using static Vexo.Firebase.Analytics.GACommonEvents;

namespace Vexo.Firebase.Analytics;

public sealed partial class GAManager
{
    protected override void OnFirstFrame()
    {
        AdsManager.AddAppOpenAdImpressionListener(Handler<AdReportInfo>("OnAppOpenAdImpression", OnAppOpenAdImpression));
        AdsManager.AddBannerAdImpressionListener(Handler<AdReportInfo>("OnBannerAdImpression", OnBannerAdImpression));
        AdsManager.AddMRecAdImpressionListener(Handler<AdReportInfo>("OnMRecAdImpression", OnMRecAdImpression));

        AdsManager.AddInterAdCallListener(SendsPlacement("OnInterAdCall", InterCall));
        AdsManager.AddInterAdLoadSuccessListener(SendsUnit("OnInterAdLoadSuccess", InterLoadSuccess));
        AdsManager.AddInterAdLoadFailedListener(SendsError("OnInterAdLoadFailed", InterLoadFail));
        AdsManager.AddInterAdShowSuccessListener(SendsUnit("OnInterAdShowSuccess", InterShowSuccess));
        AdsManager.AddInterAdShowFailedListener(SendsError("OnInterShowFailed", InterShowFail));
        AdsManager.AddInterAdClickedListener(SendsUnit("OnInterAdClicked", InterClick));
        AdsManager.AddInterAdImpressionListener(Handler<AdReportInfo>("OnInterAdImpression", OnInterAdImpression));

        AdsManager.AddRewardedAdCallListener(SendsPlacement("OnRewardedAdCall", RewardedCall));
        AdsManager.AddRewardedAdLoadSuccessListener(SendsUnit("OnRewardedAdLoadSuccess", RewardedLoadSuccess));
        AdsManager.AddRewardedAdLoadFailedListener(SendsError("OnRewardedAdLoadFailed", RewardedLoadFail));
        AdsManager.AddRewardedAdShowSuccessListener(SendsUnit("OnRewardedAdShowSuccess", RewardedShowSuccess));
        AdsManager.AddRewardedAdShowFailedListener(SendsError("OnRewardedAdShowFailed", RewardedShowFail));
        AdsManager.AddRewardedAdClickedListener(SendsUnit("OnRewardedAdClicked", RewardedClick));
        // The two delegates are joined, so they run in order: the event is sent first and the
        // report is then written to the log as JSON.
        AdsManager.AddRewardedAdReceivedRewardListener(SendsUnit("OnRewardedAdReceivedReward", RewardedComplete) + LogAsJson);
        AdsManager.AddRewardedAdImpressionListener(Handler<AdReportInfo>("OnRewardedAdImpression", OnRewardedAdImpression));

        AdsManager.AddNativeAdLoadSuccessListener(SendsUnit("OnNativeAdLoadSuccess", NativeLoadSuccess));
        // A native load failure carries the unit name alone, while interstitial and rewarded
        // failures go through SendsError and add the error.
        AdsManager.AddNativeAdLoadFailedListener(SendsUnit("OnNativeAdLoadFailed", NativeLoadFail));
        AdsManager.AddNativeAdImpressionListener(Handler<AdReportInfo>("OnNativeAdImpression", OnNativeAdImpression));
    }

    /// <summary>
    /// The name serves only the log line; the event name is bound inside the send delegate. Logging
    /// comes first, so the callback can be traced even while LogEvent is dropping events.
    /// </summary>
    private static Action<T> Handler<T>(string name, Action<T> send) => payload =>
    {
        Log.Info("GAManager:" + name);
        send(payload);
    };

    /// <summary>
    /// For callbacks whose payload is the placement itself, not a report.
    /// </summary>
    private static Action<string> SendsPlacement(string handler, string eventName) =>
        Handler<string>(handler, placement => LogEvent(eventName, "placement", placement));

    /// <summary>
    /// Takes the unit from the report's adUnitId. Impression events fill the same "ad_unit_name"
    /// parameter from Revenue.AdUnitName instead.
    /// </summary>
    private static Action<AdReportInfo> SendsUnit(string handler, string eventName) =>
        Handler<AdReportInfo>(handler, report => LogEvent(eventName, "ad_unit_name", report.adUnitId));

    /// <summary>
    /// A report without errorInfo still produces the event: the code and message parameters are
    /// then built with null values.
    /// </summary>
    private static Action<AdReportInfo> SendsError(string handler, string eventName) =>
        Handler<AdReportInfo>(handler, report => LogEvent(
            eventName,
            new EventParameter("ad_unit_name", report.adUnitId),
            new("error_code", report.errorInfo?.Code),
            new("error_msg", report.errorInfo?.Message)));

    private static void LogAsJson(AdReportInfo report) => Log.Info("####AF " + report.ToJson());
}
