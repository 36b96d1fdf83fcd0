/*
 * Shows one worn item and opens the editing panels for it. SetInfo must fill the entry first,
 * since the later events carry its type and id. Select announces the item, shows the colour panel
 * and outline, and then settles whether the decal panel belongs beside them.
 */
using Limelight.Engine.UI;
using Limelight.Game.Hud;
using Limelight.Game.Items;

namespace Limelight.Game.Shop.Lists;

/// <summary>One worn item in the list, with its grade; a tap picks it for colouring.</summary>
public sealed class ItemUsing : Component
{
    public required Image itemBG, rvIconImg, iconImg;

    /// <summary>By grade, from the poorest match to the best.</summary>
    public required IReadOnlyList<Sprite> itemBgSpr, rvIconSpr;
    public required SceneObject outLine;
    public required Button unequipBtn, selectBtn;
    public ItemType itemType;
    public string itemId = "";

    public string itemName => $"{itemType}{itemId}";

    public void SetInfo(Sprite? icon, ItemType type, string id, int gradeIndex)
    {
        (iconImg.Sprite, itemType, itemId) = (icon, type, id);
        // One index serves both sprite lists, so they need the same grades in the same order; an
        // index outside them throws.
        itemBG.Sprite = itemBgSpr[gradeIndex];
        rvIconImg.Sprite = rvIconSpr[gradeIndex];
    }

    public void Select()
    {
        var ui = UIManager.Instance;
        ItemEvent.SelectItemEdit(itemType, itemId);
        ui.ShowUI(UIType.ItemColorPanel, UIManager.PanelTime);
        outLine.SetActive(true);
        // Only shirts are asked about decals. The decal panel and the colour panel's close button
        // exclude each other, so each branch shows one and hides the other.
        if (itemType == ItemType.Shirt && ItemEventRS.ItemDecal(itemName))
        {
            ui.ShowUI(UIType.DecalPanel, UIManager.PanelTime);
            ui.HideUI(UIType.CloseItemColorPanelBtn, 0);
        }
        else
        {
            ui.HideUI(UIType.DecalPanel, UIManager.PanelTime);
            ui.ShowUI(UIType.CloseItemColorPanelBtn, 0);
        }
    }

    public void Unselect() => outLine.SetActive(false);

    public void Unequip() => ItemEvent.UnequipItem(itemType, itemId);
}
