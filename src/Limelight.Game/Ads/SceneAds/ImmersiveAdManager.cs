/*
 * Listens for ImmersiveAdEvent from waking on and turns some of its kinds into reports. OnAdEvent
 * logs the kind, then sends loads, impressions and clicks to analytics as plain events. A paid
 * value goes to ReportRevenue, which converts it once and gives the same report to analytics and
 * AppsFlyer.
 */
using Limelight.Services.Ads;
using Limelight.Services.Reporting;
using Limelight.Services.SceneAds;
using Vexo.Ads;
using Vexo.AF;
using Vexo.Firebase.Analytics;

namespace Limelight.Game.Ads.SceneAds;

/// <summary>Reports the native ads inside the scene to analytics and attribution.</summary>
public sealed class ImmersiveAdManager : Component
{
    protected override void OnWake() => EventBus.Listen<ImmersiveAdEvent>(OnAdEvent, this);

    private static void OnAdEvent(ImmersiveAdEvent news)
    {
        Log.Info(news.EventType.ToString());
        // Requests and unfilled attempts match no case and end with the log line.
        switch (news)
        {
            case { EventType: ImmersiveAdEventType.Event_OnAdLoaded }:
                GAManager.LogEvent("ad_immersive_load_success", "placement", news.placement);
                break;
            case { EventType: ImmersiveAdEventType.Event_OnAdImpression }:
                GAManager.LogEvent("ad_immersive_show_success", "placement", news.placement);
                break;
            case { EventType: ImmersiveAdEventType.Event_OnAdClicked }:
                GAManager.LogEvent("ad_immersive_clicked");
                break;
            // A paid event needs an earning to match; without one it ends with the log line too.
            case { EventType: ImmersiveAdEventType.Event_OnAdValuePaid, adImpressionValue: { } earning }:
                ReportRevenue(earning, news.placement);
                break;
        }
    }

    private static void ReportRevenue(AdEarning earning, string? placement)
    {
        // NativeAdHolder.FallbackUnitId stands as the ad unit in both the revenue and the report,
        // so it is the placement, set on the next line, that tells the ads apart.
        var revenue = AdmobMediation.GetAdRevenueInfo(earning, NativeAdHolder.FallbackUnitId, "IMMERSIVE ADS");
        revenue.Placement = placement;
        Log.Info($"Ad Paid Infor: {placement}, value - {revenue.Value}, currency - {revenue.Currency}");

        var report = new AdReportInfo(NativeAdHolder.FallbackUnitId, revenue);
        GAManager.Instance.LogAdImpression(report);
        GAManager.Instance.LogCustomAdImpression("ad_immersive_impression", report);
        AppsFlyerManager.MyLogAdRevenue(report, MediationNetwork.GoogleAdMob);
    }

    /// <summary>Events that a scene can wire to an ad holder.</summary>
    public sealed class EventCallBack
    {
        public readonly Signal OnAdRequest = new(), OnAdLoadFailed = new(), OnAdPaidEvent = new();
        public readonly Signal OnAdClicked = new(), OnAdImpression = new();
    }
}
