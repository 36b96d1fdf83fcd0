/*
 * Prepares the reminder service and hands reminders to it. Initilize runs the whole start as a
 * routine: load the saved answer record, ask for permission if needed, register the group and
 * channels, then clear old reminders and have MyNotificationManager plan new ones. Without
 * permission it stops before the channels. SendNotification and CancelScheduled work by reminder
 * id and ask the service where an id stands.
 */
using Limelight.Game.PlayerData;
using Limelight.Services;
using Limelight.Services.Reminders;

namespace Limelight.Game.Rewards.Reminders;

/// <summary>
/// Deals with the reminder service: asks for permission once, registers the channels, and hands reminders over.
/// </summary>
public sealed class MyAndroidNotification : Component
{
    /// <summary>
    /// The ids under which the service knows the channels. FindChannel would not find an old
    /// channel under a changed id, so a further one would be registered.
    /// </summary>
    public const string DailyRewardChannel = "Daily_Reward_Channel";
    public const string DailyLoginChannel = "Daily_Login_Channel";
    public const string OnlineRewardChannel = "Online_Reward_Channel";

    private const string Group = "P74_Main";

    public bool _permissionRequest;

    private AndroidNotificationData _androidNotificationData = new();
    private bool _isNotificationDataLoaded;

    private static IReminders Service => OutsideServices.Current.Reminders;

    public IEnumerator<Wait> Initilize()
    {
        StartRoutine(LoadingNotificationData());
        // The load runs as a routine of its own, and HasAsk must be in place before the permission
        // step reads it.
        yield return Wait.Until(() => _isNotificationDataLoaded);
        yield return Wait.For(RequestNotificationPermissions());
        if (Service.Permission != ReminderPermission.Allowed)
        {
            Note("Notification permissions denied or restricted");
            yield break;
        }

        Note("User allowed notifications");
        RegisterNotificationGroup(Group, "P74 Main Group");
        RegisterNotificationChannel(DailyRewardChannel, "Daily Reward Channel", Group);
        RegisterNotificationChannel(DailyLoginChannel, "Daily Login Channel", Group);
        RegisterNotificationChannel(OnlineRewardChannel, "Online Reward Channel", Group);
        yield return Wait.Frame;

        var planner = MyNotificationManager.Instance;
        planner.CancelAllDisplayedNotifications();
        // Old plans go first, because cancelling after the set-up calls would take away the new
        // ones too.
        planner.CancelDailyRewardNotification();
        planner.CancelDailyLoginNotification();
        planner.CancelOnlineRewardNotification();
        yield return Wait.Frame;

        planner.SetUpDailyLoginNotification();
        planner.SetUpDailyRewardNotification();
        planner.SetUpOnlineRewardNotification();
    }

    public IEnumerator<Wait> LoadingNotificationData()
    {
        _androidNotificationData = JsonHandle.LoadOrCreate(
            nameof(AndroidNotificationData), () => new AndroidNotificationData(),
            errorPrefix: "####Notif Error loading login data: ");
        Note("Loading android notification data suscessfully");
        // Set last, since Initilize goes on as soon as it is true.
        _isNotificationDataLoaded = true;
        yield break;
    }

    public IEnumerator<Wait> RequestNotificationPermissions()
    {
        // A service that has lost its file has forgotten the answer, and without a new one nothing would be planned again.
        if (_androidNotificationData.HasAsk && Service.Permission != ReminderPermission.NotRequested)
            yield break;

        Service.RequestPermission();
        while (Service.Permission == ReminderPermission.RequestPending)
            yield return Wait.Frame;

        Note($"Permission request finalized with status: {Service.Permission}");
        // Recorded whatever the answer was, so a refusal is not followed by a new request unless
        // the service reports NotRequested.
        _androidNotificationData.SetHasAsk(true);
        SaveAndroidNotificationData();
    }

    public void SaveAndroidNotificationData() =>
        JsonHandle.JsonSavePrefs(_androidNotificationData, nameof(AndroidNotificationData));

    public void SaveAndroidNotificationDataFirstTime()
    {
        _androidNotificationData = new();
        SaveAndroidNotificationData();
    }

    public void RegisterNotificationGroup(string id, string name)
    {
        Note("Delete group id: " + id);
        // The group is deleted and made anew on each call, unlike a channel, which is kept once it
        // is found.
        Service.DeleteGroup(id);
        Note("Create group id: " + id);
        Service.RegisterGroup(id, name);
    }

    public void RegisterNotificationChannel(string id, string name, string group)
    {
        // A known id is left as it is, so a new name or group for it does not reach the service.
        if (!CanRegisterChannel(id))
            return;

        Note($"Create channel id: {id} in group {group}");
        Service.RegisterChannel(new ReminderChannel(id, name, Description: name, group));
    }

    public bool CanRegisterChannel(string id)
    {
        var isNew = Service.FindChannel(id) is null;
        Note($"Channel {id} {(isNew ? "hadn't registered yet" : "had registered")}");
        return isNew;
    }

    /// <summary>Whatever was scheduled or shown under the id gives way to the new reminder.</summary>
    public void SendNotification(int notificationId, string title, string message, DateTime fireTime, string channelId)
    {
        // Read before Schedule, so that it tells of the earlier reminder. The status picks the log
        // texts and nothing else; the reminder is scheduled in all cases.
        var status = Service.StatusOf(notificationId);
        Note(status switch
        {
            ReminderStatus.Scheduled => $"Updated notification with ID: {notificationId}",
            ReminderStatus.Delivered => $"Remove displayed notification with ID: {notificationId}",
            ReminderStatus.Unknown => $"Unknown status for notification with ID: {notificationId}. Rescheduling...",
            _ => $"Unavailable status for notification with ID: {notificationId}. Canceling and rescheduling...",
        });
        if (status != ReminderStatus.Scheduled)
            Note($"Scheduled new notification with ID: {notificationId}");
        Service.Schedule(new Reminder(notificationId, channelId, title, message, fireTime, LargeIcon: "large"));
    }

    public void CancelScheduled(int firstId, int count)
    {
        // Tests count ids from firstId on: 100 and 3 give 100, 101 and 102. Delivered or unknown
        // ones are passed over, and a count of 0 does nothing.
        foreach (var id in Enumerable.Range(firstId, count).Where(id => Service.StatusOf(id) == ReminderStatus.Scheduled))
        {
            Note($"Cancel notification id {id}");
            Service.Cancel(id);
        }
    }

    private static void Note(string message) => Log.Info("####Notif " + message);
}
