/*
 * Checks how the computer-controlled shoppers walk, claim stations, dress and score. Tests open
 * the home and usually start a play, then sample the shoppers while simulated time passes. A
 * station's userType tells who holds it, and the pause tests watch that value to see that a claim
 * is given up. OpenWithOneShopper narrows a play to one shopper with one wish, so that her target
 * is known.
 */
using Limelight.Content.Data;
using Limelight.Engine.Input;
using Limelight.Game.Characters;
using Limelight.Game.Items;
using Limelight.Game.Shop;
using Limelight.Scripting.Steps;
using Limelight.Tests.Game.Play;

namespace Limelight.Tests.Game.Characters;

public sealed class BotTests : PlayedGame
{
    private static List<CustomizeItem> Stations => MapNavigator.Instance.customizeItems;

    [Fact]
    public void Every_form_can_be_worn_whole_and_found_in_the_shop()
    {
        OpenHome();
        foreach (var form in BotForms.Create())
        {
            Assert.Contains(ItemType.Emotion, form.Keys);
            // Collects the item types that each piece of the form rules out; a type without an
            // entry rules out nothing. An overlap with the form itself would mean that putting on
            // one piece removes another.
            Assert.Empty(form.Keys.SelectMany(type => Play.player.contradictionItems.GetValueByKey(type) ?? [])
                .Intersect(form.Keys));
            Assert.All(form.Keys, type => Assert.True(MapNavigator.Instance.Stocks(type)));
        }
    }

    [Fact]
    public void At_home_the_shoppers_stroll_past_behind_the_player_and_never_between_her_and_the_camera()
    {
        OpenHome();
        var places = new List<Vector3>();
        // Samples two minutes of strolling in steps of 0.2 seconds, as offsets from the player.
        for (var step = 0; step < 600; step++)
        {
            Player.Wait(0.2f);
            places.AddRange(Play.bots.Select(bot => bot.Transform.Position - Play.player.Transform.Position));
        }

        Assert.DoesNotContain(places, place => Math.Abs(place.X) < 1.5f && place.Z > -1);
        // Shows that somebody does pass straight behind her. Without it the check above would also
        // hold if no shopper ever came near.
        Assert.Contains(places, place => Math.Abs(place.X) < 0.2f);
    }

    [Fact]
    public void Shoppers_dress_themselves_and_always_leave_the_player_a_station()
    {
        OpenHome().StartPlay();
        for (var second = 0; second < 170; second++)
        {
            Player.Wait(1);
            // No item type may have two of its stations held by shoppers at once, so a type with
            // several stations keeps one open for the player.
            Assert.Distinct(Stations.Where(station => station.userType == UserType.Bot).Select(station => station.itemType));
        }
        Assert.True(TimesLogged("Bot Equip Item") >= Play.bots.Count * 2);

        // The longer forms are finished behind the curtain, but given time nobody is stuck.
        Play.cdTime.StopCd();
        Player.WaitUntil(() => Play.bots.TrueForAll(bot => bot.Ready()), timeout: 300);
    }

    /// <summary>
    /// Pauses twice: once when the shopper has only chosen her station, and once when she has taken
    /// it. Having a single wish sends her back to the same station, so the same object can be
    /// checked both times.
    /// </summary>
    [Fact]
    public void A_pause_on_the_way_to_a_station_or_in_its_chair_leaves_it_free()
    {
        var bot = OpenWithOneShopper(ItemType.Emotion);
        Player.WaitUntil(() => bot.targetCustomizeItem is not null);
        var station = bot.targetCustomizeItem!;
        Play.PauseGame();
        Player.Wait(1);
        Assert.Equal(UserType.None, station.userType);

        bot.StartRandomMove();
        Player.WaitUntil(() => station.userType == UserType.Bot);
        Play.PauseGame();
        bot.StartRandomMove();
        Assert.Equal(UserType.None, station.userType);
    }

    [Fact]
    public void A_shopper_does_not_free_the_station_that_the_player_took_from_under_her_nose()
    {
        var bot = OpenWithOneShopper(ItemType.Emotion);
        Player.WaitUntil(() => bot.targetCustomizeItem is not null);
        var station = bot.targetCustomizeItem!;
        // The player claims the station while the shopper is still heading for it. The shopper's
        // own equipping step must then not reset a claim that is no longer hers.
        ItemEvent.UseService(station);

        bot.AutoEquipItem();
        Assert.Equal(UserType.Player, station.userType);
    }

    [Fact]
    public void Over_many_plays_the_shoppers_spread_between_a_careless_player_and_a_perfect_one()
    {
        var plays = new List<int[]>();
        for (var seed = 0; seed < 40; seed++)
        {
            OpenHome(record => record.hasCompletedBasicTheme = true, seed: seed).StartPlay().Press(Key.S);
            Player.Wait(0.5f);
            plays.Add([.. Play.bots.Select(bot => bot.GetScore())]);
        }

        const int Careless = 5, Good = 20;
        // Taken over all plays, the scores must include 4, 8 and 12, so shoppers do not all end up
        // alike.
        Assert.Superset(new HashSet<int> { 4, 8, 12 }, plays.SelectMany(scores => scores).ToHashSet());
        // In at least 36 of the 40 plays the best shopper must score above 5 and below 20. A
        // careless player then usually loses and a good one can win, with some room for unusual
        // seeds.
        Assert.InRange(plays.Count(scores => scores.Max() is > Careless and < Good), plays.Count * 9 / 10, plays.Count);
    }

    private Bot OpenWithOneShopper(ItemType wanted)
    {
        OpenHome().StartPlay();
        // Stops all shoppers, after which only the first is given a theme and set moving again.
        // The others cannot take the station that the test watches.
        Play.PauseGame();
        var bot = Play.bots[0];
        bot.StartTheme(new([(wanted, 0)]));
        bot.bskin = true;
        bot.StartRandomMove();
        return bot;
    }
}
