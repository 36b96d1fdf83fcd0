/*
 * Shows one print with its price and lock, and handles a tap on it. SetInfor fills the entry and
 * looks up whether it is owned; SelectOnclick then applies it or starts an unlock by ad or through
 * UserDataService. Both ways of unlocking end in OnUnlocked, which records the unlock, clears the
 * lock and applies the print.
 */
using Limelight.Engine.UI;
using Limelight.Game.Items;
using Limelight.Game.PlayerData;

namespace Limelight.Game.Shop.Pickers;

/// <summary>One print in the decal panel.</summary>
public sealed class DecalUI : Component
{
    public required Image iconImg;
    public required SceneObject outLine, lockPanel;
    public UnlockBy unlockBy;
    public required Button sellectBtn, unlockBtn, adsUnlockBtn;
    public int price;
    public required Label priceTxt;
    public Texture? texture;
    public string itemName = "";
    public bool unlock;

    /// <summary>A tap applies the entry before any question of paying for it.</summary>
    public bool unequip;

    public int iPrice => price;
    public string iName => itemName;

    public void SetInfor(Sprite? icon, Texture tex, UnlockBy unlockBy, int price)
    {
        Unselect();
        (iconImg.Sprite, texture, itemName, this.unlockBy, this.price) = (icon, tex, tex.Name, unlockBy, price);
        priceTxt.Text = $"{price}";
        // The texture's name is the key for looking up and unlocking the print, so a renamed
        // texture counts as another item.
        unlock = UserDataService.CheckUnlock(itemName);
        unlockBtn.Object.SetActive(unlockBy == UnlockBy.Gold);
        adsUnlockBtn.Object.SetActive(unlockBy == UnlockBy.Ads);
        lockPanel.SetActive(unlockBy != UnlockBy.Free);
        // Has to follow the three switches above, which go by unlockBy alone and would show the
        // lock on an owned print.
        if (unlock)
            UnlockUpdateUI();
    }

    public void SelectOnclick()
    {
        if (unequip || unlock)
            Apply();
        if (unlock)
            return;
        if (unlockBy == UnlockBy.Ads)
            Checkout.WatchAd(price, itemName, OnUnlocked);
        else
            UnlockDecal();
    }

    public void UnlockDecal() => UserDataService.TryUnlockItem(price, itemName, OnUnlocked);

    public void UnlockUpdateUI()
    {
        unlockBtn.Object.SetActive(false);
        adsUnlockBtn.Object.SetActive(false);
        lockPanel.SetActive(false);
    }

    public void ShowOutline() => outLine.SetActive(true);

    public void Unselect() => outLine.SetActive(false);

    private void OnUnlocked()
    {
        unlock = true;
        UnlockUpdateUI();
        Apply();
    }

    private void Apply()
    {
        ShowOutline();
        // An entry without a texture sends false, which is how the first entry takes the print
        // off.
        ItemEvent.EditDecal(texture, texture is not null);
    }
}
