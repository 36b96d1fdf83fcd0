/*
 * Plays the game headlessly with simulated ads and checks which analytics, revenue and attribution
 * reports come out. Most tests start from AdsRun.Settled; those about the time before start-up has
 * finished use AdsRun.Launch instead. Show and Report wrap an action in EventsDuring, so a test
 * sees just the event names raised while it ran. Tests that span launches pass one
 * SimulatedMachine to successive hosts and dispose the first host before starting the next,
 * because the machine is what carries the stored counts over.
 */
using Limelight.Content.Ads;
using Limelight.Game.Analytics;
using Limelight.Game.PlayerData;
using Limelight.Scripting;
using Limelight.Scripting.Machine;
using Limelight.Scripting.Steps;
using Limelight.Services.Reporting;
using Vexo.Ads;
using Vexo.Ads.ScenarioExample;
using Vexo.AF;
using Vexo.Firebase.Analytics;

namespace Limelight.Tests.Game.Analytics;

public sealed class ReportingTests
{
    /// <summary>
    /// Four rewarded ads in the first launch and six interstitials in the second make ten
    /// impressions, so the fifth and the tenth fall in the second launch. They are reached only if
    /// the count ignores both the format and the relaunch.
    /// </summary>
    [Fact]
    public void EveryFifthAndTenthImpressionReportsItsSumAcrossFormatsAndLaunches()
    {
        var machine = new SimulatedMachine();
        var player = AdsRun.Settled(machine: machine);
        for (var i = 0; i < 4; i++)
            Show(player, () => AdsManager.ShowRewardedAd("claim_gold", AdAccounts.Rewarded, () => { }));
        player.Host.Dispose();

        player = AdsRun.Settled(machine: machine);
        // ToList runs the six shows at once, which makes index 0 the fifth impression overall and
        // index 5 the tenth.
        var impressions =
            Enumerable.Range(0, 6).Select(_ => Show(player, () => AdsManager.ShowInterAd("home", AdAccounts.Inter))).ToList();

        Assert.Equal(
            ["ad_inter_impression", "ad_impression", "ad_impression_threshold_5", "ad_impression_vantor_max"],
            impressions[0].Where(name => name.Contains("impression")));
        Assert.Equal(["ad_impression_threshold_5", "ad_impression_threshold_10"], impressions[5].Where(IsThreshold));
        // The fifth impression reports 0.09 for impressions one to five. The tenth reports 0.05
        // for six to ten and 0.14 for all ten, which is 0.09 + 0.05. Rounding removes the
        // floating-point noise of the additions.
        Assert.Equal(
            [0.09, 0.05, 0.14],
            player.Host.Events().Where(e => IsThreshold((string)e["name"]!))
                .Select(e => Math.Round((double)e["parameters"]!["value"]!, 6)));

        static bool IsThreshold(string name) => name.Contains("threshold");
    }

    [Fact]
    public void TheAdditionalUnitsAreServedByTheOtherNetworkAndCreditedToIt()
    {
        var player = AdsRun.Settled();
        var paid = 0;
        AdsManager.LoadInterAd(AdAccounts.AdditionalInter);
        // The first request is refused because no ad is ready, yet the same request succeeds after
        // the wait. Both callbacks raise the same counter, so a final value of 1 also proves that
        // the refused request never paid.
        Assert.False(MySimpleAdController.Instance.ShowRewardedAd("test", AdAccounts.AdditionalRewarded, () => paid++));
        player.Wait(1);

        Show(player, () => AdsManager.ShowInterAd("test", AdAccounts.AdditionalInter));
        Assert.True(MySimpleAdController.Instance.ShowRewardedAd("test", AdAccounts.AdditionalRewarded, () => paid++));
        player.WatchAd();

        Assert.Equal(1, paid);
        Assert.Equal(
            ["ADMOB GoogleAdMob INTER", "ADMOB GoogleAdMob REWARDED"],
            player.Host.Events().Where(e => (string?)e["name"] == "ad_revenue").Select(e => e["parameters"]!)
                .Select(revenue => $"{revenue["network"]} {revenue["mediation"]} {revenue["ad_type"]}"));
    }

    /// <summary>
    /// Checkpoint 3 is sent right after launch and checkpoint 4 half a second later. Seeing only
    /// the fourth shows that early events are lost and not queued for later.
    /// </summary>
    [Fact]
    public void EventsBeforeTheDependencyCheckAreDropped()
    {
        var player = AdsRun.Launch();
        GAManager.Checkpoint(3);
        player.Wait(0.5f);
        GAManager.Checkpoint(4);
        Assert.Equal(["checkpoint_00_04"], player.Host.EventNames());
    }

