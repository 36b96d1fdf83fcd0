using Limelight.Game.Play;

namespace Limelight.Game.Livestream;

/// <summary>The pause that the chat, the ranking, the bubbles and the next call all wait for.</summary>
internal static class ShowPause
{
    public static bool IsOn => GameStateManager.Instance is { isPaused: true };
}
