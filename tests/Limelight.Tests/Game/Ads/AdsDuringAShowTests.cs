/*
 * Audio and native ads are tried here while a play or its stream is running. Each test switches on
 * one kind of ad through the settings file, starts a play and then brings up the ad by way of an
 * interstitial or a rewarded ad. xUnit makes a new instance for each test, so each has its own
 * host and settings.
 */
using Limelight.Content;
using Limelight.Game.Ads;
using Limelight.Scripting;
using Limelight.Scripting.Steps;
using Limelight.Services.Ads;
using Vexo.Ads;
using Vexo.Ads.ScenarioExample;

namespace Limelight.Tests.Game.Ads;

public sealed class AdsDuringAShowTests : IDisposable
{
    private readonly HeadlessHost _host = new(GameContent.Create());

    public void Dispose() => _host.Dispose();

    [Fact]
    public void AStreamEndsTheAudioAdAndAllowsNoOther()
    {
        var player = StartPlayWith("remote_on_off_odeeo");
        player.Play.ShowTime();
        Assert.True(AudioFollowsAnInterstitial());

        // The audio ad is still playing from the check above, so the stream's start has something
        // to close.
        player.WaitUntil(() => player.Stream.IsStreaming);
        player.Wait(1);
        Assert.Contains("OdeeoSystem - Odeeo Ad: close ad with reason: Removed", player.Log);
        Assert.False(AudioFollowsAnInterstitial());

        bool AudioFollowsAnInterstitial()
        {
            // The wait between interstitials is set to zero before each show, since the function
            // is called twice within a short time and ShowInterAd has to succeed both times.
            AdsManager.SetTimeToUnlockInterAd(0);
            Assert.True(MySimpleAdController.Instance.ShowInterAd("test", MySimpleAdController.Instance.DefaultInterAdUnitId));
            player.DismissAds();
            return OdeeoSystem.Instance.IsIconAdPlaying();
        }
    }

    [Fact]
    public void TheStreamsClockStandsStillBeneathANativeAd()
    {
        var player = StartPlayWith("remote_on_off_native");
        player.Play.ShowTime();
        player.WaitUntil(() => player.Stream.IsStreaming);
        MySimpleAdController.Instance.MyShowRewardedAd("test", () => { });
        player.Tap("Close ad");
        player.WaitUntil(() => player.AdOnScreen == AdFormat.Native, timeout: 1);

        // The time is read once the native ad is up, and five seconds later it must be exactly the
        // same.
        var timeLeft = player.Stream._timer.RemainTime;
        player.Wait(5);
        Assert.Equal(timeLeft, player.Stream._timer.RemainTime);

        player.DismissAds();
        player.Wait(2);
        // The clock has to resume from where it stopped; the tolerance covers the time that
        // closing the ad takes.
        Assert.Equal(timeLeft - 2, player.Stream._timer.RemainTime, tolerance: 1);
    }

    private ScriptedPlayer StartPlayWith(string switchedOn)
    {
        // The settings are written before the player opens the home screen, so that the game
        // starts with the ad switched on.
        _host.Machine.Files.Write("GameSettings.json", $$"""{ "{{switchedOn}}": true }""");
        var player = new ScriptedPlayer(_host)
            .OpenHome(record => (record.playCount, record.canSkip, record.isFirstPlayDance) = (1, true, true)).StartPlay();
        player.WaitForAds();
        return player;
    }
}
