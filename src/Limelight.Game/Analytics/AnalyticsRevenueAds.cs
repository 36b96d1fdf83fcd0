/*
 * Keeps a running count and revenue sum in the preferences for each threshold, and sends an event
 * when the count reaches it. SendEventAdsThreshold feeds the same report to both, under separate
 * keys, so ten ads bring two events for five and one for ten.
 */
using Limelight.Engine.Storage;
using Limelight.Services;
using Vexo.Ads;
using Vexo.Firebase.Analytics;

namespace Limelight.Game.Analytics;

/// <summary>Reports the summed revenue of every five, and of every ten, interstitial and rewarded ads, across launches.</summary>
public static class AnalyticsRevenueAds
{
    public static void SendEventAdsThreshold(AdReportInfo report)
    {
        SendEventThreshold(report, 5);
        SendEventThreshold(report, 10);
    }

    private static void SendEventThreshold(AdReportInfo report, int threshold)
    {
        var (store, countKey, revenueKey) = (Preferences.Current, "NumberShowAdsThre" + threshold, "revenueAd" + threshold);
        var count = store.GetInt(countKey) + 1;
        var sum = store.GetFloat(revenueKey) + report.Revenue.Value;
        Log.Info("log_number_" + count);
        // With a threshold of 5 and 4 stored, this ad makes 5: the sum, its own revenue included,
        // is sent, and both values start again at 0.
        if (count >= threshold)
        {
            Send(report.Revenue, threshold, sum);
            (count, sum) = (0, 0);
        }

        store.SetInt(countKey, count);
        store.SetFloat(revenueKey, (float)sum);
    }

    /// <summary>
    /// Source, unit, placement and format describe the last ad of the group, while the value is the
    /// sum over the whole group.
    /// </summary>
    private static void Send(AdRevenueInfo last, int threshold, double sum)
    {
        Log.Info("log_ads_" + threshold);
        Log.Info("log_rev_" + sum);
        GAManager.LogEvent(GACommonEvents.ImpressionThreshold + threshold,
        [
            new("ad_platform", "applovin"),
            new("ad_source", last.AdSource),
            new("ad_unit_name", last.AdUnitName),
            new("currency", "USD"),
            new("value", sum),
            new("placement", last.Placement),
            new("country_code", OutsideServices.Current.Mediator.CountryCode),
            new("ad_format", last.AdFormat),
        ]);
    }
}
