/*
 * Chooses perfect items for the stylist and asks for them through ItemEvent.EquipItem; putting
 * them on is left to the listeners. StylistEquipItem first lets UseStarterSet request a beginner's
 * set, then SlotCheck sorts the slot groups into emptySlot and badSlot, and FillSlots draws from
 * these until countSelectedItem reaches itemsToUse. The lists and the count are renewed at each
 * call, while itemsToUse is 0 until OnFirstFrame sets it to 2.
 */
using Limelight.Game.PlayerData;

namespace Limelight.Game.Items;

public sealed partial class ItemInforManager
{
    private readonly List<ItemSlot> emptySlot = [], badSlot = [];
    private int itemsToUse, countSelectedItem;

    /// <summary>
    /// Asks for perfect items to be put on: a beginner's whole set, else two at most, empty places before poor ones.
    /// </summary>
    public void StylistEquipItem(IReadOnlyList<BaseItem> currentItemsEquip, ItemType mainItemType, int emoScore)
    {
        var basicTypes = UseStarterSet(currentItemsEquip, ref mainItemType);
        // Starters count against the limit but are not cut by it: with three of them, nothing more
        // is added.
        countSelectedItem = basicTypes.Count;
        if (mainItemType == ItemType.Skin)
            mainItemType = RandomMainItemType();

        SlotCheck(currentItemsEquip, mainItemType, emoScore, basicTypes);
        if (emptySlot.Count > 0 && countSelectedItem < itemsToUse)
            UseItemEmpty();
        if (badSlot.Count > 0 && countSelectedItem < itemsToUse)
            SwitchItem();
    }

    private static bool SlotFull(ItemSlot itemSlot, IEnumerable<ItemType> itemTypes) =>
        itemTypes.Any(itemSlot.itemTypes.Contains);

    private static BaseItem? BaseItemInSlot(ItemSlot itemslot, IEnumerable<BaseItem> items) =>
        items.FirstOrDefault(item => itemslot.itemTypes.Contains(item.itemType));

    private List<ItemType> UseStarterSet(IReadOnlyList<BaseItem> worn, ref ItemType mainItemType)
    {
        List<ItemType> picked = [];
        if (UserDataService.HasCompletedBasicThemes() || _itemInBasicTheme is null)
            return picked;

        foreach (var (slot, starters) in _itemInBasicTheme)
        {
            if (BaseItemInSlot(slot, worn)?.score == ItemScore.Perfect)
                continue;

            RequestEquip(starters[0]);
            picked.Add(starters[0].itemType);
            // The main garment follows the starter, so that SlotCheck looks at the set that goes
            // with it.
            if (slot.itemTypes.Contains(ItemType.Dress))
                mainItemType = ItemType.Dress;
            else if (slot.itemTypes.Contains(ItemType.FullOutfit))
                mainItemType = ItemType.FullOutfit;
        }
        return picked;
    }

    private ItemType RandomMainItemType()
    {
        ItemType[] choices = [ItemType.Dress, ItemType.Shirt, ItemType.FullOutfit];
        var hasFullOutfit = GetItemSlot(ItemType.FullOutfit) is { } slot && GetItemSlotInfor(slot) is { Count: > 0 };
        // FullOutfit stands last, so that drawing from two choices leaves it out when the theme
        // has no perfect one.
        return choices[Chance.Index(hasFullOutfit ? 3 : 2)];
    }

    private void SlotCheck(IReadOnlyList<BaseItem> worn, ItemType mainType, int emoScore, List<ItemType> basicTypes)
    {
        emptySlot.Clear();
        badSlot.Clear();
        var set = mainType switch { ItemType.FullOutfit => newFullOutfitSet, ItemType.Dress => newDressSet, _ => newShirtSet };
        foreach (var slot in set)
        {
            // The emotion is judged by emoScore: 0 is empty, above 0 and below Perfect is poor.
            // Other slots are judged by what is worn, and an empty one is passed over if a starter
            // was just requested for it, since the worn list was made before that request.
            var list = slot.itemTypes.Contains(ItemType.Emotion)
                ? emoScore switch { 0 => emptySlot, > 0 and < ItemScore.Perfect => badSlot, _ => null }
                : BaseItemInSlot(slot, worn) switch
                {
                    null => SlotFull(slot, basicTypes) ? null : emptySlot,
                    { score: ItemScore.Perfect } => null,
                    _ => badSlot,
                };
            list?.Add(slot);
        }
    }

    private void UseItemEmpty()
    {
        Log.Info("new equip");
        FillSlots(emptySlot);
    }

    private void SwitchItem()
    {
        Log.Info("switch item");
        FillSlots(badSlot);
    }

    private void FillSlots(List<ItemSlot> candidates)
    {
        // Slots are taken in the order of the set: with a limit of 2 and one item chosen, only the
        // first slot that has perfect items is used.
        var chosen =
            candidates.Where(slot => GetItemSlotInfor(slot) is { Count: > 0 }).Take(itemsToUse - countSelectedItem).ToList();
        countSelectedItem += chosen.Count;
        chosen.ForEach(RandomUse);
    }

    private void RandomUse(ItemSlot itemslot)
    {
        Log.Info($"{itemslot.itemTypes.Count}");
        // FillSlots passes on only slots with a non-empty list, so the list is not null here.
        var item = Chance.Pick(GetItemSlotInfor(itemslot)!);
        Log.Info($"---{item.itemType}---");
        RequestEquip(item);
    }

    private void RequestEquip(ItemSlotInfor item) =>
        ItemEvent.EquipItem(itemScoreData.GetIcon(item.itemType, item.itemId), item.itemType, item.itemId);

    private ItemSlot? GetItemSlot(ItemType itemtype) => slots.Find(slot => slot.itemTypes.Contains(itemtype));

    private List<ItemSlotInfor>? GetItemSlotInfor(ItemSlot slot)
    {
        // Slots are matched by their types, not by reference, and the order counts: the same types
        // listed differently do not match.
        var perfect = itemSlots.FirstOrDefault(pair => pair.Key.EqualsContent(slot))?.Value;
        if (perfect is null)
            Log.Info("itemName null");
        return perfect;
    }
}
