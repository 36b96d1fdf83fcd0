/*
 * Follows a stream from its start through tapping, bubbles and pauses to the payout, and on into a
 * second stream. Nearly all tests begin with GoLive and steer time by waiting or drumming, and
 * RunOutOfTime cuts the clock short where the end matters. Results are read from the stream's own
 * parts, such as its timer, ranking, tap counter and power bar, and from the player's saved gold
 * and stars.
 */
using Limelight.Content.Data;
using Limelight.Game.Hud;
using Limelight.Game.Livestream.Chat;
using Limelight.Game.Livestream.Data;
using Limelight.Game.Pickups;
using Limelight.Game.Play;
using Limelight.Game.PlayerData;
using Limelight.Scripting.Steps;

namespace Limelight.Tests.Game.Livestream;

public sealed class StreamTests : StreamedGame
{
    /// <summary>
    /// IndexOfTheme answers -1 for a theme that no stream lists, so a play theme added without a
    /// stream fails here.
    /// </summary>
    [Fact]
    public void Every_theme_of_a_play_leads_to_a_stream() =>
        Assert.All(Themes.All, theme => Assert.NotEqual(-1, Streams.Create().IndexOfTheme(theme.Name)));

    [Fact]
    public void The_stream_holds_the_tables_and_the_screen_that_its_rules_read()
    {
        OpenHome(Regular);
        var (streams, offers, bubble) = (Stream._livestreamData, Stream._livestreamEventData.events, Stream._ui._giftBubble._effect);

        // The bands of places count from first place, 0, and follow on without a gap.
        Assert.Equal(
            [0, .. streams.starConfig.SkipLast(1).Select(band => band.maxRank + 1)],
            streams.starConfig.Select(band => band.minRank));
        Assert.Equal(
            [(RandomEventType.DANCE_BATTLE, true), (RandomEventType.DONATE, true)],
            offers.Select(offer => (offer.type, UIManager.Instance.UI.GetValueByKey(offer.popup) is not null)));
        // Index 1 is the donation, by the order asserted just above, so reordering the offers
        // breaks this line too.
        Assert.Equal((1, 1), (offers[1].multiplierMoney, offers.Count(offer => offer.type == RandomEventType.DANCE_BATTLE)));
        Assert.InRange(Stream._ranking.slots.Count, 6, 12);
        Assert.InRange(Stream._tap._autoTapGap, 0.05f, 0.4f);
        Assert.Equal(4, bubble.routes.Length);
        // Each point of the route must lie to the right of the one before. The speed is then
        // sampled at every tenth from 0 to 1 and may not touch zero.
        Assert.True(bubble.routes.Zip(bubble.routes.Skip(1)).All(leg => leg.First.Position.X < leg.Second.Position.X));
        Assert.All(Enumerable.Range(0, 11), step => Assert.True(bubble._speedCurve.Evaluate(step / 10f) > 0));

        // A stream starts its clock, its ranking and its photo before its screen shows.
        Assert.Equal(
            (true, true, true, false),
            (Stream._timer.Object.IsActive, Stream._ranking.Object.IsActive, Stream._screenshot.Object.IsActive,
                Stream._ui.Object.IsActive));
        GoLive();
        Assert.Equal((true, false), (UIManager.Instance.CheckUIShow(UIType.PosePanel), Player.Sees("Pose")));
    }

    [Fact]
    public void Four_taps_a_second_hold_the_perfect_zone_and_stopping_drains_the_bar()
    {
        GoLive();
        // The listener is added only after these 18 seconds, so nothing that happens while the bar
        // fills is counted as a loss.
        Player.Drum(18, tapsPerSecond: 4);
        var lost = 0;
        Stream._ui.AddActionPowerBarLostPerfect(() => lost++);
        Player.Drum(10, tapsPerSecond: 4);
        Assert.Equal((0, true), (lost, Stream._bgStar.Object.IsActive));
        Assert.Matches("Theme ._Dance [45]", Play.player.anim.StateName);

        Player.Wait(8);

        // Eight seconds without a tap empty the bar, and leaving the perfect zone is reported
        // once, not on each frame of the drain.
        Assert.Equal((1, false, 0f), (lost, Stream._bgStar.Object.IsActive, Power));
        Assert.DoesNotContain(Stream.lights, light => light.Object.IsActive);
    }

    /// <summary>
    /// Thirty seconds at either pace: three taps a second reach first place, and half as many do
    /// not.
    /// </summary>
    [Theory]
    [InlineData(3, true)]
    [InlineData(1.5f, false)]
    public void First_place_takes_brisk_tapping(float tapsPerSecond, bool isFirst)
    {
        GoLive();
        Player.Drum(30, tapsPerSecond);
        Assert.Equal(isFirst, Stream.GetPlayerRank() == 0);
    }

