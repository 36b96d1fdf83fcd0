/*
 * Offers one unowned item at a time in a gift box and gives it out for an ad. LoadReward copies
 * the next item into the fields, and LuckyBox's claim runs UnlockAndEquipItem1, whose ad callback
 * calls UnlockAndEquipItem2. That prepares the received panel and unlocks the item, with HandOver
 * as callback to equip it, load the next reward and bring the box back after a delay. The fields
 * thus describe the claimed reward only until HandOver has run.
 */
using Limelight.Engine.UI;
using Limelight.Game.Ads;
using Limelight.Game.Hud;
using Limelight.Game.Items;
using Limelight.Game.PlayerData;
using Limelight.Game.Tutorial;
using Vexo.Ads.ScenarioExample;
using Vexo.Firebase.Analytics;

namespace Limelight.Game.Pickups;

/// <summary>Fills the lucky box with the first item of its list that the player does not own.</summary>
public sealed class LuckyBoxSystem : Component
{
    /// <summary>
    /// The list luckyBoxPos needs at least this many entries, as ShowLockyBox draws its index below
    /// this number.
    /// </summary>
    private const int SpotCount = 5;
    private const float ReturnDelay = 30, PanelStay = 3;

    public required DictionaryLite<ItemType, List<LuckyBoxItem>> items;
    public Sprite? itemIcon;
    public required LuckyBox luckyBox;
    public required List<Transform> luckyBoxPos;
    public ItemType itemType;
    public string itemId = "", itemName = "";
    public bool unlockFull;
    public required Image iconImg;
    public required Sprite coinIconSpr;
    public required Label goldTxt;
    public required Image itemBgImg;
    public UnlockBy unlockBy;
    public required Sprite goldBg, itemBg;

    public void LoadReward()
    {
        foreach (var (type, rewards) in items)
        {
            // Ownership is keyed by type and id run together, so a Bracelet with id 3 is looked up
            // as Bracelet3. The first unowned item in list order wins.
            if (rewards.Find(item => !UserDataService.CheckUnlock($"{type}{item.id}")) is not { } next)
                continue;

            (itemIcon, itemType, itemId, itemName, unlockBy) = (next.icon, type, next.id, $"{type}{next.id}", next.unlockBy);
            return;
        }

        // Reached when every listed item is owned; the fields keep the last reward, and
        // ShowLockyBox then shows nothing.
        unlockFull = true;
    }

    public void ShowLockyBox()
    {
        if (unlockFull)
            return;

        luckyBox.Transform.Position = luckyBoxPos[Chance.Index(SpotCount)].Position;
        luckyBox.Object.SetActive(true);
    }

    public void UnlockAndEquipItem1() => MySimpleAdController.Instance.MyShowRewardedAd("claim_lucky_box", () =>
    {
        // The claim already loads the next reward.
        var claimed = itemName;
        UnlockAndEquipItem2();
        GAManager.LogEvent("unlock_item_by_ads", GAManager.ItemNameParameter, claimed);
    }, null, () => Log.Info("#### Failed to claim lucky box"));

    public void UnlockAndEquipItem2()
    {
        UINotifEvent.OnHandleNoAds(false);
        // Read before TryUnlockItem, which can itself make the item owned. An item gained
        // elsewhere since LoadReward shows its price in gold instead.
        var isOwned = UserDataService.CheckUnlock(itemName);
        (iconImg.Sprite, itemBgImg.Sprite) = isOwned ? (coinIconSpr, goldBg) : (itemIcon, itemBg);
        goldTxt.Object.SetActive(isOwned);
        if (isOwned)
        {
            var price = ItemEventRS.GetItemPrice(itemName);
            goldTxt.Text = $"{price}";
            UIManager.Instance.ShowIncreaseResource(price, 0);
        }

        UserDataService.TryUnlockItem(0, itemName, HandOver);

        var tutorial = TutManager.InstanceOrNull;
        tutorial?.HideTutPanel(TutStep.Equip, TutStep.Walk);
        if (tutorial?.TutData.Step == TutStep.Equip)
            tutorial.ShowTutPanel(TutStep.Colour);
    }

    public void HideAndShowAfterTime()
    {
        luckyBox.Object.SetActive(false);
        // Seconds of the player's own, which fast play does not shorten.
        Tween.After(ReturnDelay, ShowLockyBox).OwnedBy(this);
    }

    protected override void OnFirstFrame() => LoadReward();

    private void HandOver()
    {
        // Equipped first, because LoadReward overwrites the icon, type and id with those of the
        // next item.
        ItemEvent.EquipItem(itemIcon, itemType, itemId);
        LoadReward();
        HideAndShowAfterTime();
        UIManager.Instance.ShowUI(UIType.ReceivedPanel, UIManager.PanelTime);
        Tween.After(PanelStay, () => UIManager.Instance.HideUI(UIType.ReceivedPanel, UIManager.PanelTime)).OwnedBy(this);
    }

    /// <summary>One reward of the list.</summary>
    public sealed class LuckyBoxItem(Sprite? icon, string id)
    {
        public Sprite? icon = icon;
        public string id = id;
        public UnlockBy unlockBy;
    }
}
