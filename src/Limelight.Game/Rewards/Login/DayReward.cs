/*
 * Runs one day of the login ladder on top of RewardCell, which drives the countdown and the claim.
 * The status is put in from outside with SetDailyRewardStatus, and SetupUI then draws the cell
 * from it, so the status has to be set first. A press on the day goes to Pick, and a paid claim
 * comes back through RecordClaim and, a moment later, AfterClaim.
 */
using Limelight.Engine.UI;
using Limelight.Game.Audio;
using Limelight.Game.Rewards.Reminders;

namespace Limelight.Game.Rewards.Login;

/// <summary>One day of the login ladder. Pressing it shows its rewards and points the arrow at it.</summary>
public sealed class DayReward : RewardCell
{
    public required Button _dayButton;

    /// <summary>From 1.</summary>
    public required int _dayNum;

    public required Label _dayNumText;
    public required Image _dayImage;
    public required Transform _arrowPos, _arrowSignal;
    public required SceneObject _gainedSignal, _backGround;
    public bool _hasShow;

    private DailyRewardStatus _dailyRewardStatus;

    public DailyRewardStatus DailyRewardStatus => _dailyRewardStatus;
    public Button DayButton => _dayButton;

    protected override Wording Words => new(
        "claim_daily_reward", "watch_daily_reward_ad", $"#### Failed to gain day {_dayNum} daily reward by watch ads",
        "#FFFFFF", "#ACFF2E");

    protected override bool IsAvailable => _dailyRewardStatus == DailyRewardStatus.Available;
    protected override TimeSpan TimeLeft => Login.NextDay - LocalDates.Now;

    public void SetDailyRewardStatus(DailyRewardStatus status) => _dailyRewardStatus = status;

    public void MoveArrow()
    {
        Tween.KillAllOf(_arrowSignal);
        _arrowSignal.MoveTo(_arrowPos.Position, 0.25f).Eased(Ease.InOutQuad);
    }

    public override void SetupButton()
    {
        base.SetupButton();
        _dayButton.OnClick.Add(Pick);
    }

    public override void SetupUI()
    {
        var isLocked = _dailyRewardStatus == DailyRewardStatus.Unavailable;
        _dayNumText.Text = $"DAY {_dayNum}";
        // The first reward lends the day its picture, so the list must hold at least one entry.
        _dayImage.Sprite = _loginRewards[0].ItemImage.Sprite;
        _gainedSignal.SetActive(_dailyRewardStatus == DailyRewardStatus.Gained);
        _claimButton.Object.SetActive(IsAvailable);
        _backGround.SetActive(isLocked);
        _countDownText.Object.SetActive(false);
        // With LoginCount 3, day 4 counts down, while days 5 to 7 show just the locked background.
        if (isLocked && _dayNum == Login.LoginData.LoginCount + 1)
            ShowCountDown();
    }

    protected override void OnTimeUp()
    {
        Login.DailyReward.LoadDailyRewardStatus();
        Login.DailyReward.MarkRewardStatusDirty();
    }

    protected override void RecordClaim()
    {
        // The gained status has to be in place before SetupUI, which hides the claim button by it.
        // Nothing is saved here, since Pay saves right after this returns.
        _dailyRewardStatus = DailyRewardStatus.Gained;
        SetupUI();
        Login.DailyReward.MarkRewardStatusDirty();
        Login.LoginData.SetDailyRewardStatus(_dayNum, DailyRewardStatus.Gained);
        MyNotificationManager.Instance.CancelDailyRewardNotification();
    }

    protected override void AfterClaim()
    {
        Login.DailyReward.LoadFirstAvailableDayReward();
        MyNotificationManager.Instance.SetUpDailyRewardNotification();
    }

    private void Pick()
    {
        // A second press on the picked day does nothing, not even the click sound.
        if (Login.DailyReward.CurrentDayReward == this)
            return;

        Login.DailyReward.SetCurrentDayReward(this);
        ShowLoginRewards();
        MoveArrow();
        AudioManager.Instance.PlaySFX(AudioClipType.ButtonClick);
    }
}
