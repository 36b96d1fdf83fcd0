using Limelight.Game.Items;

namespace Limelight.Game.Shop;

/// <summary>Notes which item a display is to be made for; it does nothing in the running game.</summary>
public sealed class InitClothingDisplayItem : Component
{
    public const string TemplateFolder = "Assets/Prefab/Display/";

    public required ItemType itemType;
    public required string itemId;
}
