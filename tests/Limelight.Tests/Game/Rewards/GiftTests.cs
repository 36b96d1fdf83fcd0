/*
 * Checks the daily login rewards, the gifts for time played and the reminders planned for both.
 * One simulated machine holds the clock and the files for a whole test, while the host and player
 * are replaced at each relaunch, so what survives has gone through storage. The tests set the
 * clock by hand, let the game notice and then read the login record and the reminder plan.
 */
using Limelight.Content;
using Limelight.Game.PlayerData;
using Limelight.Game.Rewards.Login;
using Limelight.Scripting;
using Limelight.Scripting.Machine;
using Limelight.Scripting.Steps;
using Limelight.Services;
using Limelight.Services.Reminders;

namespace Limelight.Tests.Game.Rewards;

public sealed class GiftTests : IDisposable
{
    // Two hours east of Greenwich from 10 March on, and one before.
    private static readonly TimeZoneInfo SpringForward = TimeZoneInfo.CreateCustomTimeZone(
        "Test", TimeSpan.FromHours(1), "", "", "",
    [
        TimeZoneInfo.AdjustmentRule.CreateAdjustmentRule(new(2030, 1, 1), new(2030, 12, 31), TimeSpan.FromHours(1),
            TimeZoneInfo.TransitionTime.CreateFixedDateRule(new(1, 1, 1, 2, 0, 0), 3, 10),
            TimeZoneInfo.TransitionTime.CreateFixedDateRule(new(1, 1, 1, 3, 0, 0), 10, 27)),
    ]);

    private readonly SimulatedMachine _machine = new() { Clock = { Zone = SpringForward } };
    private ScriptedPlayer _player;
    private int _goldAtLaunch;

    /// <summary>
    /// The clock must be set before the launch, because the first visit's time, 20:15, becomes the
    /// hour of the daily reminders.
    /// </summary>
    public GiftTests()
    {
        SetClock(4, 20, 15);
        _player = Launch();
    }

    private static LoginData Record => LoginManager.Instance.LoginData;
    private static List<Reminder> Plan => ((LocalReminders)OutsideServices.Current.Reminders).Book.Scheduled;

    public void Dispose() => _player.Host.Dispose();

    /// <summary>
    /// Each visit carries the login count expected after it. From 23:59 on the 4th to 0:01 on the
    /// 5th the count rises within two minutes, while a gap of days adds only 1. Going back to the
    /// 2nd and forward to the 9th again adds nothing.
    /// </summary>
    [Fact]
    public void Over_a_month_each_calendar_day_of_play_counts_once_and_the_reminders_keep_to_the_clock()
    {
        (int Day, int Hour, int Minute, int Count)[] visits =
        [
            (4, 23, 59, 1), (5, 0, 1, 2), (9, 12, 0, 3), (9, 23, 0, 3),
            (2, 12, 0, 3), (9, 23, 30, 3), // The clock is set back, and forward again.
            (10, 0, 30, 4), (10, 23, 59, 4), (11, 0, 1, 5), // The day of 23 hours.
            (20, 9, 0, 6), (21, 9, 0, 7), (31, 9, 0, 8),
        ];
        foreach (var (index, visit) in visits.Index())
        {
            SetClock(visit.Day, visit.Hour, visit.Minute);
            // Every third visit starts the game anew and the others find it running, so both ways
            // of noticing a new day are covered.
            if (index % 3 == 2)
            {
                Relaunch();
                AssertPlanKeepsToTheClock();
            }
            _player.Wait(0.1f);
            // Puts the real count into the expected visit, so a failure names the day and hour as
            // well.
            Assert.Equal(visit, visit with { Count = Record.LoginCount });
        }

        // Seven or more logins have opened all seven rewards. 1 stands for a reward that waits, as
        // none was claimed.
        Assert.Equal([1, 1, 1, 1, 1, 1, 1], Record.DailyRewardStatuses);
    }

    [Fact]
    public void A_claim_pays_once_converts_an_owned_item_and_is_on_the_disk_with_its_gold_at_once()
    {
        // Owning the second day's item makes the claim convert it to gold.
        UserData.Instance.unlockedItems.Add("ShoesD07");
        SetClock(5, 9, 0);
        _player.Tap("Daily");
        var claim = LoginManager.Instance.DailyReward._dayRewards[1]._claimButton;
        _player.Tap(claim);
        // Clicks again before the first claim has run its course. A second payment would lift the
        // gain above 400.
        claim.Click();
        _player.Wait(0.5f);

        var stored = _player.Host.App.Data.Read("prefs.json");
        Assert.Equal(200 + 200, UserDataService.GetGold() - _goldAtLaunch);
        // The record is a JSON text inside the JSON of the preferences file, which is why its
        // quotes are escaped.
        Assert.Contains($"gold\\\":{UserDataService.GetGold()},", stored);
        Assert.Contains("[1,2,0,0,0,0,0]", stored);
        // With the second day claimed, the calls for days 3 to 7 remain, one a day from the 6th to
        // the 10th.
        Assert.Equal([(3, 6), (4, 7), (5, 8), (6, 9), (7, 10)], Plan.Where(r => r.Id < 10).Select(r => (r.Id, r.FireTime.Day)));
    }

