/*
 * Changes a play from dressing to its stream or dance. The skip button, the S key and the ShowTime
 * event all lead to ShowTime, which stops the clock and the pickups, closes the curtain and has
 * the active bots dress themselves. PrepareShow then sets the scene, and after SceneChangeTime the
 * curtain opens and BeginShow starts the stream in streaming mode or the dance in any other.
 */
using Limelight.Engine.UI;
using Limelight.Game.Analytics;
using Limelight.Game.Audio;
using Limelight.Game.Dance;
using Limelight.Game.Hud;
using Limelight.Game.Livestream;
using Limelight.Game.PlayerData;
using Limelight.Game.Tutorial;
using Vexo.Firebase.Analytics;

namespace Limelight.Game.Play;

public sealed partial class GamePlayManager
{
    /// <summary>How long the curtain stays shut while the set behind it is changed.</summary>
    private const float SceneChangeTime = 1.5f;

    public required Button skipTimeBtn;

    /// <summary>What the camera turns to for a stream.</summary>
    public Transform streamPos = null!;

    /// <summary>Ends the dressing phase and changes to the show behind the curtain.</summary>
    public void ShowTime()
    {
        if (Phase != PlayPhase.Dressing)
            return;
        // Changed at once, before the curtain, so that a skip and a clock running out together
        // start only one show.
        Phase = PlayPhase.Show;
        Map.inRoom = false;
        cdTime.StopCd();
        // The skip button may still be waiting for its delay, and would otherwise come up over the
        // show.
        _skipOffer?.Kill();
        UserDataService.CanSkip();
        StopPickups();
        TutManager.InstanceOrNull?.HideTutPanel();
        uiManager.HideUI(UIType.GetMoreTime, 0);
        player.SetInterpolation(false);
        uiManager.CurtainClose(PrepareShow);
        foreach (var bot in ActiveBots)
            bot.AutoEquipItem();
    }

    public IEnumerator<Wait> StartStreaming()
    {
        // A paused game holds the stream back, one frame at a time. A missing GameStateManager
        // counts as not paused.
        while (GameStateManager.Instance is { isPaused: true })
            yield return Wait.Frame;
        Log.Info($"{player.Name} Streaming");
        // Sorted first, so that the stream receives the characters in rank order, with the outfits
        // the bots were given in ShowTime.
        BubbleSort();
        SteamingManager.Instance.StartSteaming(itemInforManager.themeName, characters);
        playerRotation.Rotation = streamPos.Rotation;
        cam.LookAt = cam.Follow = streamPos;
        lobby.SetActive(true);
    }

    public void StartDancing()
    {
        Log.Info($"{player.Name} Dancing");
        DancingManager.Instance.DancingCinemaAction();
    }

    /// <summary>The stream ends itself; nothing is left to do here.</summary>
    public void EndStream() { }

    private void OnSkipClicked()
    {
        // Checked here as well as in ShowTime, so that a late click logs neither the funnel step
        // nor the event.
        if (Phase != PlayPhase.Dressing)
            return;
        Funnel.Reach(FunnelStep.SkippedToShow);
        SkipToShowTime();
        GAManager.LogEvent("click_button", "placement", "podium");
    }

    /// <summary>
    /// Shared by the button and the S key; only the button's handler logs the skip.
    /// </summary>
    private void SkipToShowTime()
    {
        uiManager.HideUI(UIType.ComfirmSkipPanel, 0);
        ShowTime();
    }

    private void PrepareShow()
    {
        // Time may run out on a player who is still in a salon chair.
        EndService();
        lobby.SetActive(true);
        uiManager.ShowCatwalkUI();
        Tween.After(0.1f, () => uiManager.ShowNotifi(NotifiType.TheFashionShowHasBegun, 1.25f));
        Tween.After(SceneChangeTime, () => uiManager.CurtainOpen(BeginShow, blackPanel: true));
    }

    private void BeginShow()
    {
        // Much of this is undone in other steps: NewTheme puts the depth and the outliner back,
        // StartTheme shows the room again, and ReleasePlayer lets the player move.
        camera.Depth = 5;
        room.SetActive(false);
        player.CanMove(false);
        outliner.Enabled = false;
        camNoDamping.Follow = camNoDamping.LookAt = null;
        bots.ForEach(bot => bot.StopRandomMove());
        AudioManager.Instance.PlaySFX(AudioClipType.TimeUp);
        AudioManager.Instance.StopMusic();
        if (gameMod == GameMod.streaming)
            StartRoutine(StartStreaming());
        else
            StartDancing();
    }
}
