namespace Limelight.Services.Reminders;

/// <summary>What has become of a reminder.</summary>
public enum ReminderStatus
{
    /// <summary>The service cannot tell, having no permission.</summary>
    Unavailable = -1,
    Unknown = 0,
    Scheduled = 1,
    Delivered = 2,
}
