/*
 * Shows the state of each login day and the badge that says one can be claimed. Statuses flow one
 * way: LoadDailyRewardStatus takes them from the login data, LoadDayRewardStatus hands them to the
 * cells, and LoadFirstAvailableDayReward reads the cells to choose the day on show.
 */
using Limelight.Game.Hud;

namespace Limelight.Game.Rewards.Login;

/// <summary>The ladder of seven login-day rewards.</summary>
public sealed class DailyReward : RewardLadder
{
    public required DayReward[] _dayRewards;
    public required SceneObject _loginPanel;
    public ReceivedReward? _receivedReward;

    /// <summary>
    /// A converted copy of the login data, which goes stale until LoadDailyRewardStatus runs again.
    /// It starts empty, so no reward counts as available before the first load.
    /// </summary>
    private DailyRewardStatus[] _dailyRewardStatuses = [];
    private DayReward? _currentDayReward;

    public ReceivedReward? ReceivedReward => _receivedReward;
    public DayReward? CurrentDayReward => _currentDayReward;

    protected override SceneObject Panel => _loginPanel;

    public void ShowLoginPanel() => ShowPanel();

    public void HideLoginPanel() => HidePanel();

    public void ShowLoginPanelImage() => ShowButtonFace(true);

    public void HideLoginPanelImage() => ShowButtonFace(false);

    public bool IsDailyRewardAvailable() => _dailyRewardStatuses.Contains(DailyRewardStatus.Available);

    public void SetCurrentDayReward(DayReward cell) => _currentDayReward = cell;

    public void LoadDailyRewardStatus()
    {
        _dailyRewardStatuses = Array.ConvertAll(Login.LoginData.DailyRewardStatuses, status => (DailyRewardStatus)status);
        LoadDayRewardStatus();
    }

    public void LoadDayRewardStatus()
    {
        // Cells and statuses are paired by position, and the shorter of the two ends the loop.
        foreach (var (cell, status) in _dayRewards.Zip(_dailyRewardStatuses))
        {
            cell.SetDailyRewardStatus(status);
            cell.SetupUI();
        }
    }

    public void UpdateDailyRewardNotification()
    {
        LoadDailyRewardStatus();
        _notiImage.SetActive(IsDailyRewardAvailable());
    }

    /// <summary>Shows the first day that can be claimed or, failing that, the one after the last that was.</summary>
    public void LoadFirstAvailableDayReward()
    {
        // The result is -1 when no day has been gained, which makes the fallback below the first
        // day. With three days gained and none available it picks the fourth, and with all seven
        // gained the Min holds it at the last.
        var lastGained = Array.FindLastIndex(_dayRewards, cell => cell.DailyRewardStatus == DailyRewardStatus.Gained);
        var day = Array.Find(_dayRewards, cell => cell.DailyRewardStatus == DailyRewardStatus.Available)
            ?? _dayRewards[Math.Min(lastGained + 1, _dayRewards.Length - 1)];

        // The day that the player picked before is no longer on show, so pressing it again has to bring it back.
        _currentDayReward = null;
        day.ShowLoginRewards();
        day.MoveArrow();
    }

    public IEnumerator<Wait> SetUpDailyRewardStatus()
    {
        // The statuses must reach the cells before a day is chosen, because the choice reads them
        // from there.
        yield return Wait.For(OnceLoaded(LoadDailyRewardStatus));
        yield return Wait.Frame;
        LoadFirstAvailableDayReward();
    }

    protected override void OnOpened() => StartRoutine(SetUpDailyRewardStatus());

    protected override void RefreshBadge() => UpdateDailyRewardNotification();
}
