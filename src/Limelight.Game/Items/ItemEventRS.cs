namespace Limelight.Game.Items;

/// <summary>
/// Questions about items, answered by whoever has registered: with nobody, 0, false or null. Providers are added to and
/// removed from the slots with += and -=; all of them run, and the last one's answer counts.
/// </summary>
public static class ItemEventRS
{
    private static readonly PerLaunch<Slots> Providers = new();

    public static ref Func<ItemType, string, int>? itemGetScore => ref Providers.Value.Score;
    public static ref Func<string, bool>? itemDecal => ref Providers.Value.Decal;
    public static ref Func<string, int>? itemPrice => ref Providers.Value.Price;
    public static ref Func<string?>? pefectItem => ref Providers.Value.PerfectItem;
    public static ref Func<ItemType, string, Sprite?>? itemImage => ref Providers.Value.Image;
    public static ref Func<bool, List<ItemInfor>?>? customizationData => ref Providers.Value.Customization;

    public static int ItemGetScore(ItemType itemType, string itemId) => itemGetScore?.Invoke(itemType, itemId) ?? 0;

    public static bool ItemDecal(string itemName) => itemDecal?.Invoke(itemName) ?? false;

    public static int GetItemPrice(string itemName) => itemPrice?.Invoke(itemName) ?? 0;

    public static string? PefectItemName() => pefectItem?.Invoke();

    public static Sprite? GetItemIcon(ItemType type, string id) => itemImage?.Invoke(type, id);

    public static List<ItemInfor>? GetCustomizationData(bool random) => customizationData?.Invoke(random);

    private struct Slots
    {
        public Func<ItemType, string, int>? Score;
        public Func<string, bool>? Decal;
        public Func<string, int>? Price;
        public Func<string?>? PerfectItem;
        public Func<ItemType, string, Sprite?>? Image;
        public Func<bool, List<ItemInfor>?>? Customization;
    }
}
