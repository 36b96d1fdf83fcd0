/*
 * Checks the dressing clock: how it runs out, pauses, is extended and offers help near its end. To
 * reach a late moment quickly the tests write the clock's current or starting time and then let
 * the scripted player wait or tap. Ads are real in the tests that leave test mode off and are
 * granted at once in the others.
 */
using Limelight.Engine.Input;
using Limelight.Game.Hud;
using Limelight.Game.Play;
using Limelight.Scripting.Steps;

namespace Limelight.Tests.Game.Play;

public sealed class CountdownTests : PlayedGame
{
    private CountdownTime Clock => Play.cdTime;

    [Fact]
    public void The_first_play_runs_out_into_the_show_later_by_as_long_as_it_was_paused()
    {
        OpenHome().StartPlay();
        Assert.Equal("02:59", Player.TextOf("Clock"));
        var start = Time.Now;

        // Starting again must not leave two counts running.
        Clock.StartCd();
        GameStateManager.Instance!.PauseCompletelyGame();
        Player.Wait(31);
        GameStateManager.Instance.ResumeGame();

        Player.WaitUntil(() => Play.Phase == PlayPhase.Show, timeout: 200);
        // 180 seconds of clock and 31 of pause make 211. Two counts running together would end the
        // phase far sooner.
        Assert.InRange(Time.Now - start, 210, 214);
    }

    [Fact]
    public void Later_plays_offer_the_stylist_and_then_another_minute()
    {
        OpenHome(Regular, testMode: true).StartPlay();
        // Set just above 20, the second at which the stylist is offered, to skip most of the
        // phase.
        Clock.currentTime = 22;
        Player.WaitFor("Stylist popup");
        Assert.Equal(20, Clock.currentTime);
        Player.Tap("Style me");
        Player.Wait(0.5f);
        Assert.True(Play.player.GetScore() > 0);

        Player.WaitFor("Another minute");
        Assert.False(Player.Sees("Stylist popup"));
        Player.Tap("Another minute");
        Player.Wait(0.5f);
        // The extra minute starts from an empty clock, so half a second later it reads 00:59, and
        // the phase must not have moved on.
        Assert.Equal(("00:59", PlayPhase.Dressing), (Player.TextOf("Clock"), Play.Phase));
    }

    [Fact]
    public void Extensions_in_quick_succession_count_once_and_one_after_show_time_not_at_all()
    {
        OpenHome(Regular, testMode: true).StartPlay();
        for (var tap = 0; tap < 12; tap++)
            Player.Tap("More time");
        // 180 plus one extension of 60 is 240, less the few seconds gone. A second extension would
        // give about 300.
        Assert.InRange(Clock.currentTime, 236, 239);

        Player.Wait(3);
        Player.Press(Key.S);
        var left = Clock.currentTime;
        // Called directly, past the button. An unchanged value shows both that no time was added
        // and that the clock has stopped.
        Clock.GetMoreTime(null);
        Player.Wait(2);
        Assert.Equal(left, Clock.currentTime);
    }

    [Theory]
    [InlineData("More time")]
    [InlineData("Style me")]
    public void A_press_while_the_last_ad_cools_down_asks_for_no_ad_that_could_not_pay(string button)
    {
        OpenHome(Regular).StartPlay();
        // The stylist's button exists only in its popup, which has to be brought up first.
        if (button == "Style me")
        {
            Clock.currentTime = 22;
            Player.WaitFor("Stylist popup");
        }
        Player.Tap(button);
        Player.WatchAd();

        // The second tap follows the watched ad directly, while the cooldown still runs.
        Player.Tap(button);
        Player.Wait(0.3f);
        Assert.Null(Player.AdOnScreen);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(-5, false)]
    [InlineData(0, true)]
    [InlineData(-5, true)]
    [InlineData(4, true)]
    public void A_phase_with_no_time_to_dress_ends_as_one_whose_time_has_run_out(float seconds, bool returning)
    {
        OpenHome(returning ? Regular : null);
        // Must be set before Start, since the play takes its length from it.
        Clock.ctime = seconds;
        Player.Tap("Start");
        Player.WaitUntil(() => Play.Phase >= PlayPhase.Dressing);
        // A negative length waits like zero: -5 gives 1 second and 4 gives 5.
        Player.Wait(Math.Max(seconds, 0) + 1);
        // Only a returning player gets the popup with its button. On a first play the show follows
        // by itself.
        Assert.Equal(returning, Player.Sees("Time's up! popup") && Player.CanTap("Show time"));
        Assert.Equal("00:00", Player.TextOf("Clock"));

        Player.ReachShowTime();
        Player.Wait(60);
        Assert.False(UIManager.Instance.CheckUIShow(UIType.SkipBtn));
    }
}
