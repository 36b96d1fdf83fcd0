/*
 * Turns the login record into scheduled reminders of three kinds, plus a test series. On the first
 * frame a routine waits for the login data, keeps the time of the first login and then initialises
 * the Android sender. The SetUp methods stand apart from that routine: they work out ids, words
 * and times and hand them to Plan, which sends on only what is not yet past. Each of the three
 * kinds has its own range of ids, which its Cancel method names again, so the two must change
 * together.
 */
using Limelight.Game.Rewards.Login;
using Limelight.Services;
using static Limelight.Game.Rewards.Reminders.MyAndroidNotification;

namespace Limelight.Game.Rewards.Reminders;

/// <summary>
/// Plans the reminders from the login record: one a day for a month, and one for each reward still to be claimed.
/// </summary>
public sealed class MyNotificationManager : Singleton<MyNotificationManager>
{
    /// <summary>
    /// Starts of the id ranges: logins take 1000 to 1029 and tests 10000 to 10009. The ranges must
    /// not overlap, or cancelling one kind would reach into another.
    /// </summary>
    private const int FirstLoginId = 1000, FirstDayId = 1, FirstPlayTimeId = 2001, FirstTestId = 10000;
    private const int LoginDays = 30;

    public required NotificationData _notificationData;
    public required MyAndroidNotification _myAndroidNotification;
    public MyIOSNotification? _myIosNotification;

    /// <summary>
    /// Only the hour and minute are used. Until GetFirstLogin has set it, UsualTime is midnight.
    /// </summary>
    private DateTime _startPlayTime;

    private static LoginData Record => LoginManager.Instance.LoginData;

    /// <summary>Today, at the time of day at which the player first came.</summary>
    private DateTime UsualTime => LocalDates.Today + new TimeSpan(_startPlayTime.Hour, _startPlayTime.Minute, 0);

    public IEnumerator<Wait> Setup()
    {
        yield return Wait.For(GetFirstLogin());
        yield return Wait.For(_myAndroidNotification.Initilize());
    }

    public IEnumerator<Wait> GetFirstLogin()
    {
        yield return Wait.Until(LoginManager.Instance.IsLoadDataDone);
        // A record without a readable first login makes this throw, and Setup then never reaches
        // the Android sender.
        _startPlayTime = LocalDates.Read(Record.FirstLogin)!.Value;
    }

    public void SetUpDailyLoginNotification()
    {
        // After a first login at 18:30, with the clock now at 20:00, day 0 is already past and
        // Plan drops it; ids 1001 to 1029 follow at 18:30 on the next days.
        for (var day = 0; day < LoginDays; day++)
            Plan(FirstLoginId + day, AnyLoginWords(), UsualTime.AddDays(day), DailyLoginChannel);
    }

    /// <summary>On consecutive midnights. The first day needs no reminder: it is open from the start.</summary>
    public void SetUpDailyRewardNotification()
    {
        var fireTime = LocalDates.Today;
        for (var index = 1; index < LoginData.Days; index++)
        {
            if (Record.DailyRewardStatuses[index] == (int)DailyRewardStatus.Gained)
                continue;

            // The day moves on only for rewards not yet gained, so no midnight is left empty: if
            // index 1 is gained, index 2 gets tomorrow, with id 3 and the text at position 1.
            fireTime = fireTime.AddDays(1);
            Plan(FirstDayId + index, _notificationData._dailyRewardNotification[index - 1], fireTime, DailyRewardChannel);
        }
    }

    public void SetUpOnlineRewardNotification()
    {
        var fireTime = LocalDates.Today.AddHours(12 - Time.WallClock.Offset.Hours);
        for (var index = 0; index < LoginData.PlayTimeRewards; index++)
        {
            if (Record.OnlineRewardStatuses[index] == (int)OnlineRewardStatus.Gained)
                continue;

            fireTime = fireTime.AddDays(1);
            // Picked inside the loop, so that each reminder draws its own words.
            var words = Chance.Pick(_notificationData._onlineRewardNotification);
            Plan(FirstPlayTimeId + index, words, fireTime, OnlineRewardChannel);
        }
    }

    public void SetUpTestNotification()
    {
        for (var minute = 0; minute < 10; minute++)
            Plan(FirstTestId + minute, AnyLoginWords(), UsualTime.AddMinutes(minute), "Test_Channel");
    }

    public void CancelDailyLoginNotification() => _myAndroidNotification.CancelScheduled(FirstLoginId, LoginDays);

    public void CancelDailyRewardNotification() => _myAndroidNotification.CancelScheduled(FirstDayId, LoginData.Days);

    public void CancelOnlineRewardNotification() =>
        _myAndroidNotification.CancelScheduled(FirstPlayTimeId, LoginData.PlayTimeRewards);

    public void CancelAllDisplayedNotifications() => OutsideServices.Current.Reminders.DismissAllDelivered();

    protected override void OnFirstFrame() => StartRoutine(Setup());

    private NotificationInfo AnyLoginWords() => Chance.Pick(_notificationData._dailyLoginNotification);

    private void Plan(int id, NotificationInfo words, DateTime fireTime, string channel)
    {
        if (fireTime >= LocalDates.Now)
            _myAndroidNotification.SendNotification(id, words.Title, words.Message, fireTime, channel);
    }
}
