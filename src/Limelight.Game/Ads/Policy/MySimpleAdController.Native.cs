/*
 * Puts up a native ad after an interstitial or rewarded ad closes. OnCloseAds, added as a close
 * listener in Start, opens it with the banner hidden and the game paused. HideNative resumes the
 * game, brings the banner back and loads the next native ad.
 */
using Limelight.Game.Play;

namespace Vexo.Ads.ScenarioExample;

public sealed partial class MySimpleAdController
{
    public void OnCloseAds(AdReportInfo data)
    {
        Log.Info("Native Ads: Show ad");
        ShowNativeAds(true);
    }

    public void ShowNativeAds(bool isShow)
    {
        Log.Info($"Show native ads: {isShow}");
        // Without a view neither branch runs, so this method leaves the banner alone and pauses
        // nothing.
        if (!nativeAdsView.Exists())
            return;

        if (isShow)
        {
            Log.Info("Showing native:" + DefaultNativeAdUnitId);
            AdsManager.ShowNativeAdView(nativeAdsView, DefaultNativeAdUnitId, onPreShow: MyHideBanner, onPostShow: PauseGame);
        }
        else
        {
            MyShowBanner();
            nativeAdsView.Object.SetActive(false);
        }
    }

    public void HideNative()
    {
        Log.Info("Native Ads: Hide ad");
        GameStateManager.Instance?.ResumeGame();
        ShowNativeAds(false);
        AdsManager.LoadNativeAd(DefaultNativeAdUnitId);
    }

    public void ReloadNativeAds()
    {
        Log.Info("Test: start load native:" + DefaultNativeAdUnitId);
        AdsManager.ShowNativeAd(DefaultNativeAdUnitId);
    }

    private static void PauseGame()
    {
        Log.Error("Pause");
        GameStateManager.Instance?.PauseCompletelyGame();
    }
}
