using Vexo.UMP;
using Vexo.Utilities.Singleton;

namespace Vexo.Ads;

/// <summary>
/// The ad service. It keeps the registry of ad units, starts the adapters once consent is settled, keeps ads loaded, and passes
/// what the adapters report on to its listeners. Unlock times are moments of the fixed-step clock.
/// </summary>
public sealed partial class AdsManager : SingletonServiceManager<AdsManager>
{
    public readonly Signal<AdsMediation> onAdsMediationReady = new();

    public string currencyCode = "USD";
    public float readyCheckInterval = 1;
    public Wait waitInterval;

    /// <summary>In the order in which they are started.</summary>
    public List<AdsMediation> adsMediations = [];

    public static void AddAdsMediationReadyListener(Action<AdsMediation> handler) => Instance.onAdsMediationReady.Add(handler);

    public static void OnAdsMediationReady(AdsMediation mediation)
    {
        Log.Info($"AdsManager:OnAdsMediationReady: {mediation.GetType().FullName} init succeed");
        Instance.onAdsMediationReady.Raise(mediation);
    }

    protected override IEnumerator<Wait> Start()
    {
        yield return Wait.For(base.Start());
        waitInterval = Wait.RealSeconds(readyCheckInterval);
        if (adsMediations.Count == 0)
        {
            Log.Error("AdsManager: adsMediations is empty");
            yield break;
        }

        ListenToAdapters(SetupAppOpenAdsEvents);
        ListenToAdapters(SetupBannerAdsEvents);
        ListenToAdapters(SetupInterAdEvents);
        ListenToAdapters(SetupMRecAdsEvents);
        ListenToAdapters(SetupNativeAdEvents);
        ListenToAdapters(SetupRewardedAdEvents);

        yield return Wait.For(ConsentFlow.WaitConsentFlowComplete());
        foreach (var mediation in adsMediations)
            mediation.Object.SetActive(true);
    }

    private void ListenToAdapters(Action<AdsMediation> setUp)
    {
        Log.Info("AdsManager:" + setUp.Method.Name);
        adsMediations.ForEach(setUp);
    }
}
