/*
 * Gives both ladders their button, their panel and a badge that is redrawn on demand. The first
 * frame wires the buttons and marks the badge dirty; later changes call MarkRewardStatusDirty, and
 * the next update that finds the login record loaded runs RefreshBadge once. ShowPanel and
 * HidePanel scale the panel's first child, and OnOpened follows when the panel has reached full
 * size.
 */
using Limelight.Engine.UI;
using Limelight.Game.Audio;

namespace Limelight.Game.Rewards.Login;

/// <summary>What the two ladders share: a home button with a badge, and a panel that scales in and out.</summary>
public abstract class RewardLadder : Component
{
    private const float PanelSeconds = 0.25f;

    public required SceneObject _notiImage;
    public required Button _openButton, _exitButton;

    private bool _canUpdate;

    /// <summary>Its first child is the part that scales.</summary>
    protected abstract SceneObject Panel { get; }

    protected static LoginManager Login => LoginManager.Instance;

    private Transform Sheet => Panel.Transform.Children[0];

    public void MarkRewardStatusDirty() => _canUpdate = true;

    public void SetupButton()
    {
        _openButton.OnClick.Add(WithClick(ShowPanel), this);
        _exitButton.OnClick.Add(WithClick(HidePanel), this);
    }

    protected void ShowPanel()
    {
        Panel.SetActive(true);
        ShowButtonFace(true);
        // A closing tween still under way would shrink the sheet again and then switch the panel
        // off.
        Tween.KillAllOf(Sheet);
        Sheet.LocalScale = Vector3.Zero;
        Sheet.ScaleTo(1, PanelSeconds).OnComplete(OnOpened);
    }

    protected void HidePanel()
    {
        Tween.KillAllOf(Sheet);
        Sheet.ScaleTo(0, PanelSeconds).OnComplete(() => Panel.SetActive(false));
    }

    protected void ShowButtonFace(bool show) => Transform.Children[0].Object.SetActive(show);

    protected abstract void OnOpened();

    protected abstract void RefreshBadge();

    protected static IEnumerator<Wait> OnceLoaded(Action then)
    {
        while (!Login.IsLoadDataDone())
            yield return Wait.Frame;
        then();
    }

    protected override void OnFirstFrame()
    {
        SetupButton();
        MarkRewardStatusDirty();
    }

    protected override void OnUpdate()
    {
        // The mark stays set while the record is loading, so the refresh is put off and not lost.
        if (!_canUpdate || !Login.IsLoadDataDone())
            return;

        RefreshBadge();
        _canUpdate = false;
    }

    private static Action WithClick(Action action) => () =>
    {
        action();
        AudioManager.Instance.PlaySFX(AudioClipType.ButtonClick);
    };
}
