/*
 * Plays the real scene through a scripted player and checks how boosters, the lucky box and item
 * drops appear, are taken and go away. A test opens home with a chosen record, starts the play and
 * puts the player on a pickup with StandIn, which lets the seconds pass that a pickup needs. The
 * pickups on show are looked up in the room again at each access, so an assertion sees the state
 * after the last wait. Test mode grants rewarded requests without an ad, and the tests about
 * failing ads leave it off.
 */
using Limelight.Content.Avatars;
using Limelight.Engine.Input;
using Limelight.Game.Items;
using Limelight.Game.Pickups;
using Limelight.Game.PlayerData;
using Limelight.Scripting.Steps;
using Limelight.Tests.Game.Play;

namespace Limelight.Tests.Game.Pickups;

public sealed class PickupTests : PlayedGame
{
    private LuckyBoxSystem Box => Play.luckyBoxSystem;

    private ItemDropSystem Drops => Play.itemDropSystem;

    /// <summary>
    /// Hidden pickups must be missing from this list, because the lucky box is expected to leave it
    /// while it is away and to join it again on its return.
    /// </summary>
    private List<Pickup> OnShow => Play.room.GetAllInChildren<Pickup>();

    private List<ItemDrop> Dropped => [.. OnShow.OfType<ItemDrop>()];

    private static (float Stars, float Gold) Multiples =>
        (BoosterManager.Instance.StarMultiple, BoosterManager.Instance.CoinMultiple);

    [Fact]
    public void The_first_play_has_no_pickups()
    {
        // Waits 35 seconds because a regular player's first drops come between 29 and 31, so an
        // empty room here means there are none to come.
        OpenHome().StartPlay().Wait(35);

        Assert.Empty(OnShow);
        Assert.False(Player.Sees("Boosters"));
    }

    [Fact]
    public void The_booster_panel_counts_down_and_leaves_a_booster_in_the_shop()
    {
        OpenHome(Regular, testMode: true).StartPlay();
        Assert.Contains("15s", Player.TextOf("Boosters/Countdown"));

        Player.Tap("Double stars");
        Player.Wait(14.5f);
        Assert.Equal((2, 1), Multiples);
        // The leading > keeps "11s" from passing. With 14.5 of the 15 seconds gone, the half
        // second left still reads as 1s.
        Assert.Contains(">1s", Player.TextOf("Boosters/Countdown"));
        Assert.False(Player.CanTap("Double stars"));
        Player.Wait(1.5f);
        Assert.False(Player.Sees("Boosters"));

        // The panel gave the star booster, so the one left in the room has to be the coin booster.
        // About 35 seconds after the tap both still double, which gives (2, 2), and no further
        // booster has appeared.
        StandIn(Assert.Single(OnShow.OfType<Booster>()), 2.3f);
        Player.Wait(17);
        Assert.Equal((2, 2), Multiples);
        Assert.Empty(OnShow.OfType<Booster>());
    }

    [Fact]
    public void Refusing_the_boosters_places_one_at_once()
    {
        OpenHome(Regular).StartPlay().Tap("Skip boosters");
        // Far shorter than the 15 seconds of the countdown, so the booster can only come from the
        // refusal.
        Player.Wait(0.3f);

        Assert.Single(OnShow.OfType<Booster>());
        Assert.False(Player.Sees("Boosters"));
    }

