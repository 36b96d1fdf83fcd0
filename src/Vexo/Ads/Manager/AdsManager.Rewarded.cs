/*
 * Shows rewarded ads, keeps their units loaded and pays out the reward. ShowRewardedAd stores the
 * caller's success action and queues the show, or reports that no ad is available and loads a
 * missing one. When the adapter reports a reward, GrantReward takes the stored action and runs it
 * on the main thread. Closing an ad or failing to show it starts the next load.
 */
using Vexo.Utilities;

namespace Vexo.Ads;

public sealed partial class AdsManager
{
    public SerializedPairDictionary<string, AdUnitInfo> rewardedAdUnitList = [];
    /// <summary>
    /// Exclusive limit: the ad is allowed only once Time.FixedNow is greater than this.
    /// </summary>
    public float timeToUnlockRewardedAd;

    /// <summary>
    /// One slot for all rewarded units. It keeps its action until a reward takes it or the next
    /// accepted show overwrites it.
    /// </summary>
    private Action? rewardAdsAction;

    /// <summary>
    /// An empty id is logged as a warning here, where the loader's default is an error.
    /// </summary>
    private AdLoader RewardedAds => field ??= new(this, new("Rewarded", rewardedAdUnitList))
    {
        HoldsAd = (mediation, id) => mediation.IsRewardedAdReady(id),
        RequestAd = (mediation, id) => mediation.LoadRewardedAd(id),
        ReportEmptyId = Log.Warning,
    };

    public static void AddNewRewardedAdUnitInfo(string adUnitId, AdUnitInfo info) =>
        Instance.RewardedAds.Units.Replace(adUnitId, info);

    public static void SetTimeToUnlockRewardedAd(float time) => Instance.timeToUnlockRewardedAd = time;

    public static float GetTimeToUnlockRewardedAd() => Instance.timeToUnlockRewardedAd;

    public static void LoadRewardedAd(string adUnitId) => Instance.RewardedAds.Load(adUnitId);

    public static bool IsRewardedAdReady(string adUnitId) =>
        AdUnitRegistry.IsNamed(adUnitId, nameof(IsRewardedAdReady))
        && Instance.RewardedAds.IsLoaded(adUnitId)
        && Time.FixedNow > GetTimeToUnlockRewardedAd();

    /// <summary>
    /// True when the ad will be shown at the next frame update. The success action runs once, if it is watched out.
    /// </summary>
    public static bool ShowRewardedAd(string placement, string adUnitId, Action successAction, Action? preShowAction = null)
    {
        Log.Info("AdsManager:ShowRewardedAd");
        Instance.onRewardedAdCall.Raise(placement);
        var mediation = Instance.GetRewardedAdUnitInfo(adUnitId).adsMediation;
        // False also when an ad is loaded but the unlock time has not passed; the listeners are
        // then told it is not available, yet nothing is loaded.
        if (!IsRewardedAdReady(adUnitId))
        {
            Log.Info($"AdsManager:ShowRewardedAd: \"{adUnitId}\" not ready");
            Instance.onRewardedAdNotAvailable.Raise(adUnitId);
            Instance.RewardedAds.LoadIfMissing(adUnitId);
            return false;
        }

        Log.Info("AdsManager:ShowRewardedAd: ready to show");
        SkipAppOpenAdOnNextShowRequest();
        // Stored before the show is queued, so that the action is in place when the reward
        // arrives.
        Instance.rewardAdsAction = successAction;
        ShowOnMainThread(preShowAction, () => mediation.ShowRewardedAd(adUnitId, placement));
        return true;
    }

    public AdUnitInfo GetRewardedAdUnitInfo(string adUnitId) => RewardedAds.Units[adUnitId];

    private void SetupRewardedAdEvents(AdsMediation mediation)
    {
        var on = mediation.RewardedAdCallbacks;
        // Relay makes a handler of one argument while the reward callback has two, so it is built
        // here and wrapped below, where the second argument is dropped.
        var onReward = Relay("OnRewardedAdReceivedRewardEvent: ", onRewardedAdReceivedReward, _ => GrantReward());
        on._onAdLoadedEvent += Relay("OnRewardedAdLoadSuccessEvent: ", onRewardedAdLoadSuccess, RewardedAds.OnLoaded);
        on._onAdLoadFailedEvent += RelayFailure("OnRewardedAdLoadFailedEvent: ", onRewardedAdLoadFailed, RewardedAds.OnFailed);
        on._onAdDisplayedEvent += Relay("OnRewardedAdShowSuccessEvent: ", onRewardedAdShowSuccess);
        on._onAdFailedToDisplayEvent += RelayFailure("OnRewardedAdShowFailedEvent: ", onRewardedAdShowFailed, RewardedAds.Load);
        on._onAdClickedEvent += Relay("OnRewardedAdClickedEvent: ", onRewardedAdClicked);
        on._onAdImpressionEvent += RelayImpression("OnRewardedAdImpressionEvent: ", onRewardedAdImpression, logsRevenue: false);
        on._onAdClosedEvent += Relay("OnRewardedAdClosedEvent: ", onRewardedAdClose, RewardedAds.Load);
        on._onAdReceivedRewardEvent += (adUnitId, _) => onReward(adUnitId);
    }

    // The action is taken, not read: a network may report one reward more than once.
    private void GrantReward()
    {
        // The swap is atomic. If two reports arrive together, one gets the action and the other
        // gets null and does nothing.
        if (Interlocked.Exchange(ref rewardAdsAction, null) is { } action)
            MainThreadDispatcher.Instance.RunOnMainThread(action);
    }
}
