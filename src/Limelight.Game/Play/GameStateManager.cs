/*
 * Stops and restarts the audio, the stream, the play and the dance as one. PauseCompletelyGame and
 * ResumeGame mirror each other call for call, so a part added to one needs its counterpart in the
 * other. Both set the flag first, so code that runs during their calls already reads the new
 * state.
 */
using Limelight.Game.Audio;
using Limelight.Game.Dance;
using Limelight.Game.Livestream;

namespace Limelight.Game.Play;

/// <summary>Holds the whole game still while a native ad covers it.</summary>
public sealed class GameStateManager : Component
{
    private static readonly PerLaunch<GameStateManager?> First = new();

    public bool isPaused;

    public static GameStateManager? Instance => First.Value.OrNull();

    public bool IsPaused => isPaused;

    public void PauseCompletelyGame()
    {
        isPaused = true;
        AudioManager.Instance.PauseAudio();
        SteamingManager.InstanceOrNull?.Pause();
        GamePlayManager.Instance.PauseGame();
        LogDanceMode();
        GameAction.a_PauseDance.Raise();
    }

    public void ResumeGame()
    {
        isPaused = false;
        AudioManager.Instance.ResumeAudio();
        SteamingManager.InstanceOrNull?.Resume();
        GamePlayManager.Instance.ResumeGame();
        LogDanceMode();
        GameAction.a_ResumeDance.Raise();
    }

    /// <summary>
    /// An instance that is registered already keeps its place when a second one wakes.
    /// </summary>
    protected override void OnWake() => First.Value = Instance ?? this;

    private static void LogDanceMode() => Log.Info($"###### IsDanceMod {DancingManager.InstanceOrNull is { IsDanceMod: true }}");
}