    [Fact]
    public void The_lucky_box_needs_two_unbroken_seconds_and_comes_back_with_the_next_item()
    {
        OpenHome(Regular, testMode: true).StartPlay();
        // Taken before the claim, because the box holds another item once it has come back.
        var (type, name, gold) = (Box.itemType, Box.itemName, UserDataService.GetGold());

        StandIn(Box.luckyBox, 1.5f);
        // Stepping 1.5 units aside after 1.5 seconds has to empty the ring, not just pause it.
        Play.player.Tele(Box.luckyBox.Transform.Position + Vector3.UnitX * 1.5f);
        Player.Wait(1);
        Assert.Equal(0, Box.luckyBox.progressCricle.FillAmount);
        StandIn(Box.luckyBox, 1);
        // Starting again after one second begins the two seconds anew and leaves no second count
        // running. 1.5 seconds later the item is still locked, though the player has stood there
        // for 2.5, and one more second completes the ring.
        Box.luckyBox.StartProgress();
        Player.Wait(1.5f);
        Assert.False(UserDataService.CheckUnlock(name));
        Player.Wait(1);

        Assert.Equal([name], UserData.Instance.unlockedItems);
        Assert.Equal((name, gold), (Play.player.FirstItem(type)?.itemName, UserDataService.GetGold()));
        // Single also fails on a second event, so the claim is reported exactly once.
        Assert.Contains(name, $"{Player.Host.Events().Single(line => (string?)line["name"] == "unlock_item_by_ads")}");
        Assert.True(Player.Sees("Prize card"));
        Assert.DoesNotContain(Box.luckyBox, OnShow);
        Player.Wait(30);
        Assert.Contains(Box.luckyBox, OnShow);
        Assert.NotEqual(name, Box.itemName);
        Assert.False(Player.Sees("Prize card"));
    }

    [Fact]
    public void Under_fast_play_the_box_and_its_prize_card_keep_to_real_seconds()
    {
        OpenHome(Regular, testMode: true).StartPlay().Press(Key.F5);
        // At normal speed the ring needs two seconds. Under fast play 0.6 is enough, while the
        // card and the return of the box are held to unscaled seconds below.
        StandIn(Box.luckyBox, 0.6f);
        Assert.True(Player.Sees("Prize card"));

        Player.Wait(2);
        Assert.True(Player.Sees("Prize card"));
        Player.Wait(10);
        Assert.False(Player.Sees("Prize card"));
        Assert.DoesNotContain(Box.luckyBox, OnShow);
        Player.Wait(18);
        Assert.Contains(Box.luckyBox, OnShow);
    }

    [Fact]
    public void A_reward_bought_in_the_meantime_pays_its_price_and_an_exhausted_box_stays_away()
    {
        OpenHome(Regular, testMode: true).StartPlay();
        var (price, gold) = (ItemEventRS.GetItemPrice(Box.itemName), UserDataService.GetGold());
        // Unlocks whatever the box could offer, including the item it already shows. Names are the
        // type followed by the id. The claim then has nothing to unlock and pays the price in
        // gold, and no item is left for a next round.
        UserData.Instance.unlockedItems.AddRange(Box.items.SelectMany(pair => pair.Value.Select(item => $"{pair.Key}{item.id}")));

        StandIn(Box.luckyBox, 2.6f);

        Assert.Equal((gold + price, $"{price}"), (UserDataService.GetGold(), Player.TextOf("Received/Payout")));
        // One second past the 30 after which a box with items left would be back.
        Player.Wait(31);
        Assert.DoesNotContain(Box.luckyBox, OnShow);
    }

    [Fact]
    public void Drops_come_in_pairs_until_the_slots_are_full_and_are_worn_but_not_kept()
    {
        // Brackets the first wave: nothing at 29 seconds, two drops at 31.
        OpenHome(Regular, testMode: true).StartPlay().Wait(29);
        Assert.Empty(Dropped);
        Player.Wait(2);
        Assert.Equal(2, Dropped.Count);

        var name = Dropped[0].itemName;
        var type = QuickAction.ConvertItemNameToItemType(name);
        StandIn(Dropped[0], 2.3f);
        Assert.Equal(name, Play.player.FirstItem(type)?.itemName);
        Assert.Equal(ItemScore.Perfect, ItemEventRS.ItemGetScore(type, QuickAction.IdOf(name)));
        // A drop is worn and scores as perfect for this play, but it must not enter the record of
        // unlocked items.
        Assert.False(UserDataService.CheckUnlock(name));
        Assert.Single(Dropped);

        // Calls the waves directly to save waiting, and asks for more drops than there are free
        // slots.
        for (var wave = 0; wave < 3; wave++)
            Drops.DropItem();
        Player.Wait(0.1f);
        // As many different positions as slots means that each slot is filled and no two drops
        // share a spot.
        Assert.Equal(Drops.itemDrops.Count, Dropped.DistinctBy(drop => drop.Transform.Position).Count());
        Play.ResetGame();
        Assert.All(Drops.itemDrops, slot => Assert.False(slot.IsFull || slot.Object.ActiveSelf));
    }

