using Limelight.Game.Audio;
using Limelight.Game.Hud;
using Limelight.Game.Items;

namespace Limelight.Game.Characters;

public partial class Character
{
    // Loads finish on a later frame. Only the request that is still listed here by then is put on.
    private readonly Dictionary<ItemType, object> _latestRequests = [];

    public BaseItem? FirstItem(ItemType itemType) => currentItemEquip.GetValueByKey(itemType).OrNull();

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
        if (itemType == ItemType.Tattoo)
            EquipTattoo(itemName);
        else if (itemType == ItemType.Emotion)
            EquipEmotion(itemName);
        else
        {
            UnequipItem(itemType);
            UnequipContradictionItem(itemType);
            if (idleAnimTree.Contains(itemType))
                anim.SetFloat(AnimationKey.IdleVariant, idleAnimTree.GetValueByKey(itemType));
            EquipItemByPath(AssetAddresses.Wearable(itemType, itemName), itemType, itemScore, callBack, showPopup);
        }
    }

    public void EquipItemByPath(string path, ItemType itemType, int itemScore, Action? callback, bool showPopup) =>
        LoadFor<Template>(itemType, path, template =>
        {
            if (template is null)
            {
                Log.Error("LoadFail:" + path);
                return;
            }

            var item = template.Spawn<BaseItem>(itemParent.GetValueByKey(itemType));
            BindToBody(item);
            FinalItemProcessing(item, itemType, itemScore, callback, showPopup);
        });

    /// <summary>Also calls off an item of that type that is still loading.</summary>
    public void UnequipItem(ItemType itemType)
    {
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
        foreach (var item in currentItemEquip.Values.ToList())
            TakeOff(item);
        currentItemEquip.Clear();
        itemEquipCount.Clear();

        if (previewModel)
        {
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

    private List<ItemType> Contradictions(ItemType itemType) => contradictionItems.GetValueByKey(itemType) ?? [];

    private void LoadFor<T>(ItemType slot, string address, Action<T?> onLoaded)
        where T : class
    {
        var request = _latestRequests[slot] = new object();
        AssetService<string, T>.LoadAssetAsync(address).Then(asset =>
        {
            if (_latestRequests.GetValueOrDefault(slot) == request && _latestRequests.Remove(slot))
                onLoaded(asset);
        }, this);
    }

    private void BindToBody(BaseItem item)
    {
        EnsureBoneMap();
        if (item.isSkinnedItem)
            item.SetupSkinned(skinMesh.RootBone, boneMap);

        if (item is { isUseCloth: true, mCloth: { } cloth })
        {
            cloth.Initialise();
            cloth.AutoBuild = false;
            item.ClothAddCollider(magicColliders);
            cloth.RemapBones(targetAvatarBoneMap);
            cloth.Build();
        }

        if (item.useSmallStep)
            anim.SetFloat(AnimationKey.Stride, 0);

        // Clearing an outfit while this item was loading has put the hands back to rest.
        if (idleAnimTree.Contains(item.itemType))
            anim.SetFloat(AnimationKey.IdleVariant, idleAnimTree.GetValueByKey(item.itemType));
        item.Object.OnLayer(skinMesh.Object.Layer);
    }

    private void FinalItemProcessing(BaseItem item, ItemType itemType, int itemScore, Action? callback, bool showPopup)
    {
        if (FirstItem(itemType) is { } superseded)
            TakeOff(superseded);

        item.score = itemScore;
        if (isPlayer)
            ItemEvent.CreateWearingUI(itemScore, ItemEventRS.GetItemIcon(itemType, item.iId), itemType, item.iId);
        currentItemEquip.SetValueByKey(itemType, item, addIfNotExist: true);
        TopMeshCheck();

        if (isPlayer)
        {
            if (showPopup)
                OfferEditing(item);
            callback?.Invoke();
        }

        if (ramdonColor)
            item.RandomColor();
    }

    private static void OfferEditing(BaseItem item)
    {
        var ui = UIManager.Instance;
        ItemEvent.SelectItemEdit(item);
        if (!ui.CheckUIShow([UIType.HairStylePanel, UIType.SkinColorPanel, UIType.MakeUpPanel]))
            ui.ShowUI(UIType.ItemColorPanel, 0.5f);

        if (item.itemType == ItemType.Shirt && ItemEventRS.ItemDecal(item.itemName))
        {
            Log.Info("show decal panel");
            ui.ShowUI(UIType.DecalPanel, 0.25f);
            ui.HideUI(UIType.CloseItemColorPanelBtn, 0);
        }
        else
        {
            Log.Info("no decal");
            ui.HideUI(UIType.DecalPanel, 0.25f);
            ui.ShowUI(UIType.CloseItemColorPanelBtn, 0);
        }

        AudioManager.Instance.PlaySFX(AudioClipType.EquipItem);
    }

    private void TakeOff(BaseItem item)
    {
        if (isPlayer)
            ItemEvent.UnequipUpdateUI(item.itemName);
        item.Object.Destroy();
    }

    private void TopMeshCheck()
    {
        topMesh.SetActive(!currentItemEquip.Keys.Any(type => type is ItemType.Shirt or ItemType.Dress or ItemType.FullOutfit));
        botMesh.SetActive(!currentItemEquip.Values.Any(item => item.hideBotMesh));
    }
}
