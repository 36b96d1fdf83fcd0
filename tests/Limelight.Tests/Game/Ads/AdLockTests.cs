/*
 * Checks when the game may show ads and what it reports about them. Most tests start a game
 * through AdsRun, set the time at which interstitials unlock, and then ask for ads through the
 * game's controller while the scripted player watches, dismisses or leaves. Waiting moves the
 * game's clock, so the seconds in a test add up to the lock being tested. Tests that launch more
 * than once pass the same SimulatedMachine on, which carries saved data from one launch to the
 * next.
 */
using Limelight.Content;
using Limelight.Content.Scenes;
using Limelight.Game.Ads;
using Limelight.Scripting;
using Limelight.Scripting.Machine;
using Limelight.Scripting.Steps;
using Limelight.Services;
using Limelight.Services.Ads;
using Vexo.Ads;
using Vexo.Ads.ScenarioExample;
using Vexo.Core;

namespace Limelight.Tests.Game.Ads;

public sealed class AdLockTests
{
    [Fact]
    public void InterstitialsWaitForTheirLocks()
    {
        const string Unit = "ad_unit_name=limelight-inter";
        const string Impression = $"ad_platform=AppLovin ad_source=House {Unit} ad_format=INTER value=0.01 currency=USD";
        // Being asked is reported even when the lock refuses the ad, so a refusal leaves this one
        // line.
        string[] refused = ["attribution af_inters_ad_eligible"];
        string[] shown =
        [
            "attribution af_inters_ad_eligible",
            "attribution af_inters_api_called",
            "analytics ad_inter_call placement=inter_home",
            "attribution af_inters_displayed",
            $"analytics ad_inter_show_success {Unit}",
            $"analytics ad_inter_impression {Impression}",
            $"analytics ad_impression {Impression}",
            $"analytics ad_impression_vantor_max {Impression} placement=inter_home country_code=ZZ",
            "attribution ad_revenue network=House mediation=AppLovinMax currency=USD revenue=0.01 "
                + "country=ZZ ad_unit=limelight-inter ad_type=INTER placement=inter_home",
            $"analytics ad_inter_load_success {Unit}",
        ];
        var player = AdsRun.Settled();
        Assert.Equal(999, AdsManager.GetTimeToUnlockInterAd());
        Assert.Equal(refused, AskAfter(0));

        AdsManager.SetTimeToUnlockInterAd(Time.FixedNow);
        // Still refused at the very moment of unlocking. AskAfter itself waits half a second
        // before it returns, so the same call succeeds next time.
        Assert.Equal(refused, AskAfter(0));
        Assert.Equal(shown, AskAfter(0));
        // With the half seconds inside AskAfter, this asks about 43.5 seconds after the last ad
        // and the next line about 45 seconds after it.
        Assert.Equal(refused, AskAfter(43));
        Assert.Equal(shown, AskAfter(1));

        // Without a new lock from the rewarded ad, these 40 seconds and the 43 below would be
        // enough to show an interstitial.
        player.Wait(40);
        MySimpleAdController.Instance.MyShowRewardedAd("claim_gold", () => { });
        player.WatchAd();
        Assert.Equal(refused, AskAfter(43));
        Assert.Equal(shown, AskAfter(2));

        GameSettings.Instance.enable_inter_ad = false;
        // Switched off in the settings, an interstitial is not even reported as asked for.
        Assert.Empty(AskAfter(50));

        List<string> AskAfter(float seconds)
        {
            player.Wait(seconds);
            return player.EventLinesDuring(() =>
            {
                MySimpleAdController.Instance.MyShowInterAd("inter_home");
                player.DismissAds();
                player.Wait(0.5f);
                Assert.False(player.Sees("Ad loading"));
            });
        }
    }

