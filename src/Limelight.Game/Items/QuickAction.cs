namespace Limelight.Game.Items;

/// <summary>Takes an item name apart: it is the name of its type followed by a three-character id.</summary>
public static class QuickAction
{
    private const int IdLength = 3;

    /// <summary>The first type whose name holds the item name's prefix; Glasses when there is none.</summary>
    public static ItemType ConvertItemNameToItemType(string itemName)
    {
        var prefix = TypeNameOf(itemName);
        return Array.Find(
            Enum.GetValues<ItemType>(), type => type.ToString().Contains(prefix, StringComparison.InvariantCultureIgnoreCase));
    }

    public static string TypeNameOf(string itemName) => itemName[..Math.Max(0, itemName.Length - IdLength)];

    public static string IdOf(string itemName) => itemName[Math.Max(0, itemName.Length - IdLength)..];
}
