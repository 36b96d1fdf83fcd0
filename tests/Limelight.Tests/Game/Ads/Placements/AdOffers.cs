/*
 * The table pairs each offer with the taps that lead to its ad, the placement that has to be
 * reported and a way to measure the prize. PlacementTests runs one case for each key: it calls
 * Ask, measures the prize while the ad is on screen, has the ad watched and measures again. The
 * routes come from Routes, and the measuring functions below read the game's state without
 * changing it. Nothing touches a game until a case calls its delegates.
 */
using Limelight.Game.Items;
using Limelight.Game.Pickups;
using Limelight.Game.PlayerData;
using Limelight.Scripting;
using Limelight.Scripting.Steps;

namespace Limelight.Tests.Game.Ads.Placements;

/// <summary>Every way in which a player comes to a rewarded ad.</summary>
internal static class AdOffers
{
    /// <summary>
    /// The keys become the names of the test cases. A prize given as a condition counts as 0 or 1,
    /// so with the default gain of 1 it has to turn from false to true: the song is not in sight
    /// before the ad and is afterwards. Gains are lower bounds. Clocks run on while the test waits
    /// after the ad, which is why an extension is asked for 55 seconds at least. Several offers may
    /// share a placement, as the garment, the hairstyle and the print do.
    /// </summary>
    public static readonly Dictionary<string, AdOffer> ByName = new()
    {
        ["daily gift"] = new("claim_daily_reward", p => p.TapEach("Daily", "Day 1/Claim"), Gold, 100),
        ["play-time gift"] = new("claim_online_reward", p => p.AwaitFirstGift().Tap("Gift 1/Claim"), Gold, 150),
        ["preset"] = new("claim_customize", p => p.TapEach("Style", "Top of the Class/Watch ad"), Unlocks),
        ["effect"] = new("claim_character_effect", p => p.TapEach("Style", "Effects", "Watch ad"), Unlocks),
        ["dance from home"] = new("play_reward_dance", p => p.Tap("Home menu/Dance"), p => p.Sees(Routes.Song)),
        ["locked song"] = new("select_reward_song", p => p.ToSongList().TapSong(Routes.LockedSong), _ => Record.songCode.Count),
        ["another theme"] =
            new("switch_theme_steam", p => p.TapWhenOffered("Start", "Switch theme"), _ => Record.playedTheme.Count),

        ["garment"] = new("claim_item", p => p.ToShop().TapDisplay(p.Displays.First(d => d.unlockBy == UnlockBy.Ads)), Unlocks),
        ["hairstyle"] = new("claim_item", p => p.ToShop().ChooseAdHairstyle(), Unlocks),
        ["print"] = new("claim_item", p => p.ToShop().ChooseAdPrint(), Unlocks),
        ["gold"] = new("claim_gold", p => p.ToShop().TapDearGarment().Tap("Get gold"), Gold, 500),
        ["stylist"] = new("stylist_button", p => p.ToShop().Tap("Stylist"), Score),
        ["stylist's offer"] = new("stylist_popup", p => p.ToShop().TapWhenOffered("Style me"), Score),
        ["more time"] = new("more_60s", p => p.ToShop().Tap("More time"), p => p.Play.cdTime.currentTime, 55),
        ["time is up"] = new("more_60s", p => p.ToShop().TapWhenOffered("Another minute"), p => p.Play.cdTime.currentTime, 55),
        ["double stars"] = new("claim_x2_star", p => p.StartPlay().Tap("Double stars"), _ => Boosters.StarMultiple),
        ["double gold"] = new("claim_x2_coin", p => p.StartPlay().Tap("Double gold"), _ => Boosters.CoinMultiple),
        ["drop"] = new("claim_drop_item", p => p.ToShop().StandIn<ItemDrop>(), Score),
        ["lucky box"] = new("claim_lucky_box", p => p.ToShop().StandIn<LuckyBox>(), Unlocks),

        ["bubble"] = new("livestream_bubble_gift", p => p.ToStream().TapWhenOffered("Gift bubble"), TimeOrTaps, 3),
        ["stream's auto tap"] = new("livestream_autoclick", p => p.ToStream().Tap("Auto tap"), Taps, 3),
        ["longer stream"] = new("livestream_get_time", p => p.ToStream().TapWhenOffered("Stay live"), ShowTimeLeft, 55),
        ["stream's donation"] = new("livestream_donate", p => p.ToStream().AnswerCall("Accept"), GoldBesidesIncome, 100),
        ["dual live"] = new("livestream_duallive", p => p.ToStream().AnswerCall("Invite"), p => p.Stream.CalculateMoney()),
        ["dual live's gold"] = new("livestream_duallive_x2_coin", p => p.ToDualLiveResult(), GoldBesidesIncome, 2 * 14 * 2),
        ["stream's reward"] =
            new("end_stream", p => p.ToStreamReward().Tap("Claim double"), _ => UserDataService.GetStar(), 2 * 5),
        ["dance from teaser"] = new("play_reward_dance", p => p.ToTeaser().Tap("Go dance"), p => p.Sees(Routes.Song)),

        ["dance's auto tap"] = new("dance_autoclick", p => p.ToDance().Tap("Auto tap"), Taps, 3),
        ["longer dance"] = new("dance_get_time", p => p.ToDance().TapWhenOffered("Stay live"), ShowTimeLeft, 55),
        ["another dancer"] = new("reward_add_dancer", p => p.ToDance().PopBubbleAnd("Invite"), p => p.Dance.Dancers.Count),
        ["dance's donation"] = new("dance_donate", p => p.ToFullStage().PopBubbleAnd("Accept"), GoldBesidesIncome, 100),
        ["dance's reward"] =
            new("claim_end_dance_reward_gold", p => p.ToDance().TapWhenOffered("Finish", "Claim multiplied"), Gold),
    };

    /// <summary>
    /// Looked up at each use, because the static table outlives the host of any one case.
    /// </summary>
    private static UserData Record => UserData.Instance;

    private static BoosterManager Boosters => BoosterManager.Instance;

    /// <summary>
    /// The player goes unused, but the parameter lets the method serve as a Prize.
    /// </summary>
    private static float Gold(ScriptedPlayer _) => UserDataService.GetGold();

    /// <summary>
    /// A stream earns gold of its own while the ad is awaited and paid. Taking that off leaves the
    /// gift: if gold grows by 130 and the stream's total by 30, the result is 100.
    /// </summary>
    private static float GoldBesidesIncome(ScriptedPlayer player) => Gold(player) - player.Stream.GetTotalGold;

    /// <summary>
    /// Counts entries, so one newly unlocked item meets the default gain of 1.
    /// </summary>
    private static float Unlocks(ScriptedPlayer _) => Record.unlockedItems.Count;

    /// <summary>
    /// Adds up what the player is wearing, so the prize shows only if the new outfit scores higher
    /// than the one worn when the ad came up.
    /// </summary>
    private static float Score(ScriptedPlayer player) => player.Play.player.currentItemEquip.Values.Sum(item => item.score);

    /// <summary>
    /// Nobody taps between the two measurements, so a growing count comes from the auto tap.
    /// </summary>
    private static float Taps(ScriptedPlayer player) => player.Stream._tap.TapCount;

    private static float ShowTimeLeft(ScriptedPlayer player) => player.Stream._timer.RemainTime;

    /// <summary>
    /// A bubble may pay in time or in taps, and the sum grows with either. Five taps gained while
    /// one second runs off still give 4, above the 3 asked for.
    /// </summary>
    private static float TimeOrTaps(ScriptedPlayer player) => ShowTimeLeft(player) + Taps(player);
}
