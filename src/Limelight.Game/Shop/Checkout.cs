/*
 * Unlocks an item through UserDataService, either straight away for gold or after a rewarded ad.
 * The caller passes onUnlocked to change its own display, so nothing here knows which kind of
 * entry was tapped.
 */
using Limelight.Game.PlayerData;
using Vexo.Ads.ScenarioExample;
using Vexo.Firebase.Analytics;

namespace Limelight.Game.Shop;

/// <summary>The two ways to pay for a locked item, with the reports that go with them.</summary>
public static class Checkout
{
    public static void PayGold(int price, string itemName, Action onUnlocked) =>
        UserDataService.TryUnlockItem(price, itemName, () =>
        {
            // The reports sit inside the callback, so a purchase that does not go through is not
            // logged as spending.
            onUnlocked();
            GAManager.VirtualCurrencySpent("gold", price, itemName);
            GAManager.LogEvent("unlock_item_by_gold", GAManager.ItemNameParameter, itemName);
        });

    public static void WatchAd(int price, string itemName, Action onUnlocked, Action? afterwards = null) =>
        MySimpleAdController.Instance.MyShowRewardedAd("claim_item", () =>
        {
            UserDataService.TryUnlockItem(price, itemName, onUnlocked);
            GAManager.LogEvent("unlock_item_by_ads", GAManager.ItemNameParameter, itemName);
            afterwards?.Invoke();
        }, null, () => Log.Info($"#### Failed to claim item {itemName}"));
}
