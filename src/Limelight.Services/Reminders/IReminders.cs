namespace Limelight.Services.Reminders;

/// <summary>The system's service for notifications that are planned ahead.</summary>
public interface IReminders
{
    ReminderPermission Permission { get; }

    /// <summary>Leaves <see cref="Permission"/> pending until it has been answered.</summary>
    void RequestPermission();

    void RegisterGroup(string id, string name);

    /// <summary>Its channels go with it.</summary>
    void DeleteGroup(string id);

    void RegisterChannel(ReminderChannel channel);

    ReminderChannel? FindChannel(string id);

    ReminderStatus StatusOf(int id);

    /// <summary>Takes the place of any reminder with the same id. Without permission or a channel, it is dropped.</summary>
    void Schedule(Reminder reminder);

    void Cancel(int id);

    void DismissAllDelivered();
}
