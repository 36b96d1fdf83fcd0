/*
 * Takes the player into a dance play and logs her progress through such plays. OnClickBtnDance
 * opens the song list, for free or after an ad, and PlayDanceNow then moves Phase from Home to the
 * theme draw through OpenShopAfter. When the room opens, StartTheme raises a_StartShopping, and
 * OnStartDanceShopping answers it by logging the play and any milestone it reaches.
 */
using Limelight.Game.Analytics;
using Limelight.Game.PlayerData;
using Vexo.Ads.ScenarioExample;
using Vexo.Firebase.Analytics;

namespace Limelight.Game.Play;

public sealed partial class GamePlayManager
{
    private const int FirstDanceCheckPoint = 36;

    /// <summary>The numbers of dance shows that each have a funnel step, in the order of those steps.</summary>
    private static readonly int[] DanceMilestones = [1, 2, 3, 4, 5, 10, 15];

    /// <summary>Starts a dance play, once the song list has set its theme.</summary>
    public void PlayDanceNow()
    {
        // OpenShopAfter leaves Phase at ThemeDraw, so a second call during the wait ends here.
        if (Phase != PlayPhase.Home)
            return;
        player.Tele(Map.posStart);
        uiManager.ShowThemeDance();
        // The flag is set only once the room has opened, so a dance that never gets that far
        // leaves the first one free.
        OpenShopAfter(3, () => UserData.Instance.isFirstPlayDance = true);
    }

    /// <summary>Opens the song list: freely for a first dance or after enough streams, otherwise for an ad.</summary>
    public void OnClickBtnDance(Action? onOpened)
    {
        var record = UserData.Instance;
        if (record.countDance >= UserDataService.StreamsForFreeDance || !record.isFirstPlayDance)
        {
            uiManager.listMusic?.ShowUiSelectSong();
            onOpened?.Invoke();
            GAManager.LogEvent("play_bouns_free", "placement", "value");
            return;
        }
        MySimpleAdController.Instance.MyShowRewardedAd("play_reward_dance", () =>
        {
            GAManager.LogEvent("play_bouns_ads", "placement", "value");
            uiManager.listMusic?.ShowUiSelectSong();
            // The count is raised to the free threshold, so the next opening takes the free branch
            // above for as long as the count stays there.
            record.countDance = UserDataService.StreamsForFreeDance;
            onOpened?.Invoke();
        }, null, null);
    }

    public void OnStartDanceShopping()
    {
        Log.Info($"#### Game Mode: {gameMod}");
        if (gameMod != GameMod.dancing)
        {
            MyGAManager.InstanceOrNull?.CheckPlayTime();
            return;
        }
        Funnel.Reach(FunnelStep.DanceDressing);
        GAManager.LogEvent("play_bouns_time", "placement", "value");
        CheckPlayTimeDance();
    }

    public void CheckPlayTimeDance()
    {
        // The position in the array gives the step: a playDance of 10 is at index 5 and logs
        // checkpoint 41. A number not listed, such as 7, gives -1 and logs nothing.
        if (Array.IndexOf(DanceMilestones, UserData.Instance.playDance) is >= 0 and var milestone)
            LogCheckPointDance(Funnel.Path, FirstDanceCheckPoint + milestone);
    }

    public void LogCheckPointDance(int path, int checkPoint)
    {
        if (!UserDataService.CanLogCheckPointDance(checkPoint))
            return;
        UserData.Instance.checkPointDance.Add(checkPoint);
        Log.Info($"#### Log check point {path}_{checkPoint}");
        GAManager.Checkpoint(path, checkPoint);
    }
}
