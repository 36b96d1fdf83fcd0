/*
 * Follows whole plays from the theme roulette through dressing and the curtain to the stream or
 * dance and the way home. The tests drive the scripted player and read the phase, the log and the
 * characters' scores, and some call the manager directly to reach one step alone. Several press a
 * key or raise a button repeatedly, or pause halfway, to show that each step happens once and in
 * its own phase.
 */
using Limelight.Content.Data;
using Limelight.Engine.Input;
using Limelight.Game.Hud;
using Limelight.Game.Items;
using Limelight.Game.Pickups;
using Limelight.Game.Play;
using Limelight.Game.PlayerData;
using Limelight.Game.Rewards.Achievements;
using Limelight.Game.Shop;
using Limelight.Scripting.Steps;

namespace Limelight.Tests.Game.Play;

public sealed class PlayFlowTests : PlayedGame
{
    public static TheoryData<int> OneThemeOfEachGroup => [0, 1, 2, 3, 4, 5];

    [Theory]
    [MemberData(nameof(OneThemeOfEachGroup))]
    public void Dressing_to_the_theme_with_the_pointer_alone_wins_with_a_full_score(int theme)
    {
        // Records all themes but the wanted one as played, so the draw has only that one left.
        var others = Themes.All.Select(entry => entry.Name).Where((_, index) => index != theme);
        OpenHome(record => (record.playedTheme, record.canSkip) = ([.. others], true)).StartPlay();
        Assert.Equal(Themes.All[theme].Name, Player.TextOf("Theme banner/Theme"));

        Player.DressToTheme();
        // Dressing by pointer may use at most half of the 180 seconds, so a player has time to
        // manage it too.
        Assert.InRange(Play.cdTime.currentTime, 90, 180);
        Player.ReachShowTime();

        Assert.Equal(25, Play.player.GetScore());
        Assert.Same(Play.player, Play.GetCharacterSortRank()[0]);
        // Each bot must have something on for each type of its default clothing. Emotion is
        // exempt.
        Assert.All(Play.bots, bot => Assert.All(bot.defaultClothing.Keys.Except([ItemType.Emotion]),
            type => Assert.NotNull(bot.FirstItem(type))));
    }

    [Fact]
    public void Themes_come_in_order_at_first_and_then_by_chance_without_repeats()
    {
        OpenHome();
        var names = Themes.All.Select(theme => theme.Name).ToList();
        // Draws two full rounds and cuts them where the list of themes should be used up and start
        // again.
        var rounds = Enumerable.Range(0, 2 * names.Count).Select(_ => Play.RandomThemeName(reset: false).themeName)
            .Chunk(names.Count).ToList();

        Assert.Equal(names[..5], rounds[0][..5]);
        Assert.All(rounds, round => Assert.Equal(names.Order(), round.Order()));
        // Chance could repeat the order, but the machine's fixed seed makes the outcome the same
        // in each run.
        Assert.NotEqual(names[..5], rounds[1][..5]);
    }

    [Fact]
    public void A_switched_theme_restarts_the_roulette_and_opens_the_shop_once()
    {
        var openings = 0;
        OpenHome(testMode: true);
        // Has to listen before Start, or an early opening would go uncounted.
        GameAction.a_StartShopping.Add(() => openings++);
        Player.Tap("Start");
        Player.Wait(4);
        Player.Tap("Switch theme");

        Player.Wait(5);
        // Nine seconds after Start and five after the switch the shop is still closed, so the
        // roulette has begun again from the switch.
        Assert.Equal(0, openings);
        Assert.False(Player.Sees("Switch theme"));
        Player.Wait(10);
        // One opening means that the first roulette was dropped, not left to finish beside the new
        // one. The theme is the second in the fixed order.
        Assert.Equal((1, Themes.All[1].Name), (openings, Player.TextOf("Theme banner/Theme")));
    }

    [Fact]
    public void The_skip_key_acts_only_while_dressing_and_only_once()
    {
        // Pressed at home and again during the roulette. Neither press may be remembered, or
        // dressing would end as soon as it began.
        OpenHome(Regular).Press(Key.S);
        Player.Tap("Start");
        Player.Press(Key.S);
        Player.Wait(7);
        Assert.Equal(PlayPhase.Dressing, Play.Phase);

        for (var press = 0; press < 3; press++)
        {
            Player.Press(Key.S);
            Player.Wait(2);
        }
        Assert.Equal(1, TimesLogged("Player Streaming"));
    }

