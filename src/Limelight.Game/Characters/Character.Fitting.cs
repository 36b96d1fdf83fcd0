/*
 * Loads an item and puts it on. EquipItemByPath requests the template through LoadFor, which drops
 * results that are no longer wanted; BindToBody then fits the spawned item to the skeleton, and
 * FinalItemProcessing records it in currentItemEquip and updates the player's screens. Make-up and
 * tattoos share LoadFor, so _latestRequests covers them as well.
 */
using Limelight.Game.Audio;
using Limelight.Game.Hud;
using Limelight.Game.Items;

namespace Limelight.Game.Characters;

public partial class Character
{
    // Loads finish on a later frame. Only the request that is still listed here by then is put on.
    private readonly Dictionary<ItemType, object> _latestRequests = [];

    public void EquipItemByPath(string path, ItemType itemType, int itemScore, Action? callback, bool showPopup) =>
        LoadFor<Template>(itemType, path, template =>
        {
            if (template is null)
            {
                // After a failed load the type stays as it is and the callback is not run.
                Log.Error("LoadFail:" + path);
                return;
            }

            var item = template.Spawn<BaseItem>(itemParent.GetValueByKey(itemType));
            BindToBody(item);
            FinalItemProcessing(item, itemType, itemScore, callback, showPopup);
        });

    private void LoadFor<T>(ItemType slot, string address, Action<T?> onLoaded)
        where T : class
    {
        // A fresh object marks each request. If shirt A is requested and then shirt B, A's result
        // finds B's object listed and is dropped. UnequipItem removes the entry, so a late result
        // then matches nothing.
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

        // Colliders and remapped bones must be in place before Build, so automatic building is
        // turned off first.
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
        // EquipItem has already cleared the type, but EquipItemByPath can be called directly. The
        // old entry is overwritten below, so only its object needs removing.
        if (FirstItem(itemType) is { } superseded)
            TakeOff(superseded);

        item.score = itemScore;
        if (isPlayer)
            ItemEvent.CreateWearingUI(itemScore, ItemEventRS.GetItemIcon(itemType, item.iId), itemType, item.iId);
        currentItemEquip.SetValueByKey(itemType, item, addIfNotExist: true);
        TopMeshCheck();

        // The callback belongs to the player's screens: for anyone else it is ignored, as is
        // showPopup.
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

        // The decal panel and the colour panel's close button take turns: a shirt with a decal
        // shows the first and hides the second, and anything else does the reverse.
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
}
