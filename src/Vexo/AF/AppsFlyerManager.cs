/*
 * Sends events and ad revenue to the attribution service once a starter object with a developer
 * key has been activated. Startup is split in two: Start only reports failure when the starter or
 * its key is missing, and InitSDK, called separately, activates the object and reports success.
 * The two static methods go through the singleton and do nothing until it is initialized.
 */
using Limelight.Services;
using Limelight.Services.Reporting;
using Vexo.Ads;
using Vexo.Utilities.Singleton;

namespace Vexo.AF;

/// <summary>Reports to the attribution service, from the moment at which the scene calls <see cref="InitSDK"/>.</summary>
public sealed class AppsFlyerManager : SingletonServiceManager<AppsFlyerManager>
{
    public AttributionStarter? _appsFlyerObjectScript;

    public static void LogEvent(string eventName, IReadOnlyDictionary<string, string>? eventValues = null)
    {
        // An event that comes too early is dropped, not queued, so a caller that needs it must
        // wait for initialization.
        if (!Instance.isInitialized)
            return;

        Log.Info("AppsFlyerManager:LogEvent: " + eventName);
        OutsideServices.Current.Attribution.Send(eventName, eventValues?.Select(v => new EventParameter(v.Key, v.Value)) ?? []);
    }

    public static void MyLogAdRevenue(AdReportInfo report, MediationNetwork mediationNetwork)
    {
        if (!Instance.isInitialized)
            return;

        var (services, info) = (OutsideServices.Current, report.Revenue);
        EventParameter[] details =
        [
            new("country", services.Mediator.CountryCode),
            new("ad_unit", info.AdUnitName),
            new("ad_type", info.AdFormat),
            new("placement", info.Placement),
        ];
        Log.Info($"####AF Mote Network: {info.AdSource}, Medi Network: {mediationNetwork}, "
            + $"Currency: {info.Currency}, Revenue: {info.Value}");
        Log.Info("####AF Additional Parameter: " + string.Concat(details.Select(detail => $"{detail.Name}: {detail.Value}, ")));
        services.Attribution.SendAdRevenue(new(info.AdSource, mediationNetwork, info.Currency, info.Value), details);
    }

    public void InitSDK()
    {
        // The pattern rejects a missing starter, a null key and an empty key alike, and Start
        // makes the same test, so the two cannot both report an outcome for unchanged settings.
        if (_appsFlyerObjectScript is not { DevKey.Length: > 0 } starter)
            return;

        Log.Info("AppsFlyerManager: active appsFlyer object");
        starter.Object.SetActive(true);
        OnInitSucceedHandler();
    }

    protected override IEnumerator<Wait> Start()
    {
        yield return Wait.For(base.Start());
        Log.Info("AppsFlyerManager: startSDK");
        // With a key present the routine ends without reporting anything; the outcome then rests
        // on InitSDK.
        if (_appsFlyerObjectScript is { DevKey.Length: > 0 })
            yield break;

        Log.Error("AppsFlyerManager: " + (_appsFlyerObjectScript is null ? "_appsFlyerObjectScript is null" : "missing dev key"));
        OnInitFailedHandler();
    }
}
