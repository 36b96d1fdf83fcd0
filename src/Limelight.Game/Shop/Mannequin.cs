namespace Limelight.Game.Shop;

/// <summary>A dummy that wears displays, and steps out of the picture when it would hide the player.</summary>
public sealed class Mannequin : Component
{
    public List<ClothingDisplayItem> items { get; set; } = [];
}
