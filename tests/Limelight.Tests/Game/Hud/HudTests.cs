/*
 * Opens the home screen with a chosen player record and checks what the HUD offers and how it
 * changes over time. Each test calls OpenHome first, sets something off through a static service
 * or event, lets time pass with Player.Wait and then reads the screen. The waits are fitted to the
 * lengths of the animations, so a changed duration can break them.
 */
using Limelight.Content.Pictures;
using Limelight.Content.Screens.Hud;
using Limelight.Game.Hud;
using Limelight.Game.Hud.Modes;
using Limelight.Game.PlayerData;
using Limelight.Scripting.Steps;
using Limelight.Tests.Game.Play;

namespace Limelight.Tests.Game.Hud;

public sealed class HudTests : PlayedGame
{
    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void The_first_play_comes_without_the_paid_help(int playCount, bool offersHelp)
    {
        OpenHome(record => record.playCount = playCount).StartPlay();
        Assert.Equal((offersHelp, offersHelp), (Player.CanTap("Stylist"), Player.CanTap("More time")));
        Assert.True(Player.CanTap("Stick") && Player.CanTap("Outfit") && !Player.Sees("Start"));
    }

    [Theory]
    [InlineData(0, 3, 0f, false)]
    [InlineData(1, 1, 0.33f, true)]
    [InlineData(4, 3, 1f, false)]
    public void The_dance_button_fills_with_every_stream(int playCount, int streams, float fill, bool asksForAnAd)
    {
        var button = OpenHome(record => (record.playCount, record.countDance) = (playCount, streams))
            .Host.World.Find<ButtonDance>()!;
        // One stream of three fills a third and asks for an ad, while three fill the button.
        // Before the first play it stays empty and dead, even with three streams counted.
        Assert.Equal((playCount > 0, fill, asksForAnAd),
            (button.btn_dance.Interactable, button.i_fill.FillAmount, button.iconAds.ActiveSelf));
        Assert.Equal(fill == 1, button.a_BtnDance.Current is not null);
    }

    [Fact]
    public void A_second_reward_replaces_the_first_and_gets_its_own_three_seconds()
    {
        OpenHome(Regular);
        RewardEvent.OnreceiveReward([RewardPopup.Entry(Icons.Coin, "first")]);
        Player.Wait(2);
        RewardEvent.OnreceiveReward([RewardPopup.Entry(Icons.Star, "second")]);
        Player.Wait(2.5f);
        // Now 4.5 s have passed: the first reward would have ended at 3 s, and the second, begun
        // at 2 s, lasts until 5 s.
        Assert.Equal((false, true), (Player.Sees("first"), Player.Sees("second")));
        Player.Wait(1);
        Assert.True(Player.CanTap("Start"));
    }

    [Fact]
    public void A_count_that_is_interrupted_goes_on_from_where_it_stood()
    {
        OpenHome();
        UserDataService.AddGold(1000);
        Player.Wait(0.5f);
        UserDataService.AddGold(500);
        // Half a second into the count from 500 to 1500 the label stands near 1000. The new gold
        // must continue from there and not jump to 1500 first.
        Assert.InRange(int.Parse(Player.TextOf("Counters/Gold")), 950, 1050);
        Player.Wait(1.1f);
        Assert.Equal("2000", Player.TextOf("Counters/Gold"));
    }

    [Fact]
    public void The_curtain_blocks_input_until_it_has_opened()
    {
        OpenHome();
        UIManager.Instance.CurtainClose(() => UIManager.Instance.CurtainOpen());
        Player.Wait(0.1f);
        Assert.False(Player.CanTap("Start"));
        Player.Wait(2.3f);
        Assert.True(Player.CanTap("Start"));
    }
}
