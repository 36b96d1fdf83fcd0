/*
 * Freezes and restarts the show on the pause, resume and replay signals. IsDancePause follows the
 * signals everywhere, while dancers and director are touched only on stage; frameDancePause
 * carries the player's position from pause to resume.
 */
using Limelight.Game.Audio;
using Limelight.Game.Play;

namespace Limelight.Game.Dance;

public sealed partial class DancingManager
{
    /// <summary>Set by every pause signal, in a stream too.</summary>
    public bool IsDancePause;

    /// <summary>How far into her dance the player was when the pause began.</summary>
    public float frameDancePause;

    private bool IsOnStage => IsDanceMod && GamePlayManager.Instance.gameMod == GameMod.dancing;

    public void RePlayMusicDance()
    {
        AudioManager.Instance.StopMusic();
        Log.Warning("##### RePlayMusicDance");
        PlaySong();
    }

    public void RePlayAnimDance()
    {
        foreach (var dancer in Dancers)
        {
            dancer.ResumeAnim();
            dancer.SetCurrentFrame(codeAnimCurrent, 0);
        }

        Log.Warning("##### RePlayDance Anim");
    }

    private void PauseDance()
    {
        // A repeated pause signal must not take a new frame over the one already stored.
        if (IsDancePause)
            return;
        IsDancePause = true;
        if (!IsOnStage)
            return;
        Log.Info("###### Dancer Pause");
        frameDancePause = player.GetCurrentFrame();
        foreach (var dancer in Dancers)
            dancer.PauseAnim();
        danceCustomize.Pause();
    }

    private void ResumeDance()
    {
        if (!IsDancePause)
            return;
        IsDancePause = false;
        if (!IsOnStage)
            return;
        Log.Info("###### Dancer Resume");
        foreach (var dancer in Dancers)
        {
            // Before the dance has begun the dancers are not yet in it, so they just resume where
            // they were.
            if (IsDancing)
                dancer.SetCurrentFrame(codeAnimCurrent, frameDancePause);
            dancer.ResumeAnim();
        }

        danceCustomize.Resume();
    }

    private void OnRePlayDance()
    {
        // Resuming comes first because it still uses the stored frame, which the next line clears.
        ResumeDance();
        frameDancePause = 0;
        danceCustomize.OnRePlayDance();
    }
}
