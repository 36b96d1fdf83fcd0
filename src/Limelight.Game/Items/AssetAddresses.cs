namespace Limelight.Game.Items;

/// <summary>Where the things that a character wears are loaded from.</summary>
public static class AssetAddresses
{
    /// <summary>The label of every item icon.</summary>
    public const string IconLabel = "IconItem";

    public static string Wearable(ItemType type, string itemName) => $"Assets/Prefab/Item/{type}/{itemName}.prefab";

    public static string Drop(string itemName) => $"Assets/Prefab/DropItem/{itemName}.prefab";

    public static string MakeUp(string emoName) => $"Assets/Materials/Emotion/{emoName}.mat";

    public static string Tattoo(string tattooName) => $"Assets/Materials/Tattoo/{tattooName}.mat";

    public static string Effect(string id) => $"Assets/Prefab/Effect/Effect{id}.prefab";
}
