/*
 * Takes one garment display from locked to worn. On the first frame it registers the tap handler
 * and calls CheckUnlock, which either unlocks the display or shows the tag for its way of
 * unlocking. A tap counts only while canClick is set, which Booth switches through the outline
 * methods. An unlocked item is then worn at once, while a gold or ad item goes through Checkout
 * with Wear as the callback.
 */
using Limelight.Engine.UI;
using Limelight.Game.Boot;
using Limelight.Game.Items;
using Limelight.Game.PlayerData;
using Limelight.Game.Tutorial;

namespace Limelight.Game.Shop;

/// <summary>A garment on show, which a tap puts on or, while it is locked, buys.</summary>
public sealed class ClothingDisplayItem : Component
{
    public required Sprite? icon;
    public required ItemType itemType;
    public required string itemId;
    public required Highlight newOutLine;
    public UnlockBy unlockBy;
    public int price;

    // A display needs only the tags that it can come to show.
    public Button? onclickBtn;
    public SceneObject? unlockBtn, adsUnlockBtn, eventTag, giftBoxTag;
    public Label? priceTxt, itemNameTxt;
    public SceneObject? itemNameObj;

    public bool canClick;
    public bool unlock;

    public ItemType iType => itemType;
    public string iId => itemId;
    /// <summary>
    /// The key under which ownership is stored and looked up: type and id run together, so a Shirt
    /// with id 12 is "Shirt12".
    /// </summary>
    public string itemName => $"{itemType}{itemId}";
    public UnlockBy ulBy => unlockBy;
    public int _price => price;

    public void ShowOutLine() => newOutLine.Enabled = newOutLine.DrawsFront = canClick = true;

    public void HideOutLine() => newOutLine.Enabled = newOutLine.DrawsFront = canClick = false;

    public void CheckUnlock()
    {
        // Any one of these is enough, and the stored unlocks are asked only when the first two
        // fail.
        if (unlockBy == UnlockBy.Free || GameManager.IsTestMode || UserDataService.CheckUnlock(itemName))
        {
            Unlock();
            return;
        }
        onclickBtn?.Object.SetActive(true);
        adsUnlockBtn?.SetActive(unlockBy == UnlockBy.Ads);
        unlockBtn?.SetActive(unlockBy == UnlockBy.Gold);
        eventTag?.SetActive(unlockBy == UnlockBy.Achievement);
    }

    /// <summary>
    /// May run repeatedly, as Wear calls it even for an item that is already unlocked.
    /// </summary>
    public void Unlock()
    {
        foreach (var tag in (ReadOnlySpan<SceneObject?>)[unlockBtn, adsUnlockBtn, eventTag, giftBoxTag, onclickBtn?.Object])
            tag?.SetActive(false);
        unlock = true;
    }

    public void OnClick()
    {
        if (!canClick)
            return;
        // The pattern covers both Gold and Ads, so the whole test reads: still locked, and to be
        // had by gold or by ad.
        if (!unlock && unlockBy is UnlockBy.Gold or UnlockBy.Ads)
            TutManager.InstanceOrNull?.HideTutPanel(TutStep.Equip, TutStep.Walk);

        if (unlock)
            Wear();
        else if (unlockBy == UnlockBy.Gold)
            Checkout.PayGold(price, itemName, Wear);
        else
        {
            // Achievement items also end up here; a tap on one that is locked is only logged.
            Log.Info("click");
            if (unlockBy == UnlockBy.Ads)
                Checkout.WatchAd(price, itemName, Wear);
        }
    }

    protected override void OnFirstFrame()
    {
        onclickBtn?.OnClick.Add(OnClick);
        CheckUnlock();
    }

    private void Wear()
    {
        Unlock();
        ItemEvent.EquipItem(icon, itemType, itemId);
        TutManager.InstanceOrNull?.ShowTutPanel(TutStep.Colour);
    }
}
