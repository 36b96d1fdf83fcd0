using Limelight.Services;
using Limelight.Services.Reporting;
using Limelight.Services.SceneAds;
using Vexo.AF;
using Vexo.Core;
using Vexo.Firebase.Analytics;
using Vexo.Utilities.Singleton;

namespace Vexo.Ads.Gadsme;

/// <summary>
/// Starts the billboard network when the settings ask for it, lends it the scene's camera, and reports what it earns.
/// </summary>
public sealed class GadsmeManager : SingletonServiceManager<GadsmeManager>
{
    // Long enough for remote configuration to have had its say.
    private const float StartDelay = 2;

    public Camera? defaultCamera;

    private static IBillboardAds Network => OutsideServices.Current.BillboardAds;

    public static void OnPlacementLoaded(Billboard placement) => Log.Info(Line("Loaded", placement));

    public static void OnPlacementVisible(Billboard placement) => Log.Info(Line("Visible", placement));

    /// <param name="happening">"Loaded", "Visible", "Viewable", "Clicked", "Failed" or "no ads".</param>
    public static void OnAdContentEvent(string happening, BillboardContent content) =>
        Log.Info($"GadsmeManager:Ad Content {happening} ({content.Format.Name}, {content.Channel}, {content.LineItemType})");

    /// <summary>From now on the manager belongs to the open scene, and goes when that does.</summary>
    public void ChangeScene(string scene, Camera? camera)
    {
        if (scene == World.SceneName)
            Object.JoinOpenScene();
        ChangeCamera(camera);
    }

    public void ChangeCamera(Camera? camera)
    {
        if (!camera.Exists())
        {
            Log.Warning("Camera is null");
            return;
        }

        defaultCamera = defaultCamera.OrNull() ?? camera;
        Network.Camera = camera;
    }

    public void CheckInitGadsme() => Log.Info(Network.IsStarted.ToString());

    protected override IEnumerator<Wait> Start()
    {
        yield return Wait.Seconds(StartDelay);
        yield return Wait.For(base.Start());
        Network.Viewable.Add(OnPlacementViewable, this);
        Network.Clicked.Add(placement => Log.Info(Line("Clicked", placement)), this);
        Network.Failed.Add(placement => Log.Warning(Line("Failed", placement)), this);
        Network.NoAd.Add(placement => Log.Warning(Line("no ads", placement)), this);
        Network.Impression.Add(OnImpression, this);
        if (!GameSettings.Instance.gadsme_ad_on_off)
            yield break;

        ChangeCamera(defaultCamera);
        Network.Start();
    }

    private static string Line(string happening, Billboard placement) =>
        $"GadsmeManager:Placement {happening} ({placement.PlacementId})";

    private static void OnPlacementViewable(Billboard placement)
    {
        Log.Info(Line("Viewable", placement));
        GAManager.LogEvent("ad_gadsme_show_success", "placement", placement.Name);
    }

    private static void OnImpression(BillboardImpression impression)
    {
        Log.Info("GadsmeManager:impression event");
        var report = new AdReportInfo(impression.Format.Id, new AdRevenueInfo
        {
            AdPlatform = "Gadsme",
            AdSource = "Gadsme",
            AdUnitName = impression.Format.Name,
            AdFormat = impression.Format.IsBanner ? "BANNER" : impression.Format.IsVideo ? "VIDEO" : "AUDIO",
            Value = impression.NetRevenue,
            Currency = impression.Currency,
            Placement = impression.PlacementId,
            RevenuePrecision = impression.NetRevenue.ToString(),
        });
        GAManager.Instance.LogAdImpression(report);
        GAManager.Instance.LogCustomAdImpression("ad_gadsme_impression", report);
        AppsFlyerManager.MyLogAdRevenue(report, MediationNetwork.Custom);
    }
}