    [Fact]
    public void The_play_time_clock_stands_for_a_newcomer_and_while_a_gift_waits()
    {
        // Longer frames make the minutes of waiting cheaper to simulate.
        _player.Host.FrameTime = 0.25f;
        UserData.Instance.playCount = 0;
        _player.Wait(150);
        // 150 seconds pass, but a newcomer's clock does not go beyond 120.
        Assert.Equal(120, Record.OnlineSecond);

        UserData.Instance.playCount = 1;
        _player.Wait(100);
        // Only 60 of the 100 seconds count: at 180 the first gift is ready, and the clock stands
        // until it is claimed.
        Assert.Equal((180, 1), (Record.OnlineSecond, Record.OnlineRewardStatuses[0]));

        _player.Tap("Gifts place/Gifts");
        _player.Tap("Gift 1/Claim");
        _player.Wait(10);
        Assert.Equal(150, UserDataService.GetGold() - _goldAtLaunch);
        Assert.StartsWith("04:5", LoginManager.Instance.OnlineReward.CoolDownText.Text);
        // Claiming the first gift takes its reminder, 2001, out of the plan and leaves 2002 to
        // 2010.
        Assert.Equal(Enumerable.Range(2002, 9), Plan.Select(reminder => reminder.Id).Where(id => id > 2000));

        _player.Tap("Gifts place/Gifts");
        _player.WaitFor("Gift 2/Gift");
    }

    [Fact]
    public void Reminders_are_planned_once_and_shown_only_when_they_fall_due_in_the_background()
    {
        SetClock(4, 21, 0);
        Relaunch();
        // At 21:00 today's 20:15 has passed, so 29 daily calls are left. The relaunch must not add
        // a second set.
        Assert.Equal(29 + 6 + 10, Plan.Count);
        Assert.Equal(new DateTime(2030, 3, 5, 20, 15, 0), Plan.Single(reminder => reminder.Id == 1001).FireTime);
        Assert.Equal(new DateTime(2030, 3, 5, 11, 0, 0), Plan.Single(reminder => reminder.Id == 2001).FireTime);

        // Moves past midnight before minimising, so the reminder due at midnight falls into the
        // foreground and must not be shown.
        SetClock(5, 1, 0);
        _player.Host.App.SetMinimised(true);
        SetClock(5, 11, 0);
        _player.Host.App.BackgroundTick.Raise();
        // The second tick finds the same reminder due again and must not deliver it twice.
        _player.Host.App.BackgroundTick.Raise();

        Assert.Single(_machine.Shell.Notifications);
        Assert.Equal(ReminderStatus.Delivered, OutsideServices.Current.Reminders.StatusOf(2001));
    }

    [Fact]
    public void Reminders_are_planned_again_after_the_reminder_file_is_lost()
    {
        // The host is closed before its file is overwritten, so that it cannot write over the
        // change.
        _player.Host.Dispose();
        _machine.Files.Write("reminders.json", "lost");
        _player = Launch();

        Assert.Equal(ReminderPermission.Allowed, OutsideServices.Current.Reminders.Permission);
        Assert.Contains(Plan, reminder => reminder.Id == 1001);
    }

    /// <summary>
    /// The first record lacks most fields, and the second has one daily status where seven are
    /// needed.
    /// </summary>
    [Theory]
    [InlineData("{\"LoginCount\":3}")]
    [InlineData("""
        {"FirstLogin":"2030-03-01T10:00:00+01:00","LastDayLogin":"2030-03-03T00:00:00+01:00",
         "LoginCount":3,"DailyRewardStatuses":[2]}
        """)]
    public void An_incomplete_record_is_kept_aside_and_the_ladders_start_afresh(string stored)
    {
        _player.Host.Dispose();
        // Stores the bad record after the host exists but before the game opens and reads it.
        _player = Launch(host => host.App.Preferences.SetString(nameof(LoginData), stored));
        _player.Host.App.Data.WaitForWrites();

        Assert.Equal(1, Record.LoginCount);
        Assert.Equal(stored, _machine.Files.Read("LoginData.damaged-1"));
    }

    /// <summary>The daily call keeps to the first visit's time of day, the gifts' calls to midnight and to noon in Greenwich.</summary>
    private void AssertPlanKeepsToTheClock()
    {
        var (now, usualTime) = (_machine.Clock.Now, new TimeSpan(20, 15, 0));
        // The id tells the kind: below 1000 is midnight, below 2000 the usual time, and the rest
        // 12 less the clock's offset. That is 11:00 at one hour and 10:00 once the change on 10
        // March makes it two.
        Assert.All(Plan, reminder => Assert.Equal(
            reminder.Id switch { < 1000 => TimeSpan.Zero, < 2000 => usualTime, _ => TimeSpan.FromHours(12 - now.Offset.Hours) },
            reminder.FireTime.TimeOfDay));
        Assert.Equal(now.TimeOfDay > usualTime ? 29 : 30, Plan.Count(reminder => reminder.Id is >= 1000 and < 2000));
    }

    private void SetClock(int day, int hour, int minute)
    {
        var local = new DateTime(2030, 3, day, hour, minute, 0);
        // Takes the offset from the zone for that date, so visits after the change in March carry
        // two hours and earlier ones one.
        _machine.Clock.Now = new DateTimeOffset(local, SpringForward.GetUtcOffset(local));
    }

    private void Relaunch()
    {
        // The old host has to be closed before a new one opens the same machine's files.
        _player.Host.Dispose();
        _player = Launch();
    }

    // Test mode grants a rewarded ad at once.
    private ScriptedPlayer Launch(Action<HeadlessHost>? prepare = null)
    {
        var host = new HeadlessHost(GameContent.Create(), _machine, platform => platform with { TestMode = true });
        prepare?.Invoke(host);
        var player = new ScriptedPlayer(host).OpenHome(record => (record.playCount, record.isFirstPlayDance) = (1, true));
        player.Wait(0.5f);
        // Read after the game has settled, so the tests can measure gains without knowing the
        // starting gold.
        _goldAtLaunch = UserDataService.GetGold();
        return player;
    }
}
