namespace Limelight.Services.Reminders;

/// <summary>A kind of reminder, as the system's settings would list it.</summary>
public sealed record ReminderChannel(string Id, string Name, string Description, string Group, int Importance = 3);
