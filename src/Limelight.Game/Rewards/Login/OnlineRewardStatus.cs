namespace Limelight.Game.Rewards.Login;

/// <summary>Where a play-time reward stands.</summary>
public enum OnlineRewardStatus
{
    Unavailable = 0,
    Available = 1,
    Gained = 2,
}
