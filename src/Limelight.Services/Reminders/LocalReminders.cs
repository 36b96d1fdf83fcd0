/*
 * Keeps its state in a ReminderBook and shows due reminders from the application's background
 * tick. Changes go through Edit, which marks the book, and SaveChanges then writes it at the end
 * of the frame, after a delivery or on quitting, so several edits in one frame cost one write.
 * TakeDue removes what is due, and its caller decides whether to show or drop it.
 */
namespace Limelight.Services.Reminders;

/// <summary>Shows a reminder as a desktop notification when it falls due while the window is minimised.</summary>
public sealed class LocalReminders : Component, IReminders
{
    private bool _hasChanged;

    public ReminderBook Book { get; } = ReminderBook.Load();
    public ReminderPermission Permission => Book.Permission;

    public static LocalReminders Start()
    {
        var service = App.Current.Game.Add(new SceneObject("Reminders")).Add(new LocalReminders());
        service.Object.KeepAcrossScenes();
        return service;
    }

    // A desktop asks nobody; the user silences an application in the system's own settings.
    public void RequestPermission()
    {
        // The request stays pending until the next OnLateUpdate grants it. A permission already
        // granted or denied is left alone.
        if (Permission == ReminderPermission.NotRequested)
            Edit().Permission = ReminderPermission.RequestPending;
    }

    public void RegisterGroup(string id, string name) => Edit().Groups[id] = name;

    public void DeleteGroup(string id)
    {
        Edit().Groups.Remove(id);
        // Edit has already marked the book above, so this change is saved too.
        Book.Channels.RemoveAll(channel => channel.Group == id);
    }

    public void RegisterChannel(ReminderChannel channel)
    {
        // Removing the old entry first keeps ids unique, and registering again updates a channel.
        Edit().Channels.RemoveAll(other => other.Id == channel.Id);
        Book.Channels.Add(channel);
    }

    public ReminderChannel? FindChannel(string id) => Book.Channels.Find(channel => channel.Id == id);

    public ReminderStatus StatusOf(int id) =>
        Permission != ReminderPermission.Allowed ? ReminderStatus.Unavailable
        : Book.Scheduled.Exists(reminder => reminder.Id == id) ? ReminderStatus.Scheduled
        : Book.Delivered.Contains(id) ? ReminderStatus.Delivered
        : ReminderStatus.Unknown;

    public void Schedule(Reminder reminder)
    {
        // Comes before the check, so a reminder that is then dropped still removes the earlier one
        // with its id.
        Cancel(reminder.Id);
        if (Permission == ReminderPermission.Allowed && FindChannel(reminder.Channel) is not null)
            Book.Scheduled.Add(reminder);
    }

    public void Cancel(int id)
    {
        Edit().Scheduled.RemoveAll(reminder => reminder.Id == id);
        Book.Delivered.Remove(id);
    }

    public void DismissAllDelivered() => Edit().Delivered.Clear();

    protected override void OnWake() => App.Current.BackgroundTick.Add(DeliverDue);

    protected override void OnLateUpdate()
    {
        if (Permission == ReminderPermission.RequestPending)
            Edit().Permission = ReminderPermission.Allowed;
        SaveChanges();
    }

    // What fell due while the player was looking, or while the game was closed, is past its moment.
    protected override void OnAppPause(bool paused)
    {
        // The returned list is ignored on purpose: these entries leave the book unshown, and
        // DeliverDue no longer finds them.
        if (paused)
            TakeDue();
    }

    protected override void OnAppQuit() => SaveChanges();

    private void DeliverDue()
    {
        foreach (var reminder in TakeDue())
        {
            App.Current.Platform.Shell.ShowNotification(reminder.Title, reminder.Text);
            // Must follow TakeDue, whose Cancel also takes the id out of Delivered.
            Book.Delivered.Add(reminder.Id);
        }
        SaveChanges();
    }

    private List<Reminder> TakeDue()
    {
        // FindAll makes a new list, so Cancel can remove from Scheduled while the loop below runs
        // over the result.
        var due = Book.Scheduled.FindAll(reminder => reminder.FireTime <= Time.WallClock.DateTime);
        due.ForEach(reminder => Cancel(reminder.Id));
        return due;
    }

    private ReminderBook Edit()
    {
        // Marked before the caller makes its change, so use the returned book at once and do not
        // keep it for later edits.
        _hasChanged = true;
        return Book;
    }

    private void SaveChanges()
    {
        if (_hasChanged)
            Book.Save();
        _hasChanged = false;
    }
}
