namespace Limelight.Game.Rewards.Reminders;

/// <summary>The words of a reminder.</summary>
public sealed record NotificationInfo(string Title, string Message);
