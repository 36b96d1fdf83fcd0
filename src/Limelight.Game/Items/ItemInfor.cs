namespace Limelight.Game.Items;

/// <summary>A reference to an item, as preset outfits list them.</summary>
public sealed record ItemInfor(ItemType itemType, string itemID)
{
    public string itemName => $"{itemType}{itemID}";
}
