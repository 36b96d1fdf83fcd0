namespace Limelight.Game.Shop;

/// <summary>The tags by which the player and the room's triggers know each other.</summary>
public static class ShopTags
{
    public const string Player = "Player";
    public const string Booth = "Booth";
    public const string Station = "CustomizeItem";
    public const string LuckyBox = "LuckyBox";
    public const string Booster = "Booster";
    public const string ItemDrop = "DropItem";
}
