/*
 * Builds item events and posts them on the EventBus through static senders. Each sender copies the
 * record kept in e, changes the fields of its kind and hands the copy to Post, which stamps the
 * kind, stores the result back and sends it. Fields that a sender does not set therefore still
 * hold what earlier events left there.
 */
using Limelight.Game.Shop;

namespace Limelight.Game.Items;

/// <summary>
/// A request or news about an item. The senders share one record, so a listener reads only the fields of its kind.
/// </summary>
public record struct ItemEvent(
    ItemEventType EventType,
    ItemType itemType,
    UnlockBy unlockBy,
    int price,
    string itemId,
    string itemName,
    Sprite? itemIcon,
    Action? unlockItemAction,
    CustomizeItem? customizeItem,
    BaseItem? currentEditItem,
    Color color,
    int colorIndex,
    bool isSkin,
    BaseItem? itemGetScore,
    Texture? texDecal,
    bool useDecal,
    int itemScore)
{
    private static readonly PerLaunch<ItemEvent> e = new();

    public static void EquipItem(Sprite? itemIcon, ItemType itemType, string itemId) =>
        Post(ItemEventType.EquipItem, e.Value with { itemIcon = itemIcon, itemType = itemType, itemId = itemId });

    /// <summary>
    /// The icon is not cleared: after EquipItem with an icon for Dress 7, unequipping Shirt 3
    /// delivers Shirt and 3 together with the icon of the dress.
    /// </summary>
    public static void UnequipItem(ItemType itemType, string itemId) =>
        Post(ItemEventType.UnequipItem, e.Value with { itemType = itemType, itemId = itemId });

    public static void UseService(CustomizeItem customizeItem) =>
        Post(ItemEventType.UseService, e.Value with { customizeItem = customizeItem });

    public static void EndService() => Post(ItemEventType.EndService, e.Value);

    public static void SelectItemEdit(BaseItem currentEditItem) =>
        Post(ItemEventType.SelectItemEdit, e.Value with { currentEditItem = currentEditItem });

    /// <summary>
    /// Clearing currentEditItem lets a listener tell this form, which names the item, from the one
    /// that passes the item itself.
    /// </summary>
    public static void SelectItemEdit(ItemType itemType, string itemId) =>
        Post(ItemEventType.SelectItemEdit, e.Value with { currentEditItem = null, itemType = itemType, itemId = itemId });

    public static void EditItemColor(Color color, int colorIndex, bool skinColor) =>
        Post(ItemEventType.EditItemColor, e.Value with { color = color, colorIndex = colorIndex, isSkin = skinColor });

    public static void EditDecal(Texture? texDecal, bool useDecal) =>
        Post(ItemEventType.EditDecal, e.Value with { texDecal = texDecal, useDecal = useDecal });

    public static void UnequipUpdateUI(string itemName) =>
        Post(ItemEventType.UnequipUpdateUI, e.Value with { itemName = itemName });

    public static void UnlockItem(string itemName) => Post(ItemEventType.UnlockItem, e.Value with { itemName = itemName });

    public static void CreateWearingUI(int itemScore, Sprite? icon, ItemType itemType, string itemID) =>
        Post(ItemEventType.WearingCreateUI,
            e.Value with { itemScore = itemScore, itemIcon = icon, itemType = itemType, itemId = itemID });

    /// <summary>
    /// The record is stored before it is posted, so a sender called from a listener starts from
    /// this event's fields.
    /// </summary>
    private static void Post(ItemEventType kind, ItemEvent record) => EventBus.Post(e.Value = record with { EventType = kind });
}
