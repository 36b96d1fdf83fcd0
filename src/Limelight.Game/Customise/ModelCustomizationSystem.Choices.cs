/*
 * Applies the chosen preset and effect to both the preview model and the player, and saves the
 * choice by card id. Cards call Equip and its kin through their callbacks; the load methods go the
 * other way, from a saved id to its card. Random requests dress a character and leave the cards
 * and the saved choice alone.
 */
using Limelight.Game.Characters;
using Limelight.Game.Items;
using Limelight.Game.PlayerData;

namespace Limelight.Game.Customise;

public sealed partial class ModelCustomizationSystem
{
    private const int NoChoice = -1;

    /// <summary>
    /// Taking the old preset off reaches only what is worn; the new one is still loading, and appears after it.
    /// </summary>
    public void Equip(List<ItemInfor> items, CustomizationSelectionUI entry)
    {
        model.LoadCusomizationModelStatus(items);
        player.LoadCusomizationModelStatus(items);
        // Unselect runs the old card's unequip action. Unequip clears the current card and saves
        // NoChoice, so the new card and its id must be written afterwards.
        currentSelectionUI?.Unselect();
        currentSelectionUI = entry;
        UserDataService.SetCustomizationID(entry.uiID);
    }

    public void Unequip()
    {
        model.UneqipAll(previewModel: true);
        player.UneqipAll(previewModel: true);
        currentSelectionUI = null;
        UserDataService.SetCustomizationID(NoChoice);
    }

    public void EquipEffect(string id, CharacterEffectSellectionUI entry)
    {
        model.EquipEffect(entry.effectID, entry.effectType);
        player.EquipEffect(entry.effectID, entry.effectType);
        currentEffectSellectionUI?.Unselect();
        currentEffectSellectionUI = entry;
        UserDataService.SetEffectID(entry.uiID);
        ShowOffEffect();
    }

    public void UnequipEffect()
    {
        model.UnequipEffect();
        player.UnequipEffect();
        currentEffectSellectionUI = null;
        UserDataService.SetEffectID(NoChoice);
    }

    public List<ItemInfor>? GetCustomizationData(bool random)
    {
        if (random)
            return Chance.Pick(selectionUIs).items;
        // NoChoice, or an id that no card bears, ends here with null.
        if (Preset(UserDataService.GetCustomizationID()) is not { } saved)
            return null;

        // Marks the card without equipping, since the caller receives the items to put on. Equip
        // is thereby skipped, so the model and the current card are set by hand below.
        saved.Select(false);
        model.LoadCusomizationModelStatus(saved.items);
        currentSelectionUI = saved;
        return saved.items;
    }

    private CustomizationSelectionUI? Preset(int id) => selectionUIs.Find(entry => entry.uiID == id);

    private void LoadCustomization(bool random, Character? character)
    {
        if (random)
            character?.LoadCusomizationModelStatus(Chance.Pick(selectionUIs).items);
        else
            Preset(UserDataService.GetCustomizationID())?.Select(true);
    }

    private void LoadEffect(bool random, Character? character)
    {
        if (random)
        {
            var effect = Chance.Pick(effectSelectionUIs);
            character?.EquipEffect(effect.effectID, effect.effectType);
        }
        else
            effectSelectionUIs.Find(entry => entry.uiID == UserDataService.GetEffectID())?.Select(true);
    }
}
