/*
 * Offers one way to unlock an item and runs the caller's action when it is accepted. SetInfor must
 * come before the panel is used, as it picks the visible button and stores the action. Both unlock
 * buttons lead through UnlockItem to UnlockAndEquip; taking the gold or showing the ad is not done
 * in this class.
 */
using Limelight.Engine.UI;
using Limelight.Game.Items;

namespace Limelight.Game.Hud;

/// <summary>Asks for confirmation before an item is unlocked with gold or an ad.</summary>
public sealed class ItemUnlockConfirmPanel : Component
{
    public required Label priceTxt;
    public required Button unlockByGoldBtn, unlockByAdsBtn, cancelBtn;
    public ItemType itemType;
    public UnlockBy unlockBy;
    public int price;
    public string itemId = "";
    public Action? unlockItemAction;

    /// <summary>
    /// Replaces the previous offer, action included, so one panel can serve many items.
    /// </summary>
    public void SetInfor(UnlockBy unlockBy, int price, Action action)
    {
        (this.unlockBy, this.price, unlockItemAction) = (unlockBy, price, action);
        unlockByGoldBtn.Object.SetActive(unlockBy == UnlockBy.Gold);
        unlockByAdsBtn.Object.SetActive(unlockBy != UnlockBy.Gold);
        if (unlockBy == UnlockBy.Gold)
            priceTxt.Text = $"{price}";
    }

    public void UnlockItem()
    {
        // Any other kind of unlock makes the click do nothing.
        if (unlockBy is UnlockBy.Gold or UnlockBy.Ads)
            UnlockAndEquip();
    }

    /// <summary>
    /// Does nothing when no action has been set.
    /// </summary>
    public void UnlockAndEquip() => unlockItemAction?.Invoke();

    /// <summary>Nothing is left to do: the panel registry closes the panel.</summary>
    public void CancelClick() { }

    protected override void OnFirstFrame()
    {
        unlockByGoldBtn.OnClick.Add(UnlockItem);
        unlockByAdsBtn.OnClick.Add(UnlockItem);
        cancelBtn.OnClick.Add(CancelClick);
    }
}
