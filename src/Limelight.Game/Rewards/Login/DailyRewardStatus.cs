namespace Limelight.Game.Rewards.Login;

/// <summary>Where a login-day reward stands.</summary>
public enum DailyRewardStatus
{
    Unavailable = 0,
    Available = 1,
    Gained = 2,
}
