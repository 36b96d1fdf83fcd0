namespace Limelight.Game.Hud;

/// <summary>The kinds of <see cref="RewardEvent"/>.</summary>
public enum RewardEventType
{
    ReceiveReward = 0,
}
