/*
 * Holds one garment model in the shop and equips it once an ad has paid out. ItemDropSystem
 * reserves the slot through IsFull, fills in the name, model and spot, and activates it. Claim
 * then leads through EquipItem1 and its ad callback to EquipItem2, which gives the spot back and
 * empties the slot.
 */
using Limelight.Game.Ads;
using Limelight.Game.Audio;
using Limelight.Game.Items;
using Vexo.Ads.ScenarioExample;

namespace Limelight.Game.Pickups;

/// <summary>A slot for a dropped garment, which is worn for this play but not kept.</summary>
public sealed class ItemDrop : Pickup
{
    public required ItemDropSystem system;
    public required Transform parent;
    private Transform? obj;
    private bool isFull;
    private int posIndex;

    public string itemName { get; private set; } = "";

    public Transform Parent => parent;

    public bool IsFull { get => isFull; set => isFull = value; }

    public void SetItemName(string name) => itemName = name;

    public void SetPosIndex(int index) => posIndex = index;

    public void SetObj(Transform model) => obj = model;

    public void EquipItem1(string itemName) => MySimpleAdController.Instance.MyShowRewardedAd("claim_drop_item", () =>
    {
        SetItemName(itemName);
        EquipItem2();
    });

    public void EquipItem2()
    {
        UINotifEvent.OnHandleNoAds(false);
        var (type, id) = (QuickAction.ConvertItemNameToItemType(itemName), QuickAction.IdOf(itemName));
        ItemEvent.EquipItem(ItemEventRS.GetItemIcon(type, id), type, id);
        AudioManager.Instance.PlaySFX(AudioClipType.ShowReward);
        // The spot is freed here because ResetAfterPlay leaves usedPositions alone; otherwise it
        // would stay taken until the whole system is reset.
        system.RemovePosIndex(posIndex);
        ResetAfterPlay();
    }

    public void RemoveObj()
    {
        obj?.Object.Destroy();
        obj = null;
    }

    public void ResetAfterPlay()
    {
        RemoveObj();
        Object.SetActive(false);
        isFull = false;
    }

    protected override void Claim() => EquipItem1(itemName);
}
