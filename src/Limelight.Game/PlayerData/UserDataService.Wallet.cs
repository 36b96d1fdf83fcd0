/*
 * Pays gold and stars into the player's record and spends the gold on items. Gold changes run
 * through RewardPlayer, which updates the record before it raises the event for the counters, and
 * both ways of buying share the price check in TryBuy.
 */
using Limelight.Game.Items;
using Limelight.Game.Play;

namespace Limelight.Game.PlayerData;

public static partial class UserDataService
{
    public static int GetGold() => Record.gold;

    public static int GetStar() => Record.star;

    public static void AddGold(int amount) => RewardPlayer(amount, 0);

    public static void RemoveGold(int amount) => AddGold(-amount);

    public static void AddStar(int amount) => Record.star += amount;

    public static void RewardPlayer(int gold, int star)
    {
        Record.Reward(gold, star);
        GamePlayEvent.UpdateResourceUI();
    }

    public static bool CheckUnlock(string itemName) => Record.unlockedItems.Contains(itemName);

    /// <summary>
    /// Buys an item. One that is owned already is paid out at its catalogue price; too little gold offers an ad instead.
    /// </summary>
    public static void TryUnlockItem(int price, string itemName, Action? callback = null)
    {
        // For an owned item the price argument plays no part. The callback runs after this payout
        // as well as after a purchase, but not when the ad is offered.
        if (CheckUnlock(itemName))
        {
            AddGold(ItemEventRS.GetItemPrice(itemName));
            GamePlayEvent.ConvertItemToGold();
        }
        else if (TryBuy(price, [itemName]))
            ItemEvent.UnlockItem(itemName);
        else
            return;

        callback?.Invoke();
    }

    public static void TryUnlockItemSet(int price, List<string> itemName, Action? callback = null)
    {
        if (TryBuy(price, itemName))
            callback?.Invoke();
    }

    private static bool TryBuy(int price, List<string> itemNames)
    {
        // Gold equal to the price is enough and leaves 0.
        if (Record.gold < price)
        {
            GamePlayEvent.WatchAdsGetGold();
            return false;
        }

        // The items go in before the gold comes off, so listeners to the gold event already find
        // them unlocked.
        Record.unlockedItems.AddRange(itemNames);
        RemoveGold(price);
        return true;
    }
}