    [Fact]
    public void The_skip_button_of_a_play_that_is_over_stays_away()
    {
        OpenHome(Regular).StartPlay().Press(Key.S);
        Player.Wait(0.5f);
        // The room goes inactive when the play is over. The minute after it gives a late skip
        // button time to show itself.
        Player.WaitUntil(() => !Play.room.ActiveSelf);
        Player.Wait(60);
        Assert.False(UIManager.Instance.CheckUIShow(UIType.SkipBtn));
    }

    [Fact]
    public void A_resume_behind_the_curtain_sends_nobody_shopping()
    {
        OpenHome().StartPlay().Press(Key.S);
        // Pauses while the curtain is closing, which must hold back the stream for the whole five
        // seconds.
        GameStateManager.Instance!.PauseCompletelyGame();
        Player.Wait(5);
        Assert.Equal(0, TimesLogged("Player Streaming"));

        GameStateManager.Instance.ResumeGame();
        Player.Wait(0.1f);
        Assert.Equal(1, TimesLogged("Player Streaming"));
        // A resume could send the bots back to the shop stations. Their targets have to be places
        // in the lobby.
        Assert.All(Play.bots, bot => Assert.Contains(bot.targetPoint, MapNavigator.Instance.randomPosInLobby));
    }

    /// <summary>
    /// The panel's 300 gold is doubled by the booster to 600, and an ad multiplies that by 1.5 to
    /// 900. Refusing the ad leaves 600.
    /// </summary>
    [Theory]
    [InlineData(true, 900)]
    [InlineData(false, 600)]
    public void A_claim_pays_once_with_its_booster_however_fast_it_is_tapped(bool withAd, int pay)
    {
        OpenHome(Regular, testMode: true);
        var (panel, before) = (Play.claimGold!, UserDataService.GetGold());
        UIManager.Instance.ShowUI(UIType.ClaimGold, 0);
        // Stops the panel's routines first, since they would overwrite the gold and the multiplier
        // set next.
        panel.StopAllRoutines();
        (panel.iGold, panel.xValue) = (300, 1.5f);
        BoosterManager.Instance.SetCoinMultiple(2);

        var button = withAd ? panel.AdsClaimBtn : panel.noThankBtn;
        // Raised twice in the same frame, faster than taps could follow each other. The second
        // must pay nothing, and the coin multiple is back at 1 afterwards.
        button.OnClick.Raise();
        button.OnClick.Raise();
        Player.Wait(4);
        Assert.Equal((pay, 1), (UserDataService.GetGold() - before, BoosterManager.Instance.CoinMultiple));
    }

    [Fact]
    public void Show_time_gets_a_seated_player_up_and_the_way_home_leaves_all_ready_for_another_play()
    {
        var wins = 0;
        OpenHome(Regular).StartPlay().DressToTheme();
        EventBus.Listen<AchievementEvent>(_ => wins++);
        // Seats the player at a station, so that show time has to end the service before the
        // player can leave.
        Player.VisitStation(ItemType.Skin);
        Player.Press(Key.S);
        Player.Wait(1.5f);
        Assert.False(Play.useService);

        Player.WaitUntil(() => Player.Stream.IsStreaming);
        Player.StreamUntilTimeIsUp();
        Player.FinishStream();
        Player.ClaimStream();
        Player.DeclineDance();
        Assert.Equal((1, 0), (wins, Play.player.GetScore()));
        Assert.Empty(Play.cabinSystem.items);

        Player.StartPlay().DressToTheme();
        Assert.True(Play.player.AllItemPerfect());
    }

    [Fact]
    public void The_sort_by_score_puts_the_best_first_and_keeps_ties_in_their_order()
    {
        OpenHome();
        var (bots, before) = (Play.bots, Play.characters.ToList());
        // Gives two bots the same score. Bot 2 stands before bot 4 and must stay there, and the
        // others follow in their earlier order.
        bots[4].subScore = bots[2].subScore = 3;

        Play.BubbleSort();
        Assert.Equal([bots[2], bots[4], .. before.Except([bots[2], bots[4]])], Play.characters);
    }

    [Fact]
    public void A_play_that_was_started_without_a_mode_ends_in_the_dance_show()
    {
        OpenHome(Regular);
        // Skips the Start button, which would otherwise choose a mode. The play then has to end in
        // the dance and not in the stream.
        Play.PlayGameShopping();
        Player.WaitUntil(() => Play.Phase == PlayPhase.Dressing);
        Player.Press(Key.S);
        Player.Wait(3.5f);
        Assert.Equal((0, 1), (TimesLogged("Player Streaming"), TimesLogged("Player Dancing")));
    }
}