    [Fact]
    public void The_chat_keeps_to_its_column_and_stands_still_with_the_ranking_while_the_game_is_paused()
    {
        GoLive();
        Player.Drum(18);
        GameStateManager.Instance!.PauseCompletelyGame();
        // Gives whatever was already moving time to settle before the snapshot. Ten more paused
        // seconds must then leave both lists as they are, and three resumed ones must change both.
        Player.Wait(3);
        var (lines, views) = (Chat(), Views());
        Assert.Equal(6, lines.Length);

        Player.Wait(10);
        Assert.Equal(lines, Chat());
        Assert.Equal(views, Views());

        GameStateManager.Instance.ResumeGame();
        Player.Wait(3);
        Assert.NotEqual(lines, Chat());
        Assert.NotEqual(views, Views());

        string[] Chat() =>
            [.. Player.Host.World.FindAll<ChatMessageUI>().Select(line => line.usernameText.Text + line.messageText.Text)];

        int[] Views() => [.. Stream._ranking.streamers.Select(streamer => streamer.view)];
    }

    [Fact]
    public void The_first_bubble_taps_well_enough_to_win_and_the_next_adds_ten_seconds()
    {
        GoLive();
        PopBubble();
        Assert.False(Player.Sees("Auto tap"));

        // Time left and time elapsed add up to the stream's whole length, which stays the same
        // while the test waits for the bubble. Only granted time can change it.
        var lengthBefore = TimeLeft + Stream.GetElapsedTime();
        PopBubble();
        Assert.Equal(lengthBefore + 10, TimeLeft + Stream.GetElapsedTime(), tolerance: 0.05f);

        // The test does not tap the stream in these 20 seconds, so the full bar and the first
        // place are the work of the first bubble's auto tap.
        Player.Wait(20);
        Assert.Equal((0, true), (Stream.GetPlayerRank(), Power > 0.9f));

        void PopBubble()
        {
            Player.WaitUntil(() => Player.CanTap("Gift bubble"));
            Player.Tap("Gift bubble");
            Player.Wait(0.1f);
        }
    }

    [Fact]
    public void Staying_live_gives_a_fresh_minute_and_income_runs_on_under_the_panel()
    {
        GoLive();
        RunOutOfTime();
        var (earned, taps) = (Stream.GetTotalGold, Stream._tap.TapCount);
        // Income is 1 gold a second, and the extra 0.05 s makes sure that the third second is
        // complete. The taps land on the panel and must not count.
        Player.Drum(3.05f);
        Assert.Equal((earned + 3, taps), (Stream.GetTotalGold, Stream._tap.TapCount));

        Player.Tap("Stay live");
        Player.Wait(1);

        Assert.Equal(59, TimeLeft, tolerance: 0.2f);
        Assert.False(Player.Sees("Finish"));
    }

    [Theory]
    [InlineData("Stream reward/Claim", 1)]
    [InlineData("Claim double", 2)]
    public void The_reward_counts_the_boosters_and_is_paid_once(string button, int times)
    {
        GoLive();
        // Kept for the difference below, since the player may own stars already. The boosters have
        // to be set before the claim for the reward to include them.
        var starsBefore = UserDataService.GetStar();
        BoosterManager.Instance.SetCoinMultiple(2);
        BoosterManager.Instance.SetStarMultiple(2);
        Player.Wait(5);
        RunOutOfTime();
        Player.FinishStream();

        TapTwice(button);

        // The booster and the claim multiply each other: 5 stars become 10 with Claim and 20 with
        // Claim double. The repeated press in TapTwice must add nothing.
        Assert.Equal((Stream.GetTotalGold * 2 * times, 5 * 2 * times), (ExtraGold, UserDataService.GetStar() - starsBefore));
        Assert.Equal(2, UserDataService.GetPlayCount());
    }

    [Fact]
    public void The_stars_come_from_the_place_held_before_the_final_update()
    {
        GoLive();
        RunOutOfTime();
        var table = Stream._ranking.streamers;
        var you = table[Stream.GetPlayerRank()];
        table.Remove(you);
        // Puts the player first by hand, without the views to stay there. The final update moves
        // her down again, yet 25 stars are shown, so they were settled before it.
        table.Insert(0, you);

        Stream._closeMoreTimeBtn.Click();

        Assert.Equal("25", Stream._ui._endStreamPopup._starText.Text);
        Assert.NotEqual(0, Stream.GetPlayerRank());
    }

    [Fact]
    public void A_second_stream_begins_afresh()
    {
        GoLive();
        // Auto tap and 16 seconds leave gold, taps and power behind, all of which the next stream
        // has to clear.
        Player.Tap("Auto tap");
        Player.Wait(16);
        RunOutOfTime();
        Player.FinishStream();
        Player.ClaimStream();
        Player.DeclineDance();
        Player.Wait(3);

        Player.StartPlay().GoLive();
        // Stops short of the first second, so no income is due yet and the clock, at about 59.1 s,
        // reads 00:59.
        Player.Wait(0.9f);

        Assert.Equal((0, 0f, 0, false), (Stream.GetTotalGold, Power, Stream._tap.TapCount, Stream._bgStar.Object.IsActive));
        Assert.Equal("00:59", Player.TextOf("Stream time"));
        Assert.True(Player.CanTap("Auto tap"));
        Assert.StartsWith("Theme ", Play.player.anim.StateName);
    }
}
