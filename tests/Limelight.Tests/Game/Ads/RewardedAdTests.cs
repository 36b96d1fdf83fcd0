/*
 * A rewarded ad is followed here from the request to its callbacks, the reported events and
 * whatever comes after it. Ask requests the ad with callbacks that write "before", "paid" or
 * "failed" to _outcomes, so that one list shows both which of them ran and in what order. The
 * tests vary how the ad ends: watched, closed early, asked for twice, not available, skipped in
 * test mode or followed by a native ad.
 */
using Limelight.Content.Ads;
using Limelight.Content.Data;
using Limelight.Game.Boot;
using Limelight.Scripting.Steps;
using Limelight.Services.Ads;
using Vexo.Ads;
using Vexo.Ads.ScenarioExample;

namespace Limelight.Tests.Game.Ads;

public sealed class RewardedAdTests
{
    /// <summary>
    /// Starts empty for each test, as xUnit makes a new instance each time.
    /// </summary>
    private readonly List<string> _outcomes = [];

    [Fact]
    public void AWatchedAdPaysOnceWhileTheGameStandsStillAndIsReportedInOrder()
    {
        var player = AdsRun.Settled();
        // The count of events so far lets the later check skip what was sent while the game
        // started.
        var (before, askedAt) = (player.Host.Events().Count, Time.Now);

        Ask();
        // At 4.9 seconds the ad cannot be left yet, and game time must still be where it was when
        // the ad was asked for.
        player.Wait(4.9f);
        Assert.Equal(askedAt, Time.Now, tolerance: 0.05f);
        Assert.Equal((true, false), (player.Host.App.IsGameHidden, player.Sees("Leave ad")));
        player.WatchAd();

        Assert.Equal(["before", "paid"], _outcomes);
        const string Unit = "ad_unit_name=limelight-rewarded";
        const string Impression = $"ad_platform=AppLovin ad_source=House {Unit} ad_format=REWARDED value=0.02 currency=USD";
        // The whole list is compared, so an extra, missing or misplaced event fails the test. It
        // ends with a load, because the next ad is fetched once this one is over.
        Assert.Equal(
            [
                "attribution af_rewarded_ad_eligible",
                "attribution af_rewarded_api_called",
                "analytics ad_rewarded_call placement=claim_gold",
                "attribution af_rewarded_displayed",
                $"analytics ad_rewarded_show_success {Unit}",
                $"analytics ad_rewarded_impression {Impression}",
                $"analytics ad_impression {Impression}",
                "attribution ad_revenue network=House mediation=AppLovinMax currency=USD revenue=0.02 "
                    + "country=ZZ ad_unit=limelight-rewarded ad_type=REWARDED placement=claim_gold",
                $"analytics ad_impression_vantor_max {Impression} placement=claim_gold country_code=ZZ",
                "attribution af_rewarded_ad_completed",
                $"analytics ad_rewarded_complete {Unit}",
                $"analytics ad_rewarded_load_success {Unit}",
            ],
            player.Host.Events().Skip(before).Select(AdsRun.InWords));

        // The network's reward event is raised a second time by hand, after the ad has closed. The
        // outcomes must stay as they were, or one ad would pay twice.
        var adapter = AdsManager.Instance.GetRewardedAdUnitInfo(AdAccounts.Rewarded).adsMediation;
        adapter.RewardedAdCallbacks._onAdReceivedRewardEvent!(AdAccounts.Rewarded, new("again", 1));
        player.Wait(0.1f);
        Assert.Equal(["before", "paid"], _outcomes);
    }

    [Fact]
    public void AnAdClosedEarlyPaysNothingAndTheNextOneIsReady()
    {
        var player = AdsRun.Settled();

        Ask();
        player.Wait(3);
        // The tap opens the advertiser's page and counts as a click, but must not count as
        // watching.
        player.Tap("Call to action");
        Assert.True(player.Sees(HouseAd.MakeBelieve));
        player.DismissAds();
        // Leaves time for the next ad to load, which the last line checks.
        player.Wait(6);

        Assert.Equal(["before"], _outcomes);
        Assert.Contains("ad_rewarded_click", player.Host.EventNames());
        Assert.False(player.Host.App.IsPaused || player.Host.App.IsGameHidden);
        Assert.True(AdsManager.IsRewardedAdReady(AdAccounts.Rewarded));
    }