    [Fact]
    public void Everything_that_can_be_worn_has_a_drop_model_and_every_pickup_a_spot()
    {
        OpenHome(Regular);

        // Goes through all wearables, so a new one without a drop model fails here and not in the
        // middle of a play.
        Assert.All(Wardrobe.Wearables, wearable =>
            Assert.Contains(AssetAddresses.Drop(wearable.Design.ItemName), Player.Host.App.Content.Addresses));
        Assert.True(Box.luckyBoxPos.Count >= 5);
        Assert.True(Drops._spawnPos.Count >= Drops.itemDrops.Count);
    }

    [Fact]
    public void The_draw_never_repeats_and_ends_when_nothing_is_left_to_drop()
    {
        OpenHome(Regular).StartPlay();

        // The draw gives null when nothing is left and OfType leaves the nulls out. A hundred
        // draws are meant to use up the supply, so the drop that follows must leave the slots
        // empty.
        var names = Enumerable.Range(0, 100).Select(_ => Drops.GetItemName()).OfType<string>().ToList();
        Drops.DropItem();

        Assert.NotEmpty(names);
        Assert.Distinct(names);
        Assert.DoesNotContain(names, name => QuickAction.TypeNameOf(name) is "Emotion" or "Bracelet");
        Assert.All(Drops.itemDrops, slot => Assert.False(slot.IsFull));
    }

    [Fact]
    public void A_model_that_fails_to_load_frees_its_slot()
    {
        OpenHome(Regular).StartPlay();
        // Registers a text under the address of a model, so that the load fails after the slot has
        // been taken.
        Player.Host.App.Content.AddAsset(AssetAddresses.Drop("HatD99"), () => "not a model");
        ItemEventRS.pefectItem += () => "HatD99";

        Drops.DropItem();
        // The slot counts as full at once, before the model has loaded, and has to be given back
        // when the load fails.
        Assert.True(Drops.itemDrops[0].IsFull);
        Player.Wait(0.1f);

        Assert.Same(Drops.itemDrops[0], Drops.Empty());
        Assert.Empty(Dropped);
    }

    [Fact]
    public void Without_an_ad_the_box_stays_with_its_ring_full()
    {
        OpenHome(Regular).Host.SetServices("""{ "ads": "fail-to-show" }""");
        Player.StartPlay();

        // Twice the time the ring needs. The failure is still logged once, so a player who stays
        // in place does not set off one request after another.
        StandIn(Box.luckyBox, 4);

        Assert.Equal((1, 1), (Box.luckyBox.progressCricle.FillAmount, TimesLogged("#### Failed to claim lucky box")));
        Assert.Contains(Box.luckyBox, OnShow);
    }

    [Theory]
    [InlineData(1.5f)]
    [InlineData(0)]
    public void No_ring_fills_once_the_curtain_has_begun_to_close(float headStart)
    {
        OpenHome(Regular, testMode: true).StartPlay();
        // With 1.5 seconds the ring is partly filled when show time comes, and with 0 the player
        // has only just arrived. Test mode would grant the prize at once if either ring filled.
        StandIn(Box.luckyBox, headStart);

        Play.ShowTime();
        Player.Wait(6);

        Assert.Empty(UserData.Instance.unlockedItems);
    }

    /// <summary>
    /// Leaves the player on the spot, so later waits go on counting for the same pickup. The
    /// position is read at the call, and the pickup must be in its place by then.
    /// </summary>
    private void StandIn(Pickup pickup, float seconds)
    {
        Play.player.Tele(pickup.Transform.Position);
        Player.Wait(seconds);
    }
}
