using Limelight.Game.Dance;

namespace Limelight.Game.Livestream;

/// <summary>The pause that the chat, the ranking, the bubbles and the next call all wait for.</summary>
internal static class ShowPause
{
    public static bool IsOn => DancingManager.InstanceOrNull is { IsDancePause: true };
}