    [Fact]
    public void ASecondRequestWhileTheAdIsOnItsWayIsTurnedAwayAndTheFirstIsPaid()
    {
        var player = AdsRun.Settled();
        var before = player.Host.Events().Count;

        Ask();
        // The second request is refused within the call, while the first one's "before" comes
        // later. That is why "turned away" stands first in the outcomes.
        MySimpleAdController.Instance.MyShowRewardedAd(
            "more_60s", () => _outcomes.Add("paid again"), () => _outcomes.Add("before again"), () => _outcomes.Add("turned away"));
        player.WatchAd();

        Assert.Equal(["turned away", "before", "paid"], _outcomes);
        Assert.Single(player.Host.EventNames().Skip(before), name => name == "af_rewarded_api_called");
        // The refused request must not bring up the notice, since an ad is on its way.
        Assert.False(player.Sees("No ads"));
    }

    /// <summary>
    /// Only an ad that fails while being shown gets as far as "before"; in the other two cases the
    /// failure is the sole callback.
    /// </summary>
    [Theory]
    [InlineData("no-fill", "failed")]
    [InlineData("fail-to-start", "failed")]
    [InlineData("fail-to-show", "before failed")]
    public void WithoutAnAdThePlayerIsToldAndPlaysOn(string supply, string outcomes)
    {
        var player = AdsRun.Settled($$"""{ "ads": "{{supply}}" }""");
        MySimpleAdController.Instance.MyShowBanner();

        Ask();
        // This tap also proves that the notice came up.
        player.Tap("Close no ads");
        player.Wait(0.3f);

        Assert.Equal(outcomes, string.Join(' ', _outcomes));
        Assert.False(player.Sees("No ads") || player.Host.App.IsPaused);
    }

    [Fact]
    public void TestModePaysOnTheNextFrameAndShowsNoAdOfAnyKind()
    {
        var player = AdsRun.Settled();
        // Test mode is switched on only after the game has settled, so the events recorded below
        // all fall within it.
        player.Host.Add(new GameManager { characterInforData = People.Create(), testMode = true, Enabled = false });
        AdsManager.SetTimeToUnlockInterAd(0);

        var events = player.EventsDuring(() =>
        {
            Ask();
            // Even in test mode nothing is called back within the request itself; the callbacks
            // have to wait for a later frame.
            Assert.Empty(_outcomes);
            MySimpleAdController.Instance.MyShowInterAd("inter_home");
            MySimpleAdController.Instance.MyShowBanner();
            player.LeaveAndComeBack();
        });

        Assert.Equal(["before", "paid"], _outcomes);
        // The interstitial is reported as eligible and goes no further; the rewarded request, the
        // banner and the return to the game report nothing.
        Assert.Equal(["af_inters_ad_eligible"], events);
    }

    [Fact]
    public void ANativeAdFollowsInTheBannersPlaceAndIsANewOneEachTime()
    {
        var player = AdsRun.Settled(settings: """{ "remote_on_off_native": true }""");
        MySimpleAdController.Instance.MyShowBanner();
        List<string> headlines = [];

        // Two rounds are needed to compare the headlines and to see that the banner comes back
        // each time.
        for (var i = 0; i < 2; i++)
        {
            Ask();
            player.WaitFor("Leave ad");
            player.Tap("Leave ad");
            player.WaitUntil(() => player.AdOnScreen == AdFormat.Native, timeout: 1);
            headlines.Add(MySimpleAdController.Instance.nativeAdsView!.headline.Text);
            // The reward is paid before the native ad closes, and its close button still shows the
            // countdown at 3.
            Assert.Equal(("paid", "3"), (_outcomes[^1], player.TextOf("Close native ad")));
            player.Tap("Close native ad");
            // The tap came during the countdown, so the native ad must still be there, with the
            // banner hidden beneath it.
            Assert.Equal((AdFormat.Native, false), (player.AdOnScreen, player.Sees("Banner ad")));

            player.DismissAds();
            player.Wait(1);
            Assert.True(player.Sees("Banner ad"));
        }

        Assert.NotEqual(headlines[0], headlines[1]);
        Assert.Equal(2, player.Host.EventNames().Count(name => name == "ad_native_impression"));
    }

    /// <summary>
    /// The callbacks are passed in the order paid, before, failed, which is not the order in which
    /// they run.
    /// </summary>
    private void Ask() => MySimpleAdController.Instance.MyShowRewardedAd(
        "claim_gold", () => _outcomes.Add("paid"), () => _outcomes.Add("before"), () => _outcomes.Add("failed"));
}
