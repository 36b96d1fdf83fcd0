/*
 * Holds the progress that LoginManager loads, changes and saves: dates as text, counters, and one
 * status number per reward. A new player starts from FirstRun, and a loaded record has to pass
 * IsComplete before the clocks and cells may rely on its dates and array lengths. The setters
 * change memory alone, so the caller has to save.
 */
namespace Limelight.Game.Rewards.Login;

/// <summary>The saved progress on the two reward ladders.</summary>
public sealed class LoginData(
    string firstLogin, string lastDayLogin, int loginCount, int onlineSecond, int onlineCount,
    int[] dailyStatuses, int[] onlineStatuses)
{
    public const int Days = 7;
    public const int PlayTimeRewards = 10;

    public string FirstLogin = firstLogin;

    /// <summary>The local midnight of the last day that was counted.</summary>
    public string LastDayLogin = lastDayLogin;

    public int LoginCount = loginCount;

    /// <summary>Seconds of play, over all launches.</summary>
    public int OnlineSecond = onlineSecond;

    /// <summary>Play-time rewards claimed, which is also the index of the next.</summary>
    public int OnlineCount = onlineCount;

    public int[] DailyRewardStatuses = dailyStatuses;
    public int[] OnlineRewardStatuses = onlineStatuses;

    public LoginData()
        : this("", "", 0, 0, 0, [], []) { }

    /// <summary>
    /// SetNextDay takes the value of LastDayLogin without a null check, and the ladders index the
    /// statuses, so a record that fails here must not be used.
    /// </summary>
    public bool IsComplete =>
        LocalDates.Read(FirstLogin) is not null && LocalDates.Read(LastDayLogin) is not null && LoginCount > 0 && OnlineCount >= 0
        && DailyRewardStatuses.Length >= Days && OnlineRewardStatuses.Length >= PlayTimeRewards;

    /// <summary>
    /// Day 1 is open at once: LoginCount 1 goes with the statuses 1, 0, 0, 0, 0, 0, 0.
    /// </summary>
    public static LoginData FirstRun() => new(
        LocalDates.Write(LocalDates.Now), LocalDates.Write(LocalDates.Today), loginCount: 1, onlineSecond: 0, onlineCount: 0,
        [(int)DailyRewardStatus.Available, .. new int[Days - 1]], new int[PlayTimeRewards]);

    public void SetDailyRewardStatus(int day, DailyRewardStatus status) => Set(DailyRewardStatuses, day - 1, (int)status);

    public void SetOnlineRewardStatus(int no, OnlineRewardStatus status) => Set(OnlineRewardStatuses, no, (int)status);

    public void IncreaseLoginCount() => LoginCount++;

    public void IncreaseOnlineCount() => OnlineCount++;

    public void SetLastDayLogin(string text) => LastDayLogin = text;

    public void SetOnlineSecond(int seconds) => OnlineSecond = seconds;

    private static void Set(int[] statuses, int index, int status)
    {
        // With seven statuses, day 8 gives index 7, which is logged and changes nothing.
        if (index < statuses.Length)
            statuses[index] = status;
        else
            Log.Warning("LoginManager - Out of bone");
    }
}
