using Limelight.Game.Play;
using Limelight.Game.PlayerData;
using Limelight.Game.Shop.Pickers;

namespace Limelight.Game.Items;

/// <summary>Knows the theme of the play, and answers every question about items in its light.</summary>
public sealed partial class ItemInforManager : Component
{
    private const int DefaultPrice = 500;

    public required ItemInforSO itemScoreData;
    public DecalSystem? decalSystem;

    /// <summary>The themes of each group. Items are scored by group.</summary>
    public required DictionaryLite<string, List<string>> themeGroup;

    /// <summary>The slot groups, each with its perfect items for the current theme.</summary>
    public required DictionaryLite<ItemSlot, List<ItemSlotInfor>> itemSlots;

    /// <summary>For each theme group, the set in which the stylist dresses a beginner.</summary>
    public DictionaryLite<string, DictionaryLite<ItemSlot, List<ItemSlotInfor>>> itemInBasicTheme = [];

    public List<ItemSlot> defaultSet = [];

    /// <summary>The slot groups that the stylist considers, by the main garment.</summary>
    public List<ItemSlot> newDressSet = [], newShirtSet = [], newFullOutfitSet = [];

    public string themeName = "";

    private List<ItemSlot> slots = [];
    private DictionaryLite<ItemSlot, List<ItemSlotInfor>>? _itemInBasicTheme;

    public string ThemeName => themeName;

    /// <summary>The group of the current theme.</summary>
    public string? _originTheme => themeGroup.FirstOrDefault(group => group.Value.Contains(themeName))?.Key;

    public int GetScore(ItemType itemType, string itemId)
    {
        if (itemScoreData.Find(itemType, itemId) is { } entry)
            return entry.score.GetValueByKey(_originTheme);

        Log.Info($"null:{itemType}{itemId}");
        return 0;
    }

    /// <summary>Whether the shirt takes decals; if so, they are loaded into the picker.</summary>
    public bool ItemDecal(string itemName)
    {
        if (itemScoreData.decals.GetValueByKey(itemName) is not { Count: > 0 } decals)
            return false;

        decalSystem?.LoadListDecal(decals);
        return true;
    }

    public int GetItemPrice(string itemName) =>
        itemScoreData.Find(QuickAction.ConvertItemNameToItemType(itemName), itemName) switch
        {
            null => 0,
            { price: 0 } => DefaultPrice,
            { price: var price } => price,
        };

    /// <summary>A random perfect item; null when the theme has none.</summary>
    public string? GetPefectItemName() =>
        itemSlots.Values.SelectMany(items => items).ToList() is { Count: > 0 } perfect ? Chance.Pick(perfect).itemName : null;

    /// <summary>How many perfect items can be worn together with a main garment, which rules out some slot groups.</summary>
    public int ItemCount(ItemType mainItemType)
    {
        Log.Info("stylist " + mainItemType);
        foreach (var perfect in itemSlots.Values)
            Log.Info("stylist " + perfect.Count);

        var count = itemSlots.Values.Count(perfect => perfect.Count > 0);
        Log.Info("stylist: " + count);
        count -= mainItemType switch { ItemType.Dress => 4, ItemType.FullOutfit => 5, _ => 3 };
        Log.Info("stylist: " + count);
        return count;
    }

    protected override void OnWake()
    {
        ItemEventRS.itemGetScore += GetScore;
        ItemEventRS.itemDecal += ItemDecal;
        ItemEventRS.itemPrice += GetItemPrice;
        ItemEventRS.pefectItem += GetPefectItemName;
        ItemEventRS.itemImage += itemScoreData.GetIcon;
        EventBus.Listen<GamePlayEvent>(OnGamePlayEvent);
    }

    protected override void OnFirstFrame() => (slots, itemsToUse) = ([.. itemSlots.Keys], 2);

    protected override void OnDestroy()
    {
        ItemEventRS.itemGetScore -= GetScore;
        ItemEventRS.itemDecal -= ItemDecal;
        ItemEventRS.itemPrice -= GetItemPrice;
        ItemEventRS.pefectItem -= GetPefectItemName;
        ItemEventRS.itemImage -= itemScoreData.GetIcon;
    }

    private void OnGamePlayEvent(GamePlayEvent news)
    {
        if (news.EventType != GamePlayEventType.RandomTheme)
            return;

        themeName = news.themeName;
        FindItemHighScore();
        SetItemInBasicTheme();
    }

    private void FindItemHighScore()
    {
        ClearItemSlot();
        foreach (var slot in itemSlots.Keys)
            slot.itemTypes.ForEach(type => AddItemHighScore(slot, type));
    }

    private void ClearItemSlot()
    {
        foreach (var perfect in itemSlots.Values)
            perfect.Clear();
    }

    private void AddItemHighScore(ItemSlot itemSlot, ItemType itemType)
    {
        var group = _originTheme;
        itemSlots.GetValueByKey(itemSlot)!.AddRange(itemScoreData.CLI(itemType)
            .Where(entry => entry.score.GetValueByKey(group) == ItemScore.Perfect)
            .Select(entry => new ItemSlotInfor(itemType, entry.itemName)));
    }

    private void SetItemInBasicTheme()
    {
        if (!UserDataService.HasCompletedBasicThemes())
            _itemInBasicTheme = itemInBasicTheme.GetValueByKey(_originTheme);
    }

    /// <summary>Types that compete for one place on the body.</summary>
    public sealed class ItemSlot(params List<ItemType> types)
    {
        public readonly List<ItemType> itemTypes = types;

        public bool EqualsContent(ItemSlot other) => itemTypes.SequenceEqual(other.itemTypes);
    }

    public sealed record ItemSlotInfor(ItemType itemType, string itemName)
    {
        public string itemId => QuickAction.IdOf(itemName);
    }
}
