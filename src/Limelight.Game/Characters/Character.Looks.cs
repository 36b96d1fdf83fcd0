/*
 * Changes looks that are materials and not spawned items, and passes presets and effects on.
 * Make-up and tattoos load through LoadFor under their own types, so a newer request replaces an
 * older one. Skin and tattoo share the materials of skinMesh, with fixed slots that keep them
 * apart.
 */
using Limelight.Game.Customise;
using Limelight.Game.Items;

namespace Limelight.Game.Characters;

public partial class Character
{
    private const int SkinSlot = 1;
    private const int TattooSlot = 2;

    public void EquipEmotion(string emoName, Action? callback = null) =>
        LoadFor<Material>(ItemType.Emotion, AssetAddresses.MakeUp(emoName), makeUp =>
        {
            // On failure the old make-up and its score both stay, and the callback is not run.
            if (makeUp is null)
            {
                Log.Error("load emo fail: " + AssetAddresses.MakeUp(emoName));
                return;
            }

            emotionMesh.Materials = [makeUp];
            emoScore = ItemEventRS.ItemGetScore(ItemType.Emotion, QuickAction.IdOf(emoName));
            callback?.Invoke();
        });

    public void UnequipEmotion() => (emotionMesh.Materials, emoScore) = ([], 0);

    public void EquipTattoo(string tattooName) => LoadFor<Material>(ItemType.Tattoo, AssetAddresses.Tattoo(tattooName), tattoo =>
    {
        // Keeps slots 0 and 1 and puts the tattoo in slot 2, so a new tattoo replaces the old one
        // instead of piling up.
        if (tattoo is not null)
            skinMesh.Materials = [.. skinMesh.Materials.Take(TattooSlot), tattoo];
    });

    public void UnequipTattoo() => skinMesh.Materials = [.. skinMesh.Materials.Take(TattooSlot)];

    public void SetSkinColor(Color color) => skinMesh.SetBaseColor(SkinSlot, color);

    /// <summary>Puts on a preset outfit, which scores nothing.</summary>
    public void LoadCusomizationModelStatus(IReadOnlyList<ItemInfor> itemInfors)
    {
        customizationItems = itemInfors;
        // Each entry goes through EquipItem, so where two contradict, the later one displaces the
        // earlier, even if that is still loading.
        foreach (var entry in itemInfors)
            EquipItem(entry.itemType, entry.itemName, 0);
    }

    /// <summary>Asks for a preset: the player's saved one, or a random one for anybody else.</summary>
    public void LoadCustomization() => CustomizationEvent.OnLoadModel(random: !isPlayer, isPlayer ? null : this);

    public void LoadEffect() => CustomizationEvent.OnLoadEffect(random: !isPlayer, isPlayer ? null : this);

    public void EquipEffect(string id, EffectType effectType) => characterEffect.EquipEffect(id, effectType);

    public void UnequipEffect() => characterEffect.ClearEffect();

    public void EffectActive(bool isActive) => characterEffect.EffectActive(isActive);
}
