/*
 * Turns one ad impression into several reports: an event for its format, the common impression
 * event, the mediated event with placement and country, and a revenue report to AppsFlyer. App
 * open, MRec and native ads share SendAllReports, while banner, interstitial and rewarded ads
 * spell out their own sequence because they add a step or a second unit id. The revenue report
 * does not pass through LogEvent, so the check that drops early analytics events does not apply to
 * it.
 */
using Limelight.Game.Analytics;
using Limelight.Services;
using Limelight.Services.Reporting;
using Vexo.Ads;
using Vexo.Ads.ScenarioExample;
using Vexo.AF;
using static Vexo.Firebase.Analytics.GACommonEvents;

namespace Vexo.Firebase.Analytics;

public sealed partial class GAManager
{
    /// <summary>
    /// Repeats the parameters of the format event under the common name, so adding the two events
    /// together would count an impression twice.
    /// </summary>
    public void LogAdImpression(AdReportInfo report) => LogCustomAdImpression(Impression, report);

    public void LogCustomAdImpression(string eventName, AdReportInfo report) => LogEvent(eventName, ParametersOf(report.Revenue));

    /// <summary>
    /// Sends the six shared parameters and two more, eight in all. The country code is read from
    /// the mediator at the moment of the impression.
    /// </summary>
    public void MyLogCustromAdImpression(AdReportInfo report) => LogEvent(MediatedImpression,
    [
        .. ParametersOf(report.Revenue),
        new("placement", report.Revenue.Placement),
        new("country_code", OutsideServices.Current.Mediator.CountryCode),
    ]);

    private static EventParameter[] ParametersOf(AdRevenueInfo revenue) =>
    [
        new("ad_platform", revenue.AdPlatform),
        new("ad_source", revenue.AdSource),
        new("ad_unit_name", revenue.AdUnitName),
        new("ad_format", revenue.AdFormat),
        new("value", revenue.Value),
        new("currency", revenue.Currency),
    ];

    // Revenue is credited by format and unit, not to the adapter that happened to serve the ad.
    private static void SendRevenue(AdReportInfo report, string? additionalUnitId = null) => AppsFlyerManager.MyLogAdRevenue(
        report, report.adUnitId == additionalUnitId ? MediationNetwork.GoogleAdMob : MediationNetwork.AppLovinMax);

    private void OnAppOpenAdImpression(AdReportInfo report) => SendAllReports(AppOpenImpression, report);

    private void OnMRecAdImpression(AdReportInfo report) => SendAllReports(MRecImpression, report);

    private void OnNativeAdImpression(AdReportInfo report) => SendAllReports(NativeImpression, report);

    /// <summary>
    /// Does the same as SendAllReports, with the report also logged as JSON before the revenue goes
    /// out.
    /// </summary>
    private void OnBannerAdImpression(AdReportInfo report)
    {
        SendImpression(BannerImpression, report);
        MyLogCustromAdImpression(report);
        LogAsJson(report);
        SendRevenue(report);
    }

    private void OnInterAdImpression(AdReportInfo report)
    {
        SendImpression(InterImpression, report);
        // The threshold report is made for interstitial and rewarded impressions, not for the
        // other formats.
        AnalyticsRevenueAds.SendEventAdsThreshold(report);
        MyLogCustromAdImpression(report);
        // A report whose adUnitId equals the additional interstitial unit is credited to
        // GoogleAdMob, any other to AppLovinMax. Formats that pass no additional unit compare
        // against null, so a report with a unit id goes to AppLovinMax.
        SendRevenue(report, MySimpleAdController.Instance.additionalInterAdUnitId);
    }

    private void OnRewardedAdImpression(AdReportInfo report)
    {
        SendImpression(RewardedImpression, report);
        SendRevenue(report, MySimpleAdController.Instance.additionalRewardedAdUnitId);
        AnalyticsRevenueAds.SendEventAdsThreshold(report);
        MyLogCustromAdImpression(report);
    }

    private void SendAllReports(string formatEvent, AdReportInfo report)
    {
        SendImpression(formatEvent, report);
        MyLogCustromAdImpression(report);
        SendRevenue(report);
    }

    /// <summary>
    /// Sends two events per impression, the format's own and the common one. With the mediated
    /// event that its callers add, an impression makes three.
    /// </summary>
    private void SendImpression(string formatEvent, AdReportInfo report)
    {
        LogCustomAdImpression(formatEvent, report);
        LogAdImpression(report);
    }
}
