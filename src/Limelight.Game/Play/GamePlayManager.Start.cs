/*
 * Takes a play from the home screen through the theme draw to the dressing room. PlayGameShopping
 * draws the theme, spins the roulette and leaves the rest to OpenShopAfter, which waits and then
 * runs StartTheme, shows the room screen and starts the clock. A dance play has its theme already
 * and enters at OpenShopAfter. Until the room opens, SwitchTheme can draw again for an ad, which
 * starts the wait anew.
 */
using Limelight.Engine.UI;
using Limelight.Game.Analytics;
using Limelight.Game.Hud;
using Limelight.Game.PlayerData;
using Limelight.Game.Rewards.Login;
using Limelight.Game.Tutorial;
using Vexo.Ads;
using Vexo.Ads.ScenarioExample;
using Vexo.Core;
using Vexo.Firebase.Analytics;

namespace Limelight.Game.Play;

public sealed partial class GamePlayManager
{
    private const int BasicThemeCount = 5;
    private const float RouletteTime = 6;
    private const float SkipOfferDelay = 60;

    public required Button startBtn, swicthTheme;

    /// <summary>
    /// Both are kept so that they can be cancelled: the wait for the room by a new draw, the skip
    /// offer by ShowTime.
    /// </summary>
    private Tween? tStartDelaycall, _skipOffer;

    public void PlayGameShopping()
    {
        // Home and ThemeDraw both pass, the latter because SwitchTheme calls this in the middle of
        // a draw. The test relies on the order of the PlayPhase values.
        if (Phase > PlayPhase.ThemeDraw)
            return;
        Log.Info($"#### Game Mod: {gameMod}");
        LoginEvent.OnHandleLoginUI(false);
        // A new player's wait for interstitial ads counts from her first start; for the others
        // OnFirstFrame has set it.
        if (UserDataService.GetPlayCount() == 0)
            AdsManager.SetTimeToUnlockInterAd(Time.FixedNow + GameSettings.Instance.first_inter_ad_countdown);
        var theme = RandomThemeName(reset: false);
        GamePlayEvent.RandomTheme(theme.themeName);
        uiManager.ShowUI(UIType.RandomTheme, 0);
        StartRoutine(SpinRoulette(theme));
        uiManager.HideUI(UIType.StartBtn, 0);
        uiManager.SetIconTheme(theme.themeIcon);
        OpenShopAfter(RouletteTime);
    }

    /// <summary>The first five draws take the basic themes in order; later ones, any theme not yet played.</summary>
    public ThemeSO.ThemeInfor RandomThemeName(bool reset)
    {
        var index = UserDataService.PlayedThemeCount();
        // With 3 themes played the index is 3, the fourth basic theme. Once the basic set is
        // marked complete, draws stay random even when a reset brings the count below five.
        if (index >= BasicThemeCount || UserDataService.HasCompletedBasicThemes())
        {
            UserDataService.CompleteBasicTheme();
            // When all themes have been played the record is cleared before the search, or there
            // would be nothing left to pick from.
            if (reset || index >= themeData.themeName.Count)
                UserDataService.ResetPlayedTheme();
            var unplayed = themeData.themeName.FindAll(name => !UserDataService.CheckPlayedTheme(name));
            index = themeData.themeName.IndexOf(Chance.Pick(unplayed));
        }
        // One index serves both lists, so themeName and themes must keep the same order.
        UserDataService.AddPlayedTheme(themeData.themeName[index]);
        return themeData.themes[index];
    }

    /// <summary>Opens the dressing phase, all but its clock.</summary>
    public void StartTheme()
    {
        if (Phase > PlayPhase.ThemeDraw)
            return;
        Phase = PlayPhase.Dressing;
        PBS();
        // Raised after Phase is set; OnStartDanceShopping answers it.
        GameAction.a_StartShopping.Raise();
        Map.inRoom = true;
        CutCameraFor(1.25f);
        room.SetActive(true);
        foreach (var bot in ActiveBots)
        {
            bot.StartTheme(Chance.Pick(characterData.botForm));
            // The bots stand still while they are placed, and SendBotsWandering sets them off
            // afterwards.
            bot.StopRandomMove();
        }
        // Inactive characters are placed too, so randomPos needs a spot for each entry in the
        // list. PBS has put the player last: with six characters she gets randomPos[5].
        foreach (var (i, character) in characters.Index())
            character.Tele(Map.randomPos[i].Position);
        playerRotation.Rotation = Rotations.Yaw(60);
        TutManager.InstanceOrNull?.ShowTutPanel(TutStep.Equip);
        SendBotsWandering();
        lobby.SetActive(false);
        StartPickups();
    }

    /// <summary>Moves the player to the end of the list, from where a tie is lost.</summary>
    public void PBS()
    {
        characters.Remove(player);
        characters.Add(player);
    }

    private void OnStartClicked()
    {
        if (Phase != PlayPhase.Home)
            return;
        PlayGameShopping();
        Funnel.Reach(FunnelStep.PlayStarted);
    }

    private IEnumerator<Wait> SpinRoulette(ThemeSO.ThemeInfor theme)
    {
        // Lets the frame that shows the roulette panel finish before the spin starts.
        yield return Wait.EndOfFrame;
        uiManager.StartFakeRandomTheme(theme);
    }

    private void OfferThemeSwitch()
    {
        GAManager.LogEvent("switch_theme", "placement", "value");
        var placement = gameMod == GameMod.dancing ? "switch_theme_dance" : "switch_theme_steam";
        MySimpleAdController.Instance.MyShowRewardedAd(
            placement, SwitchTheme, null, () => Log.Info("#### Failed to switch themes"));
    }

    private void SwitchTheme()
    {
        // The ad takes time, and by its end the room may have opened or another switch been made.
        // In either case the theme stays.
        if (Phase != PlayPhase.ThemeDraw || !swicthTheme.Object.ActiveSelf)
            return;
        uiManager.StopStartIn();
        PlayGameShopping();
        swicthTheme.Object.SetActive(false);
    }

    private void OpenShopAfter(float seconds, Action? then = null)
    {
        Phase = PlayPhase.ThemeDraw;
        // Without this, a theme switch would leave two waits running. StartTheme would refuse the
        // second, but the screen, the skip offer and the clock would still be started again.
        tStartDelaycall?.Kill();
        tStartDelaycall = Tween.After(seconds, () =>
        {
            StartTheme();
            uiManager.ShowRoomUI();
            if (UserDataService.canSkip)
                _skipOffer = uiManager.ShowUIAfterTime(UIType.SkipBtn, SkipOfferDelay);
            // After the screen and the skip offer: a clock with no time to count ends the phase at once.
            cdTime.StartCd();
            then?.Invoke();
        });
    }
}
