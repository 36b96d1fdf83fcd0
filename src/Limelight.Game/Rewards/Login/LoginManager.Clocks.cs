/*
 * Runs the two clocks of the login record. The fixed step compares the wall clock with NextDay to
 * count a new day, and it opens the play-time reward whose mark was reached. The update adds frame
 * time towards the next mark. ReachMark links the two: it halts the play clock and leaves the
 * opening to the fixed step, and the clock stays halted until MarkTimerDirty(true), which a claim
 * calls.
 */
using Limelight.Game.PlayerData;

namespace Limelight.Game.Rewards.Login;

public sealed partial class LoginManager
{
    private const int _timeToNextDay = 86400;

    /// <summary>Where a new player's clock stands until she has finished a stream.</summary>
    private const int NewcomerSeconds = 120;

    private DateTime _lastDayLogin, _nextDay;
    /// <summary>
    /// Keeps the fractions of a second that the whole number in the record drops.
    /// </summary>
    private double _loginSecond;
    private bool _canSetNextMinute, _canStartTimer = true;
    private MinuteReward? _currentMinuteReward;

    public bool CanStartTimer => _canStartTimer;
    public DateTime NextDay => _nextDay;

    public void MarkTimerDirty(bool value) => _canStartTimer = value;

    public void MarkNextMinuteDirty(bool value) => _canSetNextMinute = value;

    /// <summary>Stops the play-time clock at the mark that it has reached; the reward opens at the next fixed step.</summary>
    public void ReachMark() => (_canSetNextMinute, _canStartTimer) = (true, false);

    public void SetNextDay()
    {
        _lastDayLogin = LocalDates.Read(_loginData.LastDayLogin)!.Value;
        _nextDay = _lastDayLogin.AddSeconds(_timeToNextDay);
    }

    protected override void OnFixedStep()
    {
        if (LocalDates.Now >= _nextDay)
            CountDay();

        if (!_canSetNextMinute)
            return;

        _loginData.SetOnlineRewardStatus(_loginData.OnlineCount, OnlineRewardStatus.Available);
        SaveLoginData();
        (_currentMinuteReward, _canSetNextMinute) = (null, false);
        _onlineReward.MarkRewardStatusDirty();
    }

    protected override void OnUpdate()
    {
        if (!_canStartTimer || (UserDataService.GetPlayCount() == 0 && _loginSecond >= NewcomerSeconds))
            return;

        if (IsGainAllOnline)
        {
            _onlineReward.CoolDownText.Object.SetActive(false);
            return;
        }

        _currentMinuteReward ??= Array.Find(
            _onlineReward.MinuteRewards, cell => cell.OnlineRewardStatus == OnlineRewardStatus.Unavailable);
        // A kept cell whose status has changed is let go, and the next frame looks for another.
        if (_currentMinuteReward is not { OnlineRewardStatus: OnlineRewardStatus.Unavailable, MarkSeconds: var mark })
            _currentMinuteReward = null;
        else if (_loginSecond < mark)
        {
            // The extra 1 rounds a started second up: at 298.4 of 300 the label gets 2, not 1.
            _onlineReward.ShowCoolDown((int)(mark - _loginSecond + 1));
            _loginSecond += Time.DeltaTime;
            _loginData.SetOnlineSecond((int)_loginSecond);
        }
    }

    // However many days were missed, coming back counts as one.
    private void CountDay()
    {
        _loginData.SetLastDayLogin(LocalDates.Write(LocalDates.Today));
        _loginData.IncreaseLoginCount();
        // Uses the count just raised, so a count of 3 becomes 4 and opens day 4.
        _loginData.SetDailyRewardStatus(_loginData.LoginCount, DailyRewardStatus.Available);
        SaveLoginData();
        // Reads back the date written above, so it has to come after SetLastDayLogin.
        SetNextDay();
        _dailyReward.MarkRewardStatusDirty();
    }
}
