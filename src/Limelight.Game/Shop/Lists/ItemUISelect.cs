/*
 * Handles one station entry from locked to worn. A tap reaches SelectOnClick, which wears the item
 * or sends it through Checkout, and Wear then unlocks, equips and marks it. While enabled, the
 * entry also listens for unlock events and checks ownership again. The selection mark is separate
 * from equipping, so Unequip alone does not clear it.
 */
using Limelight.Engine.UI;
using Limelight.Game.Boot;
using Limelight.Game.Items;
using Limelight.Game.Play;
using Limelight.Game.PlayerData;
using Limelight.Game.Tutorial;
using Vexo.Firebase.Analytics;

namespace Limelight.Game.Shop.Lists;

/// <summary>One entry of a station's list, to be worn, bought or taken off.</summary>
public sealed class ItemUISelect : Component
{
    public required Image iconImg;
    public required Sprite? iconSpr;
    public required ItemType itemType;
    public required string itemId;
    public required SceneObject selectOutLine;
    public required Button unequipBtn, selectBtn;
    public Label? idTxt;
    public UnlockBy unlockBy;
    public int price;

    // An entry needs only the button of its own way to be unlocked.
    public Button? UnlockByGoldBtn, UnlockByAdsBtn;
    public Label? priceTxt;
    public bool unlock;

    public bool isSelected { get; private set; }
    public ItemType iType => itemType;
    public string iId => itemId;
    public string itemName => $"{itemType}{itemId}";

    /// <summary>
    /// A free item is wearable even while the unlock flag is still false.
    /// </summary>
    private bool IsWearable => unlock || unlockBy == UnlockBy.Free;

    public void SelectOnClick()
    {
        // An item that is locked and has neither Gold nor Ads as its way falls through, and the
        // tap does nothing.
        if (IsWearable)
            Wear();
        else if (unlockBy == UnlockBy.Gold)
            Checkout.PayGold(price, itemName, Wear);
        else if (unlockBy == UnlockBy.Ads)
            Checkout.WatchAd(price, itemName, Wear, ReportClaim);
    }

    public void Select() => Mark(true);

    public void Unselect() => Mark(false);

    public void Unequip() => ItemEvent.UnequipItem(itemType, itemId);

    public void Unlock()
    {
        UnlockByGoldBtn?.Object.SetActive(false);
        UnlockByAdsBtn?.Object.SetActive(false);
        unlock = true;
    }

    // The item may also be won elsewhere, and buying what is owned would pay its price out.
    protected override void OnEnable()
    {
        // Events are missed while the entry is disabled, so ownership is read afresh each time it
        // comes back.
        UnlockIfOwned();
        EventBus.Listen<ItemEvent>(OnItemEvent);
    }

    protected override void OnDisable() => EventBus.StopListening<ItemEvent>(OnItemEvent);

    protected override void OnFirstFrame()
    {
        UnlockByGoldBtn?.OnClick.Add(OnUnlockClicked);
        UnlockByAdsBtn?.OnClick.Add(OnUnlockClicked);
        idTxt?.Object.SetActive(false);
    }

    /// <summary>
    /// Streaming mode has its own event name; any other mode counts as dance.
    /// </summary>
    private static void ReportClaim() =>
        GAManager.LogEvent(GameAction.GameMod == GameMod.streaming ? "claim_item_stream" : "claim_item_dance");

    private void OnUnlockClicked()
    {
        // Matches only when a tutorial manager exists and its tutorial is running.
        if (TutManager.InstanceOrNull is { TutData.IsTut: true } tutorial)
            tutorial.HideTutPanel(TutStep.PickHair, TutStep.PickMakeUp);
        SelectOnClick();
    }

    private void OnItemEvent(ItemEvent e)
    {
        // The event may concern another item, so the entry looks up its own name rather than
        // trusting the event.
        if (e.EventType == ItemEventType.UnlockItem)
            UnlockIfOwned();
    }

    private void UnlockIfOwned()
    {
        if (GameManager.IsTestMode || UserDataService.CheckUnlock(itemName))
            Unlock();
    }

    private void Wear()
    {
        // Unlock has to come before Select, because Mark shows the unequip button only for a
        // wearable item.
        Unlock();
        ItemEvent.EquipItem(iconSpr, itemType, itemId);
        Select();
    }

    private void Mark(bool selected)
    {
        isSelected = selected;
        selectOutLine.SetActive(selected);
        unequipBtn.Object.SetActive(selected && IsWearable);
    }
}
