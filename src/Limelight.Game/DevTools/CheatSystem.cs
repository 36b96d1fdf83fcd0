/*
 * In test mode, OnFirstFrame wires the buttons to gold changes and to a switch that hides or
 * restores the listed UI. Hiding records each object's active state in isActiveSelfs, and showing
 * reads it back, so objects that were already off stay off. Outside test mode the cheat button is
 * hidden and no handler is attached.
 */
using Limelight.Engine.UI;
using Limelight.Game.Boot;
using Limelight.Game.Play;
using Limelight.Game.PlayerData;

namespace Limelight.Game.DevTools;

/// <summary>The test-mode panel that sets the player's gold and clears the screen for a picture.</summary>
public sealed class CheatSystem : Component
{
    private const int GoldStep = 500, MostRandomGold = 999;

    public bool toggleCheat;
    public bool isShowUI = true;
    public required Transform[] listUIs;
    public required Image[] listImages;

    /// <summary>Which of the listed objects were on when they were hidden.</summary>
    public bool[] isActiveSelfs = [];

    public required Button btn_Cheat, btn_OnOffUI, btn_ResetGold, btn_RandomGold, btn_UpGold, btn_DownGold;

    public void BtnCheatClick()
    {
        toggleCheat = !toggleCheat;
        foreach (var child in btn_Cheat.Transform.Children)
            child.Object.SetActive(toggleCheat);
    }

    public void ToggleUI()
    {
        if (isShowUI)
            HideUI();
        else
            ShowUI();
        // Flipped only after the branch, because isShowUI has to describe the screen as it was
        // before the click.
        isShowUI = !isShowUI;
    }

    public void HideUI()
    {
        foreach (var (i, element) in listUIs.Index())
        {
            // The state must be read before the object is switched off, or ShowUI would restore
            // nothing. A second hide without a show between would likewise record everything as
            // off.
            isActiveSelfs[i] = element.Object.ActiveSelf;
            element.Object.SetActive(false);
        }
        EnableImages(false);
    }

    public void ShowUI()
    {
        foreach (var (element, wasActive) in listUIs.Zip(isActiveSelfs))
            element.Object.SetActive(wasActive);
        EnableImages(true);
    }

    public void ResetGold() => SetGold(0);

    public void RandomGold() => SetGold(Chance.Between(0, MostRandomGold));

    public void GoldUp() => UserDataService.AddGold(GoldStep);

    public void GoldDown() => UserDataService.RemoveGold(GoldStep);

    protected override void OnFirstFrame()
    {
        btn_Cheat.Object.SetActive(GameManager.IsTestMode);
        if (!GameManager.IsTestMode)
            return;

        // One slot for each listed object, so HideUI can write by the same index.
        isActiveSelfs = new bool[listUIs.Length];

        // The game brings its own screens back for a dressing phase.
        GameAction.a_StartShopping.Add(() => isShowUI = true, this);
        btn_Cheat.OnClick.Add(BtnCheatClick);
        btn_OnOffUI.OnClick.Add(ToggleUI);
        btn_ResetGold.OnClick.Add(ResetGold);
        btn_RandomGold.OnClick.Add(RandomGold);
        btn_UpGold.OnClick.Add(GoldUp);
        btn_DownGold.OnClick.Add(GoldDown);
    }

    /// <summary>
    /// Writes the balance outright instead of adding to it, so the resource display has to be told
    /// to refresh.
    /// </summary>
    private static void SetGold(int gold)
    {
        UserData.Instance.gold = gold;
        GamePlayEvent.UpdateResourceUI();
    }

    private void EnableImages(bool enabled) => Array.ForEach(listImages, image => image.Enabled = enabled);
}
