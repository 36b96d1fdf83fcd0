/*
 * Fills the adapter's contract with answers that decline: readiness is false, and the overridden
 * show and load methods log, return or end at once. Native loads are declined through the base
 * class, so their failure action is still called. ShowBanner, LoadInterAd and LoadRewardedAd are
 * not overridden and therefore wait in the base for startup to finish.
 */
namespace Vexo.Ads;

/// <summary>The slot for a third mediation. It contacts no network and never finishes starting.</summary>
public sealed class LevelPlayMediation : AdsMediation
{
    public BannerType currentBannerType;
    public bool isCustomBannerSize;
    public BannerSize bannerSize;
    public int bannerSizeX = 320;
    public int bannerSizeY = 50;
    public string sdkKey = "";
    public bool isRewardedVideoManualAPI;

    public enum BannerType
    {
        BANNER,
        MREC,
    }

    public enum BannerSize
    {
        BANNER,
        LARGE,
        SMART,
    }

    public override void SetupAppOpenAds() { }

    public override bool IsAppOpenAdReady(string adUnitId) => false;

    public override void ShowAppOpenAd(string adUnitId) => Log.Warning("LevelPlayMediation:ShowAppOpenAd: do nothing");

    /// <summary>
    /// Skipping the base avoids its wait for startup; the routine ends without raising a loaded or
    /// failed event.
    /// </summary>
    public override IEnumerator<Wait> LoadAppOpenAd(string adUnitId)
    {
        Log.Warning("LevelPlayMediation:LoadAppOpenAd: do nothing");
        yield break;
    }

    public override void SetupBannerAds() { }

    public override void SetupInterAds() { }

    public override bool IsInterAdReady(string adUnitId) => false;

    public override void ShowInterAd(string adUnitId, string placement) { }

    public override void SetupMRecAds() { }

    public override IEnumerator<Wait> ShowMRec(string adUnitId, bool isShow)
    {
        // Ends at once for showing and hiding alike, where the base would wait for startup before
        // showing.
        yield break;
    }

    public override void SetupNativeAds() { }

    /// <summary>
    /// The base routine is not run, so onLoadFailed comes on the first step without waiting for
    /// startup.
    /// </summary>
    public override IEnumerator<Wait> LoadNativeAd(string adUnitId, Action? onLoaded = null, Action? onLoadFailed = null) =>
        DeclineNativeAd(onLoadFailed);

    public override void SetupRewardedAds() { }

    public override bool IsRewardedAdReady(string adUnitId) => false;

    public override void ShowRewardedAd(string adUnitId, string placement) { }

    protected override void OnAppQuit() => Log.Info("AdsMediation: OnApplicationQuit");
}
