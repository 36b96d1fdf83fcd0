/*
 * Handles the offers that are paid for with a rewarded ad: the stylist, through two buttons, and a
 * sum of gold. Each click asks for an ad and gives its reward only in the first callback; the last
 * one just logs. HideStylistButton decides whether the stylist still has something to offer, both
 * for the button that StylistButtonActive shows or hides and for the popup that OnPlayEvent opens.
 */
using Limelight.Engine.UI;
using Limelight.Game.Hud;
using Limelight.Game.Items;
using Limelight.Game.PlayerData;
using Vexo.Ads.ScenarioExample;
using Vexo.Firebase.Analytics;

namespace Limelight.Game.Play;

public sealed partial class GamePlayManager
{
    /// <summary>The gold that the gold offer pays for an ad.</summary>
    public const int GoldOffer = 500;

    public required Button stylistBtn, stylistBtn2, watchAdsGetGoldBtn;
    public required Image stylistCoutdown;

    /// <summary>
    /// The fill of the countdown image is itself the timer: it is set to 1 when the popup pays out
    /// and runs down to 0.
    /// </summary>
    private bool StylistCoolsDown => stylistCoutdown.FillAmount > 0;

    public void StylistEquipItem()
    {
        itemInforManager.StylistEquipItem([.. player.currentItemEquip.Values], player.GetMainItemType(), player.emoScore);
        uiManager.ShowUI(UIType.WearingPanel, UIManager.PanelTime);
    }

    /// <summary>Whether the stylist has nothing left to add.</summary>
    public bool HideStylistButton()
    {
        var allPerfect = player.AllItemPerfect();
        var fullOutfit = itemInforManager.ItemCount(player.GetMainItemType());
        var worn = player.CountItemEquip();
        Log.Info($"all item perfect{allPerfect}full item{fullOutfit}{worn}");
        // The emotion must be perfect in any case. With a full outfit of 5 items, 6 worn are
        // enough whatever their scores, 5 must all be perfect, and 4 always leave the stylist
        // something to do.
        return player.emoScore == ItemScore.Perfect && (worn > fullOutfit || (allPerfect && worn == fullOutfit));
    }

    public void StylistButtonActive()
    {
        // The button is left as it is before the first play has been counted and outside the
        // dressing phase.
        if (UserDataService.GetPlayCount() == 0 || Phase != PlayPhase.Dressing)
            return;
        if (HideStylistButton())
            uiManager.HideUI(UIType.StylistBtn, 0);
        else
            uiManager.ShowUI(UIType.StylistBtn, 0);
    }

    private void OnStylistClicked() => MySimpleAdController.Instance.MyShowRewardedAd("stylist_button", () =>
    {
        StylistEquipItem();
        uiManager.HideUI(UIType.Stylist, UIManager.PanelTime);
    }, null, () => Log.Info("#### Failed to use stylist button"));

    private void OnStylistPopupClicked()
    {
        // While the stylist cools down an ad would pay nothing, so none is asked for.
        if (StylistCoolsDown)
            return;
        MySimpleAdController.Instance.MyShowRewardedAd("stylist_popup", () =>
        {
            // Checked again because the ad lies between the click and the reward: two ads asked
            // for before either paid would otherwise dress her twice.
            if (StylistCoolsDown)
                return;
            stylistCoutdown.FillAmount = 1;
            StylistEquipItem();
            stylistCoutdown.FillTo(0, 1.25f);
        }, null, () => Log.Info("#### Failed to use stylist popup"));
    }

    private void OnGoldOfferClicked() => MySimpleAdController.Instance.MyShowRewardedAd("claim_gold", () =>
    {
        UserDataService.AddGold(GoldOffer);
        uiManager.HideUI(UIType.GetGold, UIManager.PanelTime);
        GAManager.VirtualCurrencyEarn("gold", GoldOffer, "ad_claim_gold");
    }, null, () => Log.Info("#### Failed to get coin"));
}
