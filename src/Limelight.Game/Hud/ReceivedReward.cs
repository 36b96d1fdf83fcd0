using Limelight.Engine.UI;
using Limelight.Game.Audio;

namespace Limelight.Game.Hud;

/// <summary>Shows received rewards for a few seconds. It sits above its popup, so that it listens while that is hidden.</summary>
public sealed class ReceivedReward : Component, IClickHandler
{
    /// <summary>Tells an entry that it stands in the popup.</summary>
    public const string GroupTag = nameof(ReceivedReward);

    private const float DisplayTime = 3;

    public required SceneObject _rewardsGroup;

    private Tween? _receiveRewardTween;

    public void ShowReward(IEnumerable<Template> rewards)
    {
        foreach (var entry in _rewardsGroup.Transform.Children)
            entry.Object.Destroy();
        foreach (var reward in rewards)
            reward.Spawn(_rewardsGroup.Transform).SetActive(true);
        UIManager.Instance.ShowUI(UIType.ReceiveReward, UIManager.PanelTime);
        _receiveRewardTween?.Kill();
        _receiveRewardTween = Tween.After(DisplayTime, Hide);
    }

    public void OnClick(PointerEvent pointer)
    {
        Hide();
        AudioManager.Instance.PlaySFX(AudioClipType.ButtonClick);
    }

    protected override void OnEnable() => EventBus.Listen<RewardEvent>(OnRewardEvent);

    protected override void OnDisable() => EventBus.StopListening<RewardEvent>(OnRewardEvent);

    private static void Hide() => UIManager.Instance.HideUI(UIType.ReceiveReward, UIManager.PanelTime);

    private void OnRewardEvent(RewardEvent e)
    {
        if (e.EventType == RewardEventType.ReceiveReward)
            ShowReward(e.Rewards);
    }
}
