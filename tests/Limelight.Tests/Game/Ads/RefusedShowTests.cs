/*
 * An ad can be ready when the game asks and gone when the ads manager asks again. The test
 * registers a mediation that says yes once for both an interstitial and a rewarded unit, makes
 * these the defaults and shows each. The recorded events must contain the requests but nothing
 * about a display.
 */
using Vexo.Ads;
using Vexo.Ads.ScenarioExample;

namespace Limelight.Tests.Game.Ads;

public sealed class RefusedShowTests
{
    private const string Unit = "fickle";

    [Fact]
    public void AShowThatTheAdsManagerRefusesIsNotReportedAsDisplayed()
    {
        var player = AdsRun.Settled();
        var (policy, fickle) = (MySimpleAdController.Instance, new FickleMediation());
        AdsManager.AddNewInterAdUnitInfo(Unit, new() { adsMediation = fickle });
        AdsManager.AddNewRewardedAdUnitInfo(Unit, new() { adsMediation = fickle });
        (policy.DefaultInterAdUnitId, policy.DefaultRewardedAdUnitId) = (Unit, Unit);
        // Without this the wait between interstitials could turn the show away before the
        // mediation is asked.
        AdsManager.SetTimeToUnlockInterAd(0);

        var events = player.EventsDuring(() =>
        {
            // Both formats share one counter, so it is reset before each show; otherwise the
            // rewarded ad would be refused at the first question.
            fickle.Asks = 0;
            policy.MyShowInterAd("inter_home");
            fickle.Asks = 0;
            policy.MyShowRewardedAd("claim_gold", () => { });
            player.Wait(0.5f);
        });

        // Each format stops at its call event, with no displayed or success event after it.
        Assert.Equal(
            [
                "af_inters_ad_eligible", "af_inters_api_called", "ad_inter_call",
                "af_rewarded_ad_eligible", "af_rewarded_api_called", "ad_rewarded_call",
            ],
            events);
    }

    /// <summary>Has an ad for the first question about it only, as a network may when its ad expires in between.</summary>
    private sealed class FickleMediation : AdsMediation
    {
        public int Asks;

        /// <summary>
        /// The count is compared before it goes up: 0 gives true, and 1 and above give false.
        /// </summary>
        public override bool IsInterAdReady(string adUnitId) => Asks++ == 0;

        public override bool IsRewardedAdReady(string adUnitId) => Asks++ == 0;

        public override bool IsAppOpenAdReady(string adUnitId) => false;

        public override void ShowAppOpenAd(string adUnitId) { }

        public override void ShowInterAd(string adUnitId, string placement) { }

        public override void ShowRewardedAd(string adUnitId, string placement) { }

        public override void SetupAppOpenAds() { }

        public override void SetupBannerAds() { }

        public override void SetupInterAds() { }

        public override void SetupMRecAds() { }

        public override void SetupNativeAds() { }

        public override void SetupRewardedAds() { }
    }
}
