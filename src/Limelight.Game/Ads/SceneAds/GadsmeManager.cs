/*
 * Brings up the billboard network and passes its impressions on as revenue. Start waits, runs the
 * base start, adds the listeners and, if gadsme_ad_on_off is set, hands over the camera and starts
 * the network. ChangeScene and ChangeCamera point the network at another camera. An impression
 * becomes one AdReportInfo, which goes to two analytics calls and to AppsFlyer.
 */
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
public sealed partial class GadsmeManager : SingletonServiceManager<GadsmeManager>
{
    // Long enough for remote configuration to have had its say.
    private const float StartDelay = 2;

    public Camera? defaultCamera;

    private static IBillboardAds Network => OutsideServices.Current.BillboardAds;

    /// <summary>From now on the manager belongs to the open scene, and goes when that does.</summary>
    public void ChangeScene(string scene, Camera? camera)
    {
        // Only World.SceneName ties the manager to the open scene; for other names just the camera
        // changes.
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

        // The first camera is kept as the default until it no longer exists, whereas the network
        // follows the newest one.
        defaultCamera = defaultCamera.OrNull() ?? camera;
        Network.Camera = camera;
    }

    public void CheckInitGadsme() => Log.Info(Network.IsStarted.ToString());

    protected override IEnumerator<Wait> Start()
    {
        yield return Wait.Seconds(StartDelay);
        yield return Wait.For(base.Start());
        // The listeners go in before Network.Start, so that nothing reported during the start is
        // missed.
        Network.Viewable.Add(OnPlacementViewable, this);
        Network.Clicked.Add(OnPlacementClicked, this);
        Network.Failed.Add(OnPlacementFailed, this);
        Network.NoAd.Add(OnPlacementNoAd, this);
        Network.Impression.Add(OnImpression, this);
        if (!GameSettings.Instance.gadsme_ad_on_off)
            yield break;

        ChangeCamera(defaultCamera);
        Network.Start();
    }

    private static void OnImpression(BillboardImpression impression)
    {
        Log.Info("GadsmeManager:impression event");
        // The format is tested for banner, then for video, and one that is neither is reported as
        // AUDIO.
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
