/*
 * Drives `AdsManager` against simulated ad networks whose behaviour is set by a small services
 * text. `AdsRun.Launch` starts a game with such a text, listeners and the event log record what
 * the manager reports, and waiting lets loads, retries and impressions happen. The services can be
 * replaced in mid-run to turn a failing network into a working one.
 */
using Limelight.Content.Ads;
using Limelight.Scripting.Steps;
using Vexo.Ads;

namespace Limelight.Tests.Vexo.Ads;

public sealed class AdsManagerTests
{
    [Fact]
    public void FailedLoadsBackOffToThirtyTwoSecondsAndASuccessStartsOver()
    {
        var player = AdsRun.Launch("""{ "ads": "no-fill" }""");
        List<float> failures = [];
        AdsManager.AddRewardedAdLoadFailedListener(_ => failures.Add(Time.Now));

        player.WaitUntil(() => failures.Count == 7, timeout: 120);
        // Seven failures have six gaps between them. The pause doubles from 2 up to 32 and then
        // stays there; together that makes 94 seconds, within the timeout of 120.
        Assert.Equal([2, 4, 8, 16, 32, 32], Gaps());
        Assert.Equal(7, player.Host.EventNames().Count(name => name == "ad_rewarded_load_fail"));

        player.Host.SetServices("{}");
        player.WaitForAds();
        player.Host.SetServices("""{ "ads": "no-fill" }""");
        failures.Clear();
        // Showing the loaded ad uses it up, so the manager has to load another, which fails again.
        // A first gap of 2 instead of 32 proves that the success reset the pause.
        AdsManager.ShowRewardedAd("test", AdAccounts.Rewarded, () => { });
        player.WatchAd();
        player.WaitUntil(() => failures.Count == 2);
        Assert.Equal([2], Gaps());

        // The cast drops the fraction of a second that frames and loading add to a pause.
        IEnumerable<int> Gaps() => failures.Zip(failures.Skip(1), (earlier, later) => (int)(later - earlier));
    }

    [Fact]
    public void ANetworkThatCannotStartFailsEachRequestAndIsRetriedButNotForAppOpenAds()
    {
        var player = AdsRun.Launch("""{ "ads": "fail-to-start" }""");
        List<string> failures = [];
        AdsManager.AddInterAdLoadFailedListener(report => failures.Add($"inter {report.errorInfo!.Message}"));
        AdsManager.AddAppOpenAdLoadFailedListener(_ => failures.Add("app open"));
        player.Host.Step();

        AdsManager.LoadInterAd(AdAccounts.Inter);
        // The second request meets a load already under way and is only logged. The two failures
        // reported below are therefore the first try and its retry.
        AdsManager.LoadInterAd(AdAccounts.Inter);
        AdsManager.LoadAppOpenAd(AdAccounts.AppOpen);
        player.Wait(6);

        Assert.Equal(["inter Ad mediation cant start", "inter Ad mediation cant start"], failures);
        Assert.Contains("AdsManager:Internal_LoadInterAd: Ad \"limelight-inter\" on loading", player.Log);
        Assert.Single(player.Log, line => line.Contains("AdsMediation:LoadAppOpenAd: Mediation cant start. Action canceled"));
    }

    [Fact]
    public void AnUnknownUnitIsAnErrorAndAnEmptyOneIsMerelyNotReady()
    {
        AdsRun.Settled();
        var error = Assert.Throws<KeyNotFoundException>(() => AdsManager.ShowMRec("nowhere", true));
        Assert.Equal("AdsManager:GetMRecAdUnitInfo: AdUnit \"nowhere\" not found", error.Message);
        Assert.False(AdsManager.IsRewardedAdReady(""));
    }

    [Fact]
    public void AnAppOpenAdOfTheSecondNetworkGoesStaleAfterFourHours()
    {
        var player = AdsRun.Settled();
        AdsManager.AddNewAppOpenAdUnitInfo("other", new() { adsMediation = player.Host.World.Find<AdmobMediation>()! });
        AdsManager.LoadAppOpenAd("other");
        player.Wait(1);

        player.Host.Machine.Clock.Now += TimeSpan.FromMinutes(239);
        Assert.True(AdsManager.IsAppOpenAdReady("other"));
        // 239 minutes and 1 more make exactly four hours, so the ad is checked on both sides of
        // the limit.
        player.Host.Machine.Clock.Now += TimeSpan.FromMinutes(1);
        Assert.False(AdsManager.IsAppOpenAdReady("other"));
    }

    [Fact]
    public void ABannerEarnsOnlyWhileItIsShown()
    {
        var player = AdsRun.Settled();
        Assert.Equal(0, ImpressionsWithin(40));
        AdsManager.ShowBanner(AdAccounts.Banner, true);
        Assert.Equal(3, ImpressionsWithin(60));
        AdsManager.ShowBanner(AdAccounts.Banner, false);
        Assert.Equal(3, ImpressionsWithin(60));

        int ImpressionsWithin(float seconds)
        {
            player.Wait(seconds);
            // This is a running total, not a count for the given time. The second 3 therefore
            // means that sixty hidden seconds added nothing.
            return player.Host.EventNames().Count(name => name == "ad_banner_impression");
        }
    }
}
