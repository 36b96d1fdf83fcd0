namespace Limelight.Game.Play;

/// <summary>The global pause, in force while a native ad covers the game.</summary>
public sealed class GameStateManager : Component
{
    private static readonly PerLaunch<GameStateManager?> Registered = new();

    public bool isPaused;

    public static GameStateManager Instance => Registered.Value.OrNull()!;

    public bool IsPaused => isPaused;

    protected override void OnWake() => Registered.Value = Registered.Value.OrNull() ?? this;
}
