/*
 * Plays out the calls that interrupt a stream, donations and dual lives, and checks their effect
 * on gold, income, clock and screen. GoLive comes first and keeps a single type of call, which
 * then waits for the test; TakeCall brings it up to its offer, and RunOutOfTime raises the
 * time-out panel. ExtraGold leaves out the stream's own income, so it shows what an offer paid.
 */
using Limelight.Engine.UI;
using Limelight.Game.Hud;
using Limelight.Game.Livestream.Data;
using Limelight.Game.Livestream.Offers;
using Limelight.Game.Play;
using Limelight.Scripting.Steps;

namespace Limelight.Tests.Game.Livestream;

public sealed class OfferTests : StreamedGame
{
    [Fact]
    public void A_donation_pays_its_amount_and_a_second_of_income_once()
    {
        GoLive();
        TakeCall();
        TapTwice("Accept");
        // The donation is 100 and the second of income 1. A repeated press that paid again would
        // show here.
        Assert.Equal(100 + 1, ExtraGold);
    }

    [Theory]
    [InlineData("Collect", 1)]
    [InlineData("Collect double", 2)]
    public void A_dual_live_doubles_the_income_while_it_lasts_and_its_result_is_paid_once(string button, int times)
    {
        GoLive(RandomEventType.DANCE_BATTLE);
        // Taken before the call, because the dual live moves the player and has to put her back
        // here.
        var home = Play.player.Transform.Position;
        TakeCall();
        Player.Tap("Invite");
        Player.Wait(3);
        var guest = Player.Host.World.Find<LivestreamGuess>()!;
        Assert.Equal((2, Play.player.anim.StateName), (Stream.CalculateMoney(), guest.anim.StateName));
        Assert.Equal(3, guest.currentItemEquip.Count);

        Player.WaitUntil(() => Player.CanTap(button));
        TapTwice(button);

        // The result pays 14 to 15 seconds at the doubled income of 2, on top of what the stream
        // earned meanwhile: 28 to 30 gold, or 56 to 60 with Collect double.
        Assert.InRange(ExtraGold, 14 * 2 * times, 15 * 2 * times);
        Assert.Equal((1, false, home), (Stream.CalculateMoney(), guest.IsActive, Play.player.Transform.Position));
    }

    [Fact]
    public void Both_dancers_of_a_dual_live_stand_clear_of_the_ranking_in_a_narrow_window()
    {
        GoLive(RandomEventType.DANCE_BATTLE);
        Player.Host.App.ScreenSize = new(1024, 768);
        TakeCall();
        Player.Tap("Invite");
        Player.Wait(2);

        var guest = Player.Host.World.Find<LivestreamGuess>()!;
        var portraits = Canvas.WorldToScreen(Stream._ranking.slots[0].AvaPos.Position).X;
        // Both dancers must stay 100 pixels clear of the portraits and of their mirror image on
        // the left. With portraits at 800 of 1024 the range would be 324 to 700, measured 1.5
        // units above each dancer's position.
        Assert.All([Play.player.Transform, guest.Transform], dancer => Assert.InRange(
            Camera.Main!.WorldToScreen(dancer.Position + Vector3.UnitY * 1.5f).X, 1024 - portraits + 100, portraits - 100));
    }

    [Fact]
    public void A_dual_live_whose_ad_is_not_watched_multiplies_nothing()
    {
        GoLive(RandomEventType.DANCE_BATTLE, ads: "fill");
        TakeCall();
        Player.Tap("Invite");
        Player.DismissAds();
        Assert.Equal(1, Stream.CalculateMoney());
    }

    [Theory]
    [InlineData(RandomEventType.DANCE_BATTLE, "Invite", "no-fill", false)]
    [InlineData(RandomEventType.DANCE_BATTLE, "Invite", "no-fill", true)]
    [InlineData(RandomEventType.DANCE_BATTLE, "Invite", "fail-to-show", false)]
    [InlineData(RandomEventType.DONATE, "Accept", "no-fill", false)]
    [InlineData(RandomEventType.DONATE, "Accept", "no-fill", true)]
    public void An_offer_whose_ad_does_not_come_changes_nothing(RandomEventType caller, string accept, string ads, bool offAir)
    {
        GoLive(caller, ads);
        if (offAir)
            RunOutOfTime();
        TakeCall();
        var held = TimeLeft;

        Player.Tap(accept);
        Player.Tap("Close no ads");
        Player.Wait(1);

        // The clock may run on for the second waited and the taps before it, but it must not gain
        // time from an ad that never came.
        Assert.InRange(TimeLeft, held - 2, held);
        Assert.Equal((1, 0, offAir), (Stream.CalculateMoney(), ExtraGold, Player.CanTap("Finish")));
    }

