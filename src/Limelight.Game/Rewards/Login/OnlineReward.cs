/*
 * Shows the play-time ladder and keeps its cells in step with the login record.
 * LoadOnlineRewardStatus copies the saved statuses and hands them to the cells; it runs when the
 * badge is refreshed, when the panel has opened, and when a cell's time is up or its reward is
 * claimed. An update first lets CheckTimer compare the played seconds with the next mark, then
 * lets the base refresh the badge if it was marked dirty.
 */
using Limelight.Engine.UI;
using Limelight.Game.Hud;

namespace Limelight.Game.Rewards.Login;

/// <summary>The ladder of ten play-time rewards, whose button counts down to the next one.</summary>
public sealed class OnlineReward : RewardLadder
{
    public required MinuteReward[] _minuteRewards;
    public required SceneObject _onlinePanel;
    public required Label _coolDownText;
    public ReceivedReward? _receivedReward;

    private OnlineRewardStatus[] _onlineRewardStatuses = [];
    /// <summary>
    /// The seconds last written; -1 makes the first call write the text, even for 0.
    /// </summary>
    private int _secondsShown = -1;

    public ReceivedReward? ReceivedReward => _receivedReward;
    public MinuteReward[] MinuteRewards => _minuteRewards;
    public Label CoolDownText => _coolDownText;

    protected override SceneObject Panel => _onlinePanel;

    public void ShowOnlinePanel() => ShowPanel();

    public void HideOnlinePanel() => HidePanel();

    public void ShowOnlinePanelImage() => ShowButtonFace(true);

    public void HideOnlinePanelImage() => ShowButtonFace(false);

    public bool IsOnlineRewardAvailable() => _onlineRewardStatuses.Contains(OnlineRewardStatus.Available);

    public void SetCoolDownText(string text) => _coolDownText.Text = text;

    public void ShowCoolDown(int seconds)
    {
        _coolDownText.Object.SetActive(true);
        // Rewrites the text just when the second changes; 125 gives 02:05.
        if (seconds != _secondsShown)
            SetCoolDownText($"{seconds / 60 % 60:D2}:{seconds % 60:D2}");
        _secondsShown = seconds;
    }

    public void LoadOnlineRewardStatus()
    {
        _onlineRewardStatuses = Array.ConvertAll(Login.LoginData.OnlineRewardStatuses, status => (OnlineRewardStatus)status);
        LoadMinuteRewardStatus();
    }

    public void LoadMinuteRewardStatus()
    {
        for (var i = 0; i < _minuteRewards.Length; i++)
        {
            // Needs a status for each cell, so the copy must be loaded before this is called.
            _minuteRewards[i].SetOnlineRewardStatus(_onlineRewardStatuses[i]);
            _minuteRewards[i].SetupUI();
        }
    }

    public void UpdateOnlineRewardNotification()
    {
        LoadOnlineRewardStatus();
        _notiImage.SetActive(IsOnlineRewardAvailable());
        _coolDownText.Object.SetActive(!IsOnlineRewardAvailable() && !Login.IsGainAllOnline);
    }

    public void CheckTimer()
    {
        var record = Login.LoginData;
        // With the last reward claimed there is no next mark to index, so the clock is stopped.
        if (record.OnlineCount >= _minuteRewards.Length)
            Login.MarkTimerDirty(false);
        else if (Login.CanStartTimer && record.OnlineSecond >= _minuteRewards[record.OnlineCount].MarkSeconds)
        {
            // Clears CanStartTimer, so the same mark is not reported again on the next frame.
            Login.ReachMark();
            MarkRewardStatusDirty();
        }
    }

    public IEnumerator<Wait> SetUpOnlineRewardStatus() => OnceLoaded(LoadOnlineRewardStatus);

    protected override void OnUpdate()
    {
        CheckTimer();
        base.OnUpdate();
    }

    protected override void OnOpened() => StartRoutine(SetUpOnlineRewardStatus());

    protected override void RefreshBadge() => UpdateOnlineRewardNotification();
}
