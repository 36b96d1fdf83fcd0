/*
 * Runs the boot as one routine: it starts the scene load with activation held back, fills the bar,
 * shows an app open ad if one becomes ready, and finally reports the funnel step and calls back.
 * GameManager starts it, and DeepLinkManager watches IsDone before it follows a link.
 */
using Limelight.Engine.UI;
using Limelight.Game.Analytics;
using Limelight.Game.PlayerData;
using Limelight.Services;
using Vexo.Ads;
using Vexo.Ads.ScenarioExample;

namespace Limelight.Game.Boot;

/// <summary>
/// The loading screen: its bar climbs to half while the game scene is prepared, and to the end once that is active.
/// </summary>
public sealed class LoadSceneSystem : Component
{
    private const float BarSeconds = 7;
    private const float ActivationPoint = 0.5f;

    public required Image fillBar;

    /// <summary>Whether the boot has come to its end.</summary>
    public bool IsDone { get; private set; }

    /// <summary>
    /// Whether the mediator has started is asked first, so the ad is not queried before that.
    /// </summary>
    private static bool IsAppOpenAdReady =>
        OutsideServices.Current.Mediator.IsStarted
        && AdsManager.IsAppOpenAdReady(MySimpleAdController.Instance.DefaultAppOpenAdUnitId);

    public void StartLoadScene(string sceneName, Action? callback)
    {
        Object.SetActive(true);
        StartRoutine(LoadScene(sceneName, callback));
    }

    private IEnumerator<Wait> LoadScene(string sceneName, Action? callback)
    {
        yield return Wait.Seconds(1);

        var load = World.LoadScene(sceneName, holdActivation: true);
        // Read before the record is marked on the next line, so that this launch's own mark cannot
        // affect it.
        var isFirstLaunch = !UserDataService.IsFirstSessioned;
        UserData.Instance.isFirstSession = true;

        var wantsAppOpenAd = !isFirstLaunch;
        // The loop has no step of its own: t grows only in frames where the bar may move, so the
        // wait can exceed BarSeconds.
        for (var t = 0f; t < BarSeconds;)
        {
            // Asked again each frame until an ad is ready, then shown once. On a first launch it
            // is not asked at all.
            if (wantsAppOpenAd && IsAppOpenAdReady)
            {
                wantsAppOpenAd = false;
                MySimpleAdController.Instance.MyShowAppOpenAd();
            }

            var progress = t / BarSeconds;
            // Reads as (progress >= ActivationPoint) == load.IsDone. The bar moves below half
            // while the load is unfinished; at 3.5 of 7 seconds it stands still until the
            // activated scene reports done, then goes on.
            if (progress >= ActivationPoint == load.IsDone)
            {
                fillBar.FillAmount = progress;
                t += Time.DeltaTime;
            }

            if (progress >= ActivationPoint)
                load.AllowActivation = true;
            yield return Wait.Frame;
        }

        if (isFirstLaunch)
            yield return Wait.Frame;

        Funnel.Reach(FunnelStep.Loaded);
        callback?.Invoke();
        Log.Info("Loading Done");
        yield return Wait.Seconds(0.1f);

        // Set after the callback, so a waiting deep link changes the scene only once the boot's
        // callback has run.
        IsDone = true;
        Object.SetActive(false);
    }
}
