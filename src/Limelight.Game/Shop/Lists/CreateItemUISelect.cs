/*
 * Wires the entries of one station and tracks which of them is marked. Taps go from the buttons
 * wired on the first frame to the entry itself, by way of Replace for anything but hair.
 * CheckEquip and CheckUnequipItem instead set the marks by item name, and do nothing when the list
 * lacks that item.
 */
using Limelight.Game.Items;

namespace Limelight.Game.Shop.Lists;

/// <summary>A station's list of hairstyles or make-ups.</summary>
public sealed class CreateItemUISelect : Component
{
    public required ItemType itemType;
    public required List<ItemUISelect> itemUIs;
    public ItemUISelect? currentItemUISelect;

    public void CheckEquip(string itemName)
    {
        if (Find(itemName) is not { } entry)
            return;
        currentItemUISelect?.Unselect();
        currentItemUISelect = entry;
        entry.Select();
    }

    public void CheckUnequipItem(string itemName) => Find(itemName)?.Unselect();

    public void ClearItemUISelected() => itemUIs.ForEach(entry => entry.Unselect());

    protected override void OnFirstFrame()
    {
        foreach (var entry in itemUIs)
        {
            // A new hairstyle takes the old one's slot by itself; make-up has no slot, so the list takes it off.
            var isHair = itemType == ItemType.Hair;
            entry.selectBtn.OnClick.Add(isHair ? entry.SelectOnClick : () => Replace(entry));
            entry.unequipBtn.OnClick.Add(entry.Unequip);
            if (!isHair)
                entry.unequipBtn.OnClick.Add(entry.Unselect);
        }
    }

    private ItemUISelect? Find(string itemName) => itemUIs.Find(entry => entry.itemName == itemName);

    private void Replace(ItemUISelect entry)
    {
        // The old item must come off before the new one goes on: when the current entry is tapped
        // again both are the same, and the reverse order would leave it off.
        currentItemUISelect?.Unequip();
        currentItemUISelect?.Unselect();
        currentItemUISelect = entry;
        entry.SelectOnClick();
    }
}
