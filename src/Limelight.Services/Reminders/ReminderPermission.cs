namespace Limelight.Services.Reminders;

/// <summary>Whether the application may post reminders.</summary>
public enum ReminderPermission
{
    NotRequested = 0,
    Allowed = 1,
    Denied = 2,
    DeniedDontAskAgain = 3,
    RequestPending = 4,
}
