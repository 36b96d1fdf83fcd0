namespace Limelight.Services.Reminders;

/// <summary>A planned notification. It is never shown while the application is in the foreground.</summary>
/// <param name="FireTime">On the user's wall clock.</param>
public sealed record Reminder(int Id, string Channel, string Title, string Text, DateTime FireTime, string LargeIcon);
