/*
 * Keeps the record of what is worn, at most one item per type, in currentItemEquip. EquipItem
 * clears the type and whatever contradicts it, then starts a load that adds the entry later. Every
 * removal has to keep three things in step with the record: the item's object, the animator's idle
 * variant and stride, and the body meshes that TopMeshCheck shows or hides.
 */
using Limelight.Game.Items;

namespace Limelight.Game.Characters;

public partial class Character
{
    public BaseItem? FirstItem(ItemType itemType) => currentItemEquip.GetValueByKey(itemType).OrNull();

    /// <summary>
    /// One item per type means that the type alone finds it; itemName is not compared.
    /// </summary>
    public BaseItem? GetItem(ItemType itemType, string itemName) => FirstItem(itemType);

    public bool canCreateUIItem(ItemType itemType) => FirstItem(itemType) is null;

    /// <summary>Runs the callback when the type could be put on without taking anything off.</summary>
    public void CheckContradictionItem(ItemType itemType, Action callback)
    {
        if (canCreateUIItem(itemType) && Contradictions(itemType).TrueForAll(canCreateUIItem))
            callback();
    }

    public void EquipItem(ItemType itemType, string itemName, int itemScore, Action? callBack = null, bool showPopup = false)
    {
        // Make-up and tattoos take neither itemScore nor callBack, and EquipEmotion looks up its
        // own score.
        if (itemType == ItemType.Tattoo)
            EquipTattoo(itemName);
        else if (itemType == ItemType.Emotion)
            EquipEmotion(itemName);
        else
        {
            UnequipItem(itemType);
            UnequipContradictionItem(itemType);
            // Set after the removals, because taking off another hand-held item resets the variant
            // to 0.
            if (idleAnimTree.Contains(itemType))
                anim.SetFloat(AnimationKey.IdleVariant, idleAnimTree.GetValueByKey(itemType));
            EquipItemByPath(AssetAddresses.Wearable(itemType, itemName), itemType, itemScore, callBack, showPopup);
        }
    }

    /// <summary>Also calls off an item of that type that is still loading.</summary>
    public void UnequipItem(ItemType itemType)
    {
        // EquipItem sets the idle variant before the load ends, so an item that never arrived must
        // also have it reset.
        var wasLoading = _latestRequests.Remove(itemType);
        if (itemType == ItemType.Emotion)
        {
            UnequipEmotion();
            return;
        }

        var item = FirstItem(itemType);
        if (idleAnimTree.Contains(itemType) && (wasLoading || item is not null))
            anim.SetFloat(AnimationKey.IdleVariant, 0);
        if (item is null)
            return;

        TakeOff(item);
        currentItemEquip.RemoveByKey(itemType);
        if (itemType == ItemType.Dress || item.useSmallStep)
            anim.SetFloat(AnimationKey.Stride, 1);
        TopMeshCheck();
    }

    public void UnequipContradictionItem(ItemType itemType) => Contradictions(itemType).ForEach(UnequipItem);

    /// <summary>
    /// Takes off what is worn. What is still loading stays on its way: presets are changed by asking first and clearing after.
    /// </summary>
    public void UneqipAll(bool previewModel = false)
    {
        Log.Info(Name + " UnequipAll Item");
        // Loops over a copy, so that a change to the record while items come off cannot break the
        // loop.
        foreach (var item in currentItemEquip.Values.ToList())
            TakeOff(item);
        currentItemEquip.Clear();
        itemEquipCount.Clear();

        if (previewModel)
        {
            // A preview is stripped bare. Otherwise make-up and tattoo stay on until the preset
            // replaces them.
            UnequipEmotion();
            UnequipTattoo();
        }
        else
            LoadCustomization();

        TopMeshCheck();
        anim.SetFloat(AnimationKey.IdleVariant, 0);
        anim.SetFloat(AnimationKey.Stride, 1);
    }

    /// <summary>The base body needs nothing: it always wears its camisole and shorts.</summary>
    public void EquipDefaultItem() { }

    /// <summary>
    /// A type without an entry gets an empty list, so callers need no null check.
    /// </summary>
    private List<ItemType> Contradictions(ItemType itemType) => contradictionItems.GetValueByKey(itemType) ?? [];

    /// <summary>
    /// Leaves the record alone: callers must remove or overwrite the entry, or it would point to a
    /// destroyed object.
    /// </summary>
    private void TakeOff(BaseItem item)
    {
        if (isPlayer)
            ItemEvent.UnequipUpdateUI(item.itemName);
        item.Object.Destroy();
    }

    private void TopMeshCheck()
    {
        // Hides the base top under anything that covers it, while the bottom depends on each
        // item's own flag. Call this after the record changes, as it reads only what is listed.
        topMesh.SetActive(!currentItemEquip.Keys.Any(type => type is ItemType.Shirt or ItemType.Dress or ItemType.FullOutfit));
        botMesh.SetActive(!currentItemEquip.Values.Any(item => item.hideBotMesh));
    }
}
