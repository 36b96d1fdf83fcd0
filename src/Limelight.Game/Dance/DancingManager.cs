/*
 * Holds the chosen song and takes the dance show from set-up to claim. SetDanceTheme has to come
 * before DancingCinemaAction, because the music and the dance animation use the id, clip and code
 * that it stores. DancingCinemaAction starts SetUpShow, which resets the line-up, waits out a game
 * pause, starts the song and hands over to danceCustomize. Start, stop, pause, resume and replay
 * arrive as GameAction signals, subscribed on the first frame.
 */
using Limelight.Engine.Audio;
using Limelight.Game.Analytics;
using Limelight.Game.Audio;
using Limelight.Game.Characters;
using Limelight.Game.Dance.Songs;
using Limelight.Game.Hud;
using Limelight.Game.Livestream;
using Limelight.Game.Play;
using Limelight.Game.PlayerData;
using Limelight.Game.Shop;
using Vexo.Ads.ScenarioExample;
using Vexo.Firebase.Analytics;

namespace Limelight.Game.Dance;

/// <summary>Runs the dance show over the stream layer: its song and its line-up, from the entrance to the claim.</summary>
public sealed partial class DancingManager : Singleton<DancingManager>
{
    private const float MusicFadeSeconds = 3;

    public required DanceCustomize danceCustomize;
    public required LivestreamUI livestreamUI;
    public required Player player;
    public required SO_MusicDatas musicDatas;

    /// <summary>The id of the chosen song.</summary>
    public int themeIdCurent;
    public string codeThemeCur = "", codeAnimCurrent = "";

    /// <summary>From the start of the show to the return home.</summary>
    public bool IsDanceMod;

    /// <summary>From the end of the introductions to the end of the show.</summary>
    public bool IsDancing;
    public AudioClip? clipCurrent;

    private Routine? C_StartDancing;

    public bool IsIntroDone => UserData.Instance.isIntroDone;

    public void SetDanceTheme(int songId)
    {
        themeIdCurent = songId;
        codeThemeCur = musicDatas.GetCodeThemeDance(songId) ?? "";
        codeAnimCurrent = musicDatas.GetCodeAnimDance(songId) ?? "";
        // The clip comes through a callback, so clipCurrent keeps its former value until that
        // callback runs.
        musicDatas.GetAudioClipById(songId, clip => clipCurrent = clip);
        Log.Info($"#####Theme: {codeThemeCur}");
        GamePlayEvent.RandomTheme(codeThemeCur);
    }

    public string GetNameTheme() => musicDatas.GetNameDanceThemeById(themeIdCurent) ?? "";

    public void OnPlayRandomDancing() => _ = musicDatas.GetCodeAnimDance(Chance.Pick(musicDatas.musicalDatas).id);

    /// <summary>Starts the show.</summary>
    public void DancingCinemaAction()
    {
        SteamingManager.Instance.StartDance();
        // The flag is cleared directly, not through ResumeDance, so no dancer is set to an old
        // frame before the new show.
        IsDancePause = false;
        // A show still being set up is stopped, so that two set-ups don't run over each other.
        C_StartDancing?.Stop();
        C_StartDancing = StartRoutine(SetUpShow());
    }

    public void ShowClaimGoldDance()
    {
        C_StartDancing?.Stop();
        AudioManager.Instance.PlaySFX(AudioClipType.ShowResult);
        AudioManager.Instance.PlaySFX(AudioClipType.TapVote_45);
        MapNavigator.Instance.inRoom = false;
        UIManager.Instance.ShowUI(UIType.ClaimGold, 0);
        Funnel.Reach(FunnelStep.DanceClaim);
    }

    public void OutDanceMod()
    {
        // This must precede clearing IsDanceMod: IsOnStage reads that flag, and once it is false
        // ResumeDance would return before restarting the dancers.
        ResumeDance();
        IsDanceMod = false;
        livestreamUI.Inactive();
    }

    protected override void OnFirstFrame()
    {
        // The list is a copy, so joiners can come and go while the opening line-up in the array
        // stays as it is.
        Dancers = [.. dancers];
        GameAction.a_StartDance.Add(StartDance);
        GameAction.a_StopDance.Add(StopDance);
        GameAction.a_PauseDance.Add(PauseDance);
        GameAction.a_ResumeDance.Add(ResumeDance);
        GameAction.a_DanceRePlay.Add(OnRePlayDance);
    }

    private IEnumerator<Wait> SetUpShow()
    {
        (IsDanceMod, IsDancing) = (true, false);
        // Takes the last show's joiners off the list and refills the stack from which
        // OnAddDancerJoin draws.
        ResetJoiners();
        player.SetRigIsKenematic(true);
        // Without a GameStateManager instance the pattern fails and the show goes on at once.
        while (GameStateManager.Instance is { isPaused: true })
            yield return Wait.Frame;
        AudioManager.Instance.StopMusic(AudioClipType.BGMusic);
        PlaySong();
        yield return Wait.For(danceCustomize.IE_SetupCinemaDancer());
    }

    private void PlaySong() => AudioManager.Instance.PlayMusic(clipCurrent, musicDatas.GetMusicalById(themeIdCurent).song.delay);

    private void StartDance()
    {
        // Deals out a place for each dancer on stage, the player's included; UpdatePlayerRank
        // later takes her place out of the list.
        ShufflePlaces();
        foreach (var dancer in Dancers)
            dancer.PlayDanceAnim(codeAnimCurrent);
        UserData.Instance.countDance = 0;
        UserData.Instance.playDance++;
        Funnel.Reach(FunnelStep.DanceStarted);
    }

    private void StopDance()
    {
        GAManager.LogEvent("play_bouns_end", "placement", "dance");
        Log.Info("Stop Dance");
        (frameDancePause, IsDancing) = (0, false);
        player.SetRigIsKenematic(false);
        // Joiners are still in the list here, so they too go idle and get back the canvas that was
        // hidden when they joined.
        foreach (var dancer in Dancers)
        {
            dancer.IdleAnim();
            dancer.Anim.Play(AnimationKey.IDLE_TREE);
            dancer.Canvas?.Object.SetActive(true);
        }

        AudioManager.Instance.FadeNextAudioMusic(AudioClipType.BGMusic, MusicFadeSeconds);
        MySimpleAdController.Instance.MyShowBanner();
    }
}
