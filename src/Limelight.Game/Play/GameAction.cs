/*
 * Gives senders and listeners the same signals without a reference to each other. Each property
 * reads through Shared to a Hub that creates its signals up front, so both sides meet on the same
 * instance. The signal a_ChangeMod carries a mode with it, while GameMod only stores one.
 */
namespace Limelight.Game.Play;

/// <summary>The signals by which the parts of a play tell each other of its phases.</summary>
public static class GameAction
{
    private static readonly PerLaunch<Hub> Shared = new(() => new Hub());

    public static Signal a_StartDance => Shared.Value.StartDance;
    public static Signal a_StopDance => Shared.Value.StopDance;
    public static Signal a_StartShopping => Shared.Value.StartShopping;
    public static Signal a_PauseDance => Shared.Value.PauseDance;
    public static Signal a_ResumeDance => Shared.Value.ResumeDance;
    public static Signal a_DanceRePlay => Shared.Value.DanceRePlay;
    public static Signal a_DanceDone => Shared.Value.DanceDone;
    public static Signal<GameMod> a_ChangeMod => Shared.Value.ChangeMod;

    /// <summary>A mirror of the play controller's mode.</summary>
    public static GameMod GameMod
    {
        get => Shared.Value.Mode;
        // Storing raises no signal; a_ChangeMod has to be raised separately.
        set => Shared.Value.Mode = value;
    }

    private sealed class Hub
    {
        public readonly Signal StartDance = [], StopDance = [], PauseDance = [], ResumeDance = [];
        public readonly Signal DanceRePlay = [], DanceDone = [];
        public readonly Signal StartShopping = [];
        public readonly Signal<GameMod> ChangeMod = [];
        /// <summary>
        /// Starts as none, the zero value.
        /// </summary>
        public GameMod Mode;
    }
}
