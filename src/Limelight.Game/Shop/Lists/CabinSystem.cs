/*
 * Keeps one list entry for each item reported as worn, and remembers which entry is current.
 * CreateUI spawns an entry and wires its buttons; CheckUnequip and ClearItemUI destroy entries
 * again. Lookups go by itemName, and each change of the current entry passes through MakeCurrent,
 * which removes the old outline.
 */
using Limelight.Game.Hud;
using Limelight.Game.Items;

namespace Limelight.Game.Shop.Lists;

/// <summary>The list of what the player wears.</summary>
public sealed class CabinSystem : Component
{
    public required Template itemUsing;
    public required Transform itemContent;
    public ItemUsing? currentItem;
    public List<ItemUsing> items = [];

    public void CreateUI(Sprite? icon, ItemType type, string itemId, int gradeIndex)
    {
        var entry = itemUsing.Spawn<ItemUsing>(itemContent);
        entry.SetInfo(icon, type, itemId, gradeIndex);
        items.Add(entry);
        // The new entry becomes current without being selected, so it gets no outline and opens no
        // panel.
        MakeCurrent(entry);
        entry.selectBtn.OnClick.Add(() => Select(entry));
        entry.unequipBtn.OnClick.Add(entry.Unequip);
    }

    public void UISelect(string itemName)
    {
        if (Find(itemName) is { } entry)
            Select(entry);
    }

    public void CheckUnequip(string itemName)
    {
        if (Find(itemName) is not { } entry)
            return;
        items.Remove(entry);
        entry.Object.Destroy();
    }

    public void ClearItemUI()
    {
        items.ForEach(entry => entry.Object.Destroy());
        items.Clear();
    }

    public bool UIContain(string itemName) => Find(itemName) is not null;

    protected override void OnEnable()
    {
        // Without the colour panel there is nothing being edited, so the old choice is dropped.
        if (currentItem is not null && !UIManager.Instance.CheckUIShow(UIType.ItemColorPanel))
            MakeCurrent(null);
    }

    private ItemUsing? Find(string itemName) => items.Find(entry => entry.itemName == itemName);

    private void Select(ItemUsing entry)
    {
        MakeCurrent(entry);
        entry.Select();
    }

    private void MakeCurrent(ItemUsing? entry)
    {
        // Removing an entry does not clear currentItem, which may therefore refer to a destroyed
        // one; hence OrNull before the call.
        currentItem.OrNull()?.Unselect();
        currentItem = entry;
    }
}