    [Theory]
    [InlineData("call", 0)]
    [InlineData("offer", 2)]
    [InlineData("time-out", 0)]
    public void The_end_of_a_pause_does_not_release_what_something_else_holds(string holder, float seconds)
    {
        GoLive();
        // Tapping first puts something in the bar. An empty bar would look held even if it were
        // draining.
        Player.Drum(3);
        if (holder == "time-out")
            RunOutOfTime();
        else
            Stream.SpawnEvent();
        Player.Wait(seconds);
        // The wait before this decides what holds the stream: the call that has just begun at 0 s,
        // or its offer at 2 s.
        var held = (TimeLeft, Power);

        GameStateManager.Instance!.PauseCompletelyGame();
        GameStateManager.Instance.ResumeGame();
        Player.Wait(1);

        Assert.Equal(held, (TimeLeft, Power));
    }

    [Fact]
    public void Auto_tap_that_is_granted_during_a_call_starts_after_it()
    {
        GoLive();
        TakeCall();
        Stream.OnPopBubble(GiftType.AUTO_TAP);
        Player.Wait(1);
        // The bubble was popped during the call, so its taps have to wait until the offer is
        // declined.
        Assert.Equal(0, Stream._tap.TapCount);

        Player.Tap("Not now");
        Player.Wait(1);

        Assert.InRange(Stream._tap.TapCount, 3, 5);
    }

    [Fact]
    public void Time_that_is_granted_under_the_time_out_panel_runs()
    {
        GoLive(RandomEventType.DANCE_BATTLE);
        RunOutOfTime();
        TakeCall();

        Player.Tap("Invite");
        Player.Wait(5);

        // The clock stood at zero, so all that is left comes from the 15 s granted, less the 5 s
        // waited.
        Assert.Equal(15 - 5, TimeLeft, tolerance: 0.2f);
        Assert.False(Player.Sees("Finish"));
        Player.WaitFor("Finish", timeout: 11);
    }

    [Fact]
    public void Finish_answers_at_once_while_an_offer_over_it_goes()
    {
        GoLive();
        RunOutOfTime();
        // The spot is noted before the offer covers the button. The tap comes 0.1 s after the
        // refusal, so a closing popup that still blocks input would swallow it.
        var finish = Player.PointOf("Finish");
        TakeCall();

        Player.Tap("Not now");
        Player.Wait(0.1f);
        Player.TapAt(finish);

        Assert.False(Stream.IsStreaming);
    }

    [Theory]
    [InlineData("Stay live")]
    [InlineData("Invite")]
    public void Finish_answers_at_once_after_the_no_ads_notice(string answer)
    {
        GoLive(RandomEventType.DANCE_BATTLE, ads: "no-fill");
        RunOutOfTime();
        var finish = Player.PointOf("Finish");
        // Stay live is on the time-out panel already, whereas Invite needs a call. Both lead to
        // the same notice, as no ad can be had.
        if (answer == "Invite")
            TakeCall();

        Player.Tap(answer);
        Player.Tap("Close no ads");
        Player.Wait(0.1f);
        Player.TapAt(finish);

        Assert.False(Stream.IsStreaming);
    }

    [Theory]
    [InlineData(0.2f)]
    [InlineData(1)]
    [InlineData(2)]
    public void A_call_that_is_pending_when_the_stream_ends_is_dropped(float secondsIntoCall)
    {
        GoLive();
        RunOutOfTime();
        Stream.SpawnEvent();
        Player.Wait(secondsIntoCall);

        // Clicks the button itself, not its place on the screen, so that a call lying over it
        // cannot get in the way.
        Stream._closeMoreTimeBtn.Click();
        // Long enough for a call that was not dropped to bring up its phone or panel.
        Player.Wait(3);

        Assert.False(UIManager.Instance.CheckUIShow(UIType.DonatePanel) || Stream._phone.ActiveSelf);
        Assert.Equal("Idle Tree", Play.player.anim.StateName);
        Assert.True(Player.CanTap("Final ranking/Continue"));
    }
}
