/*
 * Builds the handlers that the Setup methods attach to an adapter, each closed over its log text,
 * its listener list and an optional first step.
 */
using Newtonsoft.Json;

namespace Vexo.Ads;

// Every handler of an adapter's callback does the same: it logs a line, does the manager's own bookkeeping, and tells a list.
public sealed partial class AdsManager
{
    private static Action<string> Relay(string line, Signal<AdReportInfo> listeners, Action<string>? first = null) => adUnitId =>
    {
        Log.Info($"AdsManager:{line}{adUnitId}");
        // Runs before the listeners, so they find the loader's state already updated. If it
        // throws, they are not told.
        first?.Invoke(adUnitId);
        listeners.Raise(new(adUnitId));
    };

    private static Action<string, AdErrorInfo> RelayFailure(
        string line, Signal<AdReportInfo> listeners, Action<string>? first = null) => (adUnitId, error) =>
    {
        Log.Warning($"AdsManager:{line}{adUnitId}");
        Log.Warning($"AdsManager:{line}{JsonConvert.SerializeObject(error)}");
        first?.Invoke(adUnitId);
        listeners.Raise(new(adUnitId, error));
    };

    private static Action<string, AdRevenueInfo> RelayImpression(
        string line, Signal<AdReportInfo> listeners, bool logsRevenue = true) => (adUnitId, revenue) =>
    {
        Log.Info($"AdsManager:{line}{adUnitId}");
        // Controls the log only: the listeners below get the revenue either way.
        if (logsRevenue)
            Log.Info($"AdsManager:{line}{JsonConvert.SerializeObject(revenue)}");
        listeners.Raise(new(adUnitId, revenue));
    };
}