    [Theory]
    [InlineData(null, "AppsFlyerManager: _appsFlyerObjectScript is null")]
    [InlineData("", "AppsFlyerManager: missing dev key")]
    public void AttributionWithoutAKeyStaysOffThoughTheSceneStartsIt(string? key, string error)
    {
        var player = AdsRun.Launch();
        // A null key leaves the starter object out altogether, while the other row adds one whose
        // key is blank. The two cases fail at different checks and log different errors.
        AppsFlyerManager.Instance._appsFlyerObjectScript =
            key is null ? null : player.Host.Add(new AttributionStarter { DevKey = key, AppId = AdAccounts.AppId });
        player.Wait(3);

        Assert.Contains(player.Log, line => line.EndsWith(error));
        Assert.False(AppsFlyerManager.Instance.isInitialized);
    }

    [Fact]
    public void NoAccountKeyReachesTheLogTheEventsOrTheSettingsFile()
    {
        var player = AdsRun.Settled();
        Show(player, () => AdsManager.ShowInterAd("home", AdAccounts.Inter));

        var written = string.Concat([.. player.Log, .. player.Host.Events(), player.Host.App.Data.Read("GameSettings.json")]);
        // Proves that real content was collected. Without it the check for keys below would also
        // pass on an empty text.
        Assert.Contains("inter_ad_countdown", written);
        Assert.DoesNotContain([AdAccounts.MediationKey, AdAccounts.AttributionKey, AdAccounts.AudioAdsKey], written.Contains);
    }

    /// <summary>
    /// Path is compared before step. After (2, 13), the pair (1, 50) is refused despite its higher
    /// step, and after (2, 100), the pair (3, 0) is accepted despite its lower one. Repeats are
    /// refused as well, even when the first report was made in an earlier launch.
    /// </summary>
    [Fact]
    public void TheFunnelOnlyMovesForwardAlsoAfterARelaunch()
    {
        var machine = new SimulatedMachine();
        var player = AdsRun.Settled(machine: machine);
        Assert.Equal(["checkpoint_02_01", "checkpoint_02_13"], Report(player, (2, 1), (2, 1), (2, 13), (2, 11)));
        player.Host.Dispose();

        player = AdsRun.Settled(machine: machine);
        Assert.Empty(Report(player, (2, 13), (1, 50)));
        Assert.Equal(["checkpoint_02_30", "checkpoint_02_31"], player.EventsDuring(() =>
        {
            // Five play counts yield only two checkpoints, so counts that bring no new step must
            // stay silent.
            foreach (var plays in (int[])[0, 5, 7, 10, 21])
            {
                UserData.Instance.playCount = plays;
                MyGAManager.Instance.CheckPlayTime();
            }
        }));
        Assert.Equal(["checkpoint_02_100", "checkpoint_03_00"], Report(player, (2, 100), (2, 99), (3, 0)));
    }

    /// <summary>
    /// Text that cannot be parsed counts as no record, so (2, 5) is reported. Text that parses but
    /// holds no usable checkpoint blocks reporting.
    /// </summary>
    [Theory]
    [InlineData("{ broken", true)]
    [InlineData("""{"CheckPoint":"2-1"}""", false)]
    [InlineData("""{"CheckPoint":null}""", false)]
    public void AnUnreadableFunnelRecordStartsAfreshAndASenselessOneRefuses(string stored, bool reports)
    {
        var machine = new SimulatedMachine();
        // The host is closed before the launch under test, so that the stored text is on the
        // machine when the game reads it.
        using (var earlier = new HeadlessHost(machine: machine))
            earlier.App.Preferences.SetString(CheckPointData.Key, stored);

        Assert.Equal(reports, Report(AdsRun.Settled(machine: machine), (2, 5)).Count == 1);
    }

    private static List<string> Report(ScriptedPlayer player, params (int Path, int Step)[] steps) =>
        player.EventsDuring(() => Array.ForEach(steps, step => MyGAManager.Instance.LogCheckPoint(step.Path, step.Step)));

    /// <summary>
    /// Lifts the interstitial countdown first, since it could otherwise refuse the ad. The extra
    /// second lies inside the recorded span and catches events that follow the dismissal.
    /// </summary>
    private static List<string> Show(ScriptedPlayer player, Func<bool> show) => player.EventsDuring(() =>
    {
        AdsManager.SetTimeToUnlockInterAd(0);
        Assert.True(show());
        player.DismissAds();
        player.Wait(1);
    });
}
