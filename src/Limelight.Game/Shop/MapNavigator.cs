using Limelight.Game.Items;

namespace Limelight.Game.Shop;

/// <summary>Knows where everything is in the lobby and the shop.</summary>
public sealed class MapNavigator : Singleton<MapNavigator>
{
    public required List<Booth> booths;
    public required DictionaryLite<ItemType, List<ClothingDisplayItem>> clothingDisplayItem;

    /// <summary>Spots to wander between. The characters also start on them, in the order of the cast.</summary>
    public required List<Transform> randomPos, randomPosInLobby;
    public required List<Transform> rankPos;
    public bool inRoom;
    public Vector3 posStart;
    public required DictionaryLite<ItemType, List<CustomizeItem>> customizeItem;
    public required List<CustomizeItem> customizeItems;

    public List<Transform> rpos => inRoom ? randomPos : randomPosInLobby;
    public List<Transform> rankP => rankPos;

    public bool Stocks(ItemType type) =>
        clothingDisplayItem.GetValueByKey(type) is { Count: > 0 } || customizeItem.Contains(type);

    public ClothingDisplayItem TargetClothingDisplayItem(ItemType type) => Chance.Pick(clothingDisplayItem.GetValueByKey(type)!);

    /// <summary>A free station for a bot. Bots take one of a type at most, which leaves the other to the player.</summary>
    public CustomizeItem? TargetCustomize(ItemType type)
    {
        var stations = customizeItem.GetValueByKey(type) ?? [];
        return stations.Exists(station => station.userType == UserType.Bot)
            ? null
            : stations.Find(station => station.userType == UserType.None);
    }

    public void ResetBooth() => booths.ForEach(booth => booth.HideOutLine());

    public void ResetCustomizeItem() => customizeItems.ForEach(station => station.EndService());

    public void MapReset()
    {
        ResetBooth();
        ResetCustomizeItem();
    }

    public void UnlockItem(string? itemName)
    {
        foreach (var display in clothingDisplayItem.Values.SelectMany(displays => displays))
        {
            if (display.itemName == itemName)
                display.Unlock();
        }
    }

    protected override void OnWake()
    {
        base.OnWake();
        EventBus.Listen<ItemEvent>(OnItemEvent);
        posStart = randomPosInLobby[0].Position;
    }

    protected override void OnDestroy()
    {
        EventBus.StopListening<ItemEvent>(OnItemEvent);
        base.OnDestroy();
    }

    private void OnItemEvent(ItemEvent e)
    {
        if (e.EventType == ItemEventType.UnlockItem)
            UnlockItem(e.itemName);
    }
}
