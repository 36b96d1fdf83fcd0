/*
 * Runs one step of the play-time ladder on top of RewardCell. OnlineReward copies the saved status
 * in and calls SetupUI, which decides whether the cell is seen at all. When the countdown ends,
 * OnTimeUp halts the play clock and LoginManager opens the reward in its fixed step; a claim then
 * sets the clock going again towards the next mark.
 */
using Limelight.Game.Rewards.Reminders;

namespace Limelight.Game.Rewards.Login;

/// <summary>One reward of the play-time ladder. Only the next one is shown, and at the very end the last.</summary>
public sealed class MinuteReward : RewardCell
{
    /// <summary>From 0.</summary>
    public required int _onlineRewardNo;

    /// <summary>The minutes of play, since the first launch, that earn it.</summary>
    public required int _minuteNum;

    private OnlineRewardStatus _onlineRewardStatus;

    public OnlineRewardStatus OnlineRewardStatus => _onlineRewardStatus;
    public int MinuteNum => _minuteNum;
    public int MarkSeconds => _minuteNum * 60;

    protected override Wording Words => new(
        "claim_online_reward", "watch_online_reward_ad", $"#### Failed to gain {_minuteNum} minute reward by watch ads",
        "#4B5051", "#51C0E7");

    protected override bool IsAvailable => _onlineRewardStatus == OnlineRewardStatus.Available;
    protected override TimeSpan TimeLeft => TimeSpan.FromSeconds(MarkSeconds - Login.LoginData.OnlineSecond);

    public void SetOnlineRewardStatus(OnlineRewardStatus status) => _onlineRewardStatus = status;

    public override void SetupUI()
    {
        // With OnlineCount 2, cell 2 counts down, cells 0 and 1 are gained and hidden, and cells
        // from 3 on stay hidden.
        var isNext = _onlineRewardStatus == OnlineRewardStatus.Unavailable && _onlineRewardNo == Login.LoginData.OnlineCount;
        var endsTheLadder = _onlineRewardStatus == OnlineRewardStatus.Gained && this == Login.OnlineReward.MinuteRewards[^1];
        Object.SetActive(IsAvailable || isNext || endsTheLadder);
        _countDownText.Object.SetActive(false);
        _claimButton.Object.SetActive(IsAvailable);
        if (isNext)
            ShowCountDown();
        // Starts its routine just when the object is active, so it has to follow SetActive.
        ShowLoginRewards();
    }

    protected override void OnTimeUp()
    {
        Login.ReachMark();
        // The record may still say Unavailable until the manager's fixed step, which marks the
        // ladder again.
        Login.OnlineReward.LoadOnlineRewardStatus();
        Login.OnlineReward.MarkRewardStatusDirty();
    }

    protected override void RecordClaim()
    {
        _onlineRewardStatus = OnlineRewardStatus.Gained;
        Login.MarkTimerDirty(true);
        Login.LoginData.SetOnlineRewardStatus(_onlineRewardNo, OnlineRewardStatus.Gained);
        // Moves the next index on, so the following cell becomes the one that counts down.
        Login.LoginData.IncreaseOnlineCount();
        MyNotificationManager.Instance.CancelOnlineRewardNotification();
    }

    protected override void AfterClaim()
    {
        var ladder = Login.OnlineReward;
        ladder.MarkRewardStatusDirty();
        ladder.LoadOnlineRewardStatus();
        ladder.HideOnlinePanel();
        MyNotificationManager.Instance.SetUpOnlineRewardNotification();
    }
}
