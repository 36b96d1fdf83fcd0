using Limelight.Game.Items;

namespace Limelight.Game.DevTools.Prototypes;

/// <summary>Asks for an authored outfit, as if each of its items had been tapped in the shop.</summary>
public sealed class testEquipItem : Component
{
    public required List<DraftItem> draftItems;

    public void Test() => draftItems.ForEach(item => ItemEvent.EquipItem(item.itemIcon, item.itemtype, item.itemId));

    /// <summary>One item of the outfit.</summary>
    public sealed record DraftItem(Sprite? itemIcon, ItemType itemtype, string itemId);
}