    [Fact]
    public void AnAppOpenAdGreetsAReturnButNeverFollowsAnotherAd()
    {
        var player = AdsRun.Settled();
        Assert.Null(player.AdOnScreen);
        // Keeps interstitials locked for 20 seconds, which does not hold back the app open ad.
        // Showing that ad then moves the lock to 45 seconds from now.
        AdsManager.SetTimeToUnlockInterAd(Time.FixedNow + 20);

        player.LeaveAndComeBack();
        Assert.Equal(AdFormat.AppOpen, player.AdOnScreen);
        player.DismissAds();
        Assert.Equal(Time.FixedNow + 45, AdsManager.GetTimeToUnlockInterAd(), tolerance: 0.5f);
        // About 8 seconds after an app open ad is too soon for another.
        player.Wait(8);
        player.LeaveAndComeBack();
        Assert.Null(player.AdOnScreen);

        // Brings the gap to about 10 seconds, so what holds the ad back next is the tap on the
        // banner. That excuses one return, and the one after it shows an ad.
        player.Wait(2);
        MySimpleAdController.Instance.MyShowBanner();
        player.Tap("Banner ad/Call to action");
        player.LeaveAndComeBack();
        Assert.Null(player.AdOnScreen);
        player.LeaveAndComeBack();
        Assert.Equal(AdFormat.AppOpen, player.AdOnScreen);
    }

    [Fact]
    public void LoadingShowsOneAppOpenAdAtEveryLaunchButTheFirstAndEndsWithTheBanner()
    {
        // Shared by both boots, so that the second one finds what the first has saved.
        var machine = new SimulatedMachine();
        Assert.Equal((0, 1), Boot());
        Assert.Equal((1, 1), Boot());

        (int AppOpenAds, int Checkpoints) Boot()
        {
            using var host = new HeadlessHost(GameContent.Create(), machine);
            var player = new ScriptedPlayer(host);
            host.World.LoadScene(BootScene.Name);
            // Dismisses ads until loading has ended. The limit turns a boot that never gets there
            // into a failed assertion instead of an endless loop.
            for (var i = 0; i < 100 && !player.Sees("Banner ad"); i++)
                player.DismissAds();

            Assert.True(player.Sees("Banner ad"));
            var events = host.EventNames();
            return (events.Count(name => name == "ad_appopen_impression"), events.Count(name => name == "checkpoint_02_01"));
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AnAudioIconFollowsAnInterstitialWhenItsSwitchIsOn(bool isOn)
    {
        var player = AdsRun.Settled(settings: $$"""{ "remote_on_off_odeeo": {{(isOn ? "true" : "false")}} }""");
        // Opens the lock at once, since the audio icon comes after an interstitial.
        AdsManager.SetTimeToUnlockInterAd(0);

        MySimpleAdController.Instance.MyShowInterAd("inter_home");
        player.DismissAds();
        Assert.Equal((isOn, isOn), (player.Sees("Audio icon"), OdeeoSystem.Instance.IsIconAdPlaying()));

        player.Wait(8);
        Assert.False(player.Sees("Audio icon"));
        // The log tells an icon that played to its end from one that was never there, as both are
        // out of sight by now.
        Assert.Equal(isOn, player.Log.Contains("OdeeoSystem - Odeeo Ad: close ad with reason: Completed"));
    }

    [Fact]
    public void AudioAdsFollowTheGdprWhileTheLastConsentHeardOfIsStillToBeGiven()
    {
        var machine = new SimulatedMachine();
        // The form is left open at the first launch and answered at the second.
        Assert.Equal([false, true, false], [Launch(), Launch(answer: "Agree"), Launch()]);

        bool Launch(string? answer = null)
        {
            var player = AdsRun.Launch("""{ "consent": "required" }""", machine: machine);
            player.Host.Step();
            // Read after a single step and before this launch's answer, so it reflects what
            // earlier launches have stored.
            var forcesGdpr = OutsideServices.Current.AudioAds.Privacy.ForcesGdpr;
            player.Wait(1);
            if (answer is not null)
                player.Tap(answer);
            // Ends this launch before the next one starts on the same machine.
            player.Host.Dispose();
            return forcesGdpr;
        }
    }

    [Theory]
    [InlineData("1YNN", true)]
    [InlineData("1NYN", true)]
    [InlineData("1NNY", false)]
    [InlineData("", false)]
    public void AudioAdsHonourAnOptOutOfSale(string privacy, bool doNotSell)
    {
        var player = AdsRun.Launch();
        player.Host.App.Preferences.SetString("IABUSPrivacy_String", privacy);
        // The preference is written after the launch, so the step is needed for the game to pick
        // it up.
        player.Host.Step();
        Assert.Equal(doNotSell, OutsideServices.Current.AudioAds.Privacy.DoNotSell);
    }
}
