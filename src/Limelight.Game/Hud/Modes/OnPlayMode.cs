/*
 * Turns the game mode into scene-wired signals; a mode other than streaming or dancing raises
 * OnWairting.
 */
using Limelight.Game.Play;

namespace Limelight.Game.Hud.Modes;

/// <summary>Raises one of three events whenever the game mode is chosen.</summary>
public sealed class OnPlayMode : Component
{
    public bool isInitListen;
    public Signal OnWairting = [], OnPlaySteamMod = [], OnPlayDanceMod = [];

    public void OnChaneMode(GameMod mode)
    {
        isInitListen = true;
        var signal = mode switch
        {
            GameMod.streaming => OnPlaySteamMod,
            GameMod.dancing => OnPlayDanceMod,
            _ => OnWairting,
        };
        signal.Raise();
    }

    protected override void OnFirstFrame()
    {
        GameAction.a_ChangeMod.Add(OnChaneMode);
        // Subscribing does not replay the mode already chosen, so it is raised here, unless
        // OnChaneMode has run before.
        if (!isInitListen)
            OnChaneMode(GameAction.GameMod);
    }
}
