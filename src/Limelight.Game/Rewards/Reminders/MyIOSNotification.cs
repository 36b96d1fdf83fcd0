namespace Limelight.Game.Rewards.Reminders;

/// <summary>The place for a second platform's reminders; it does nothing.</summary>
public sealed class MyIOSNotification : Component;
