/*
 * Loads, holds and shows one ad for each of three full-screen formats. A load routine waits in its
 * base for the network to start, destroys the ad it holds and asks for another; Load sorts the
 * answer, and Watched connects the new ad to the format's callbacks. Show displays a held ad only
 * while it can be shown. App open ads also carry an expiry time, which the other two formats lack.
 */
using Limelight.Services.Ads;

namespace Vexo.Ads;

public sealed partial class AdmobMediation
{
    /// <summary>
    /// An app open ad that loads at 10:00 counts as ready until just before 14:00.
    /// </summary>
    private static readonly TimeSpan TIMEOUT = TimeSpan.FromHours(4);

    private IFullScreenAd? _appOpenAd, _interAd, _rewardedAd;
    /// <summary>
    /// It has meaning only together with a held app open ad, and is set anew with each one.
    /// </summary>
    private DateTimeOffset appOpenAdExpireTime;

    public override bool IsAppOpenAdReady(string adUnitId) =>
        _appOpenAd is { CanShow: true } && Time.WallClock < appOpenAdExpireTime;

    /// <summary>
    /// An expired ad is passed on as null, so Show logs the request and displays nothing.
    /// </summary>
    public override void ShowAppOpenAd(string adUnitId) =>
        Show(IsAppOpenAdReady(adUnitId) ? _appOpenAd : null, "ShowAppOpenAd", "ShowAppOpenAd: Showing app open ad.");

    public override IEnumerator<Wait> LoadAppOpenAd(string adUnitId) => After(base.LoadAppOpenAd(adUnitId), () =>
    {
        // The old ad goes before the request is made, so nothing is ready until the answer comes,
        // and the slot stays empty if the load fails.
        DestroyAppOpenAd();
        Log.Info($"AdmobMediation:LoadAppOpenAd: Loading app open ad \"{adUnitId}\".");
        Load(AdFormat.AppOpen, adUnitId, AppOpenCallbacks, "AdmobMediation: Unexpected error: App open", ad =>
        {
            // The expiry and the ad are both in place before the event, so a listener that asks
            // IsAppOpenAdReady gets the answer for the new ad.
            appOpenAdExpireTime = Time.WallClock + TIMEOUT;
            _appOpenAd = Watched(ad, AdFormat.AppOpen, AppOpenCallbacks, "App open");
            AppOpenCallbacks._onAdLoadedEvent?.Invoke(adUnitId);
        });
    });

    public void DestroyAppOpenAd() => Discard(ref _appOpenAd, "app open");

    /// <summary>
    /// The unit id is not consulted: the slot holds one ad, whichever unit it was loaded for.
    /// </summary>
    public override bool IsInterAdReady(string adUnitId) => _interAd is { CanShow: true };

    public override void ShowInterAd(string adUnitId, string placement) =>
        Show(_interAd, "ShowInterAd", "ShowInterAd: Showing inter ad.");

    public override IEnumerator<Wait> LoadInterAd(string adUnitId) => After(base.LoadInterAd(adUnitId), () =>
    {
        DestroyInterAd();
        Log.Info("AdmobMediation:LoadInterAd: Loading inter ad.");
        Load(AdFormat.Inter, adUnitId, InterCallbacks, "AdmobMediation:LoadInterAd: Unexpected error: Inter", ad =>
        {
            InterCallbacks._onAdLoadedEvent?.Invoke(adUnitId);
            _interAd = Watched(ad, AdFormat.Inter, InterCallbacks, "Inter");
        });
    });

    public void DestroyInterAd() => Discard(ref _interAd, "inter");

    public override bool IsRewardedAdReady(string adUnitId) => _rewardedAd is { CanShow: true };

    public override void ShowRewardedAd(string adUnitId, string placement) =>
        Show(_rewardedAd, $"ShowRewardedAd: \"{adUnitId}\"", $"ShowRewardedAd: Showing rewarded ad: \"{adUnitId}\".");

    public override IEnumerator<Wait> LoadRewardedAd(string adUnitId) => After(base.LoadRewardedAd(adUnitId), () =>
    {
        DestroyRewardedAd();
        Log.Info($"AdmobMediation:LoadRewardedAd: Loading rewarded ad \"{adUnitId}\".");
        Load(AdFormat.Rewarded, adUnitId, RewardedAdCallbacks, "AdmobMediation:LoadRewardedAd: Unexpected error: Rewarded", ad =>
        {
            // This listener only writes to the log. The revenue report comes from the Paid
            // listener that Watched adds through Forward.
            ad.Events.Paid.Add(paid => LogEarning(paid.Earning));
            _rewardedAd = Watched(ad, AdFormat.Rewarded, RewardedAdCallbacks, "Rewarded");
            RewardedAdCallbacks._onAdLoadedEvent?.Invoke(adUnitId);
        });
    });

    public void DestroyRewardedAd() => Discard(ref _rewardedAd, "rewarded");

    private static void Show(IFullScreenAd? ad, string askedLine, string showingLine)
    {
        Log.Info("AdmobMediation:" + askedLine);
        if (ad is not { CanShow: true })
            return;

        Log.Info("AdmobMediation:" + showingLine);
        // The field keeps the ad after it is shown. Readiness then depends on CanShow, until the
        // next load or a destroy call empties the slot.
        ad.Show();
    }

    private static void Load(
        AdFormat format, string adUnitId, AdEventCallbacks callbacks, string emptyAnswerLine, Action<IFullScreenAd> hold) =>
        Network.LoadFullScreen(format, adUnitId, (ad, failure) =>
        {
            // A failure is tested first and wins over an ad. An answer with neither still raises
            // the failed event, so a listener that waits for an outcome is not left hanging.
            if (failure is not null)
                callbacks._onAdLoadFailedEvent?.Invoke(adUnitId, new(failure));
            else if (ad is not null)
                hold(ad);
            else
            {
                Log.Error(emptyAnswerLine + " ad load event fired with  null ad and null error.");
                callbacks._onAdLoadFailedEvent?.Invoke(adUnitId, new($"Admob {format} Ad unknown error"));
            }
        });

    /// <summary>
    /// Returns the same ad with its listeners attached. Loaded and failed events are not forwarded
    /// here, because the load path raises them itself.
    /// </summary>
    private static IFullScreenAd Watched(IFullScreenAd ad, AdFormat format, AdEventCallbacks callbacks, string kind)
    {
        Forward(ad.Events, callbacks, format, DescribeRevenue);
        ad.Events.Seen.Add(_ => Log.Info($"AdmobMediation: {kind} ad recorded an impression."));
        return ad;
    }

    private static void LogEarning(AdEarning earning)
    {
        Log.Info("#### precision: " + earning.Precision);
        Log.Info("#### value: " + earning.Micros);
        Log.Info("#### currencyCode: " + earning.Currency);
    }
}
