/*
 * Runs a card from locked to owned to chosen, leaving to its subclasses the texts and what
 * equipping means. SetUpButton wires the buttons and shows the lock that fits. OnClick selects an
 * owned card or begins an ad or a gold purchase, whose success leads to OnUnlocked, which unlocks,
 * selects and announces the reward. An unowned achievement card ignores the click.
 */
using Limelight.Engine.UI;
using Limelight.Game.Audio;
using Limelight.Game.Boot;
using Limelight.Game.Hud;
using Limelight.Game.Items;
using Limelight.Game.PlayerData;
using Vexo.Ads.ScenarioExample;
using Vexo.Firebase.Analytics;

namespace Limelight.Game.Customise;

/// <summary>A card of the customise screen: how it is locked, bought, chosen and taken off.</summary>
public abstract class CustomizationEntry : Component
{
    public int uiID;
    public UnlockBy unlockBy;
    public int price;

    // A card is made first and handed to the screen's builder, which wires it to its parts.
    public Image thumbImg = null!, rewardImage = null!;
    public SceneObject lockOverlay = null!, lockAchievement = null!, outLine = null!;
    public Button unselectBtn = null!, onclickBtn = null!, adsUnlockBtn = null!, goldUnlockBtn = null!;
    public Label priceTxt = null!;
    public Template reward = null!;

    private Action? unequip;

    public bool unlock { get; private set; }
    public bool isBeingUsed { get; private set; }
    public int UIID => uiID;
    public UnlockBy UnlockBy => unlockBy;

    protected abstract Wording Words { get; }

    private bool IsOwned => unlockBy == UnlockBy.Free || UserDataService.CheckUnlock(Words.UnlockKey) || GameManager.IsTestMode;

    public abstract void Equip();

    public void OnClick()
    {
        if (isBeingUsed)
            return;

        if (IsOwned)
            Select(true);
        else if (unlockBy == UnlockBy.Ads)
            MySimpleAdController.Instance.MyShowRewardedAd(Words.Placement, UnlockByAd, null, () => Log.Info(Words.Failure));
        else if (unlockBy == UnlockBy.Gold)
            UserDataService.TryUnlockItem(price, Words.UnlockKey, OnBought);
    }

    /// <summary>
    /// Pass false to mark the card when its outfit is being put on by other means.
    /// </summary>
    public void Select(bool equipNow)
    {
        if (equipNow)
            Equip();
        // Comes after Equip, because the callback may unselect the card that was current. If that
        // is this same card, the outline is hidden there and shown again here.
        ShowChosen(true);
    }

    public void Unselect()
    {
        unequip?.Invoke();
        ShowChosen(false);
    }

    /// <summary>
    /// Changes the card's look and flag; the saved unlock is the business of UserDataService.
    /// </summary>
    public void Unlock()
    {
        foreach (var mark in (ReadOnlySpan<SceneObject>)[lockOverlay, lockAchievement, adsUnlockBtn.Object, goldUnlockBtn.Object])
            mark.SetActive(false);
        unlock = true;
    }

    protected void SetUpButton(Action unequip)
    {
        this.unequip = unequip;
        unselectBtn.OnClick.Add(Unselect);
        onclickBtn.OnClick.Add(OnClick);
        if (IsOwned)
        {
            Unlock();
            return;
        }

        lockOverlay.SetActive(true);
        lockAchievement.SetActive(unlockBy == UnlockBy.Achievement);
        // Achievement cards have no button to pay with. The gold and ad buttons share OnClick with
        // the card, which starts the purchase because the card is not owned.
        var unlockBtn = unlockBy switch { UnlockBy.Gold => goldUnlockBtn, UnlockBy.Ads => adsUnlockBtn, _ => null };
        unlockBtn?.Object.SetActive(true);
        unlockBtn?.OnClick.Add(OnClick);
    }

    private void ShowChosen(bool chosen)
    {
        outLine.SetActive(chosen);
        unselectBtn.Object.SetActive(chosen);
        isBeingUsed = chosen;
    }

    private void UnlockByAd()
    {
        UserDataService.TryUnlockItem(price, Words.UnlockKey, OnUnlocked);
        GAManager.LogEvent(Words.Placement + "_by_ads", GAManager.ItemNameParameter, Words.AdItemName);
    }

    private void OnBought()
    {
        OnUnlocked();
        GAManager.VirtualCurrencySpent("gold", price, Words.GoldItemName);
    }

    private void OnUnlocked()
    {
        Unlock();
        Select(true);
        // The picture is set before the event, so that it is in place when listeners receive the
        // reward.
        rewardImage.Sprite = thumbImg.Sprite;
        RewardEvent.OnreceiveReward([reward]);
        AudioManager.Instance.PlaySFX(AudioClipType.ShowReward);
    }

    /// <summary>The texts in which presets and effects differ.</summary>
    protected sealed record Wording(string UnlockKey, string Placement, string AdItemName, string GoldItemName, string Failure);
}
