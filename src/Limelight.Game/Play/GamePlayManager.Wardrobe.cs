/*
 * Turns item events into changes to the player's outfit and to the lists that show it. OnItemEvent
 * is the entry: Wear and TakeOff change what she wears, and the station events go to UseService
 * and EndService. SelectForEditing chooses currentItemEdit, the item that later colour and decal
 * events apply to; UseService also sets it, to her hair, at a hair station.
 */
using Limelight.Game.Audio;
using Limelight.Game.Hud;
using Limelight.Game.Items;
using Limelight.Game.Shop.Lists;
using Limelight.Game.Shop.Pickers;

namespace Limelight.Game.Play;

public sealed partial class GamePlayManager
{
    public required CabinSystem cabinSystem;
    public required ColorPickerSystem colorPickerSystem;
    public required CreateItemUISelect hair_itemUISelect, emo_itemUISelect;

    /// <summary>The worn item that colours and decals go on.</summary>
    public BaseItem? currentItemEdit;

    /// <summary>
    /// The grade, 0 to 2, picks both the review text and the sound in WearingCreateUI.
    /// </summary>
    public static int ConvertScoreToIndex(int score) => score switch
    {
        ItemScore.Perfect => 2,
        ItemScore.Good => 1,
        _ => 0,
    };

    public void PlayerEquipItem(int itemScore, ItemType itemType, string itemName)
    {
        if (itemType == ItemType.Hair)
            hair_itemUISelect.CheckEquip(itemName);
        player.EquipItemEffect(itemType);
        // StylistButtonActive goes along as a callback because it counts the worn items, so it has
        // to run after this one is on.
        player.EquipItem(itemType, itemName, itemScore, StylistButtonActive, showPopup: true);
    }

    public void PlayerUnequipItem(ItemType itemType) => player.UnequipItem(itemType);

    public void WearingCreateUI(int itemScore, Sprite? itemIcon, ItemType itemType, string itemId)
    {
        var grade = ConvertScoreToIndex(itemScore);
        cabinSystem.CreateUI(itemIcon, itemType, itemId, grade);
        // Outside the dressing room the item still gets its cabin entry, but no review or sound.
        if (!Map.inRoom)
            return;
        uiManager.effectSystem.ShowReviewText(grade);
        AudioManager.Instance.PlaySFX(AudioClipType.ItemCondition, grade);
    }

    private void OnItemEvent(ItemEvent e)
    {
        switch (e.EventType)
        {
            case ItemEventType.EquipItem:
                Wear(e.itemType, e.itemId);
                break;
            case ItemEventType.UnequipItem:
                TakeOff(e.itemType);
                break;
            // Only the lists are brought up to date here; taking an item off is the work of
            // UnequipItem.
            case ItemEventType.UnequipUpdateUI:
                cabinSystem.CheckUnequip(e.itemName);
                hair_itemUISelect.CheckUnequipItem(e.itemName);
                break;
            // While she is seated a further request matches no case, so currentCustomizeItem stays
            // the station that EndService has to release.
            case ItemEventType.UseService when !useService:
                currentCustomizeItem = e.customizeItem;
                UseService();
                break;
            case ItemEventType.EndService:
                EndService();
                break;
            case ItemEventType.SelectItemEdit:
                SelectForEditing(e);
                break;
            // The skin case must stand before the general one, which would otherwise colour the
            // selected item instead.
            case ItemEventType.EditItemColor when e.isSkin:
                player.SetSkinColor(e.color);
                break;
            case ItemEventType.EditItemColor:
                // With no item selected the colour is dropped.
                currentItemEdit.OrNull()?.SetColor(e.color, e.colorIndex);
                break;
            case ItemEventType.EditDecal:
                currentItemEdit.OrNull()?.SetDecal(e.texDecal, e.useDecal);
                break;
            case ItemEventType.WearingCreateUI:
                WearingCreateUI(e.itemScore, e.itemIcon, e.itemType, e.itemId);
                break;
        }
    }

    private void Wear(ItemType type, string id)
    {
        // The name is the type followed by the id, so Hair and "12" give "Hair12".
        // SelectForEditing builds it the same way to find the item again.
        var itemName = $"{type}{id}";
        var score = ItemEventRS.ItemGetScore(type, id);
        // An emotion is not worn like other items: it has its own list and goes on through
        // EquipEmotion.
        if (type != ItemType.Emotion)
        {
            PlayerEquipItem(score, type, itemName);
            return;
        }
        emo_itemUISelect.CheckEquip(itemName);
        player.EquipEmotion(itemName, StylistButtonActive);
    }

    private void TakeOff(ItemType type)
    {
        PlayerUnequipItem(type);
        StylistButtonActive();
        // With nothing left on, there is nothing to colour, so the colour panel closes.
        if (player.CountItemEquip() == 0)
            uiManager.HideUI(UIType.ItemColorPanel, UIManager.PanelTime);
    }

    private void SelectForEditing(ItemEvent e)
    {
        Log.Info("select item edit");
        // An item carried by the event is used as it is, and marked in the cabin below. Otherwise
        // the item is looked up among the player's own by type and name.
        currentItemEdit = e.currentEditItem ?? player.GetItem(e.itemType, $"{e.itemType}{e.itemId}");
        if (e.currentEditItem is { } item)
            cabinSystem.UISelect(item.itemName);
        colorPickerSystem.UpdateUI(currentItemEdit);
    }
}
