namespace Limelight.Game.Rewards.Reminders;

/// <summary>The texts of the three kinds of reminder.</summary>
public sealed class NotificationData
{
    /// <summary>One for each of the days 2 to 7.</summary>
    public required NotificationInfo[] _dailyRewardNotification;

    public required NotificationInfo[] _dailyLoginNotification;
    public required NotificationInfo[] _onlineRewardNotification;
}
