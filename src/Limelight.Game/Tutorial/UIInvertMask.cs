using Limelight.Engine.UI;

namespace Limelight.Game.Tutorial;

/// <summary>A spotlight: darkens the screen but for a hole, and lets the pointer through only there.</summary>
public sealed class UIInvertMask : Component, IPointerFilter
{
    private const float Roominess = 1.15f, Padding = 20, Untimed = -1;

    /// <summary>The hole, anchored to the middle of the screen.</summary>
    public required UiRect mask;
    public required Image image;
    public bool isRequiredClickTarget;
    public Action? onClick, onDisable;
    public float duration = Untimed, passedTime;
    public bool isClickable = true;
    public Action? onClickOutside;
    private UiRect? _target;

    public void Show(UiRect target, float displaySpeed, float duration, Action? onComplete = null, Action? onDisable = null)
    {
        isClickable = false;
        image.Sprite = target.Object.Get<Image>()?.Sprite;
        Open(target.WorldCentre, target.Size * Roominess, displaySpeed, duration, onDisable).OnComplete(() =>
        {
            (isClickable, _target) = (true, target);
            onComplete?.Invoke();
        });
    }

    public void Show(
        Vector3 targetPos, float width, float height, float displaySpeed, float duration,
        Action? onComplete = null, Action? onDisable = null) =>
        Open(targetPos, new(width + Padding, height + Padding), displaySpeed, duration, onDisable).OnComplete(onComplete);

    /// <summary>Switches the mask on, with a hole as large as the screen.</summary>
    public void SetMask()
    {
        Tween.KillAllOf(mask);
        (mask.Size, mask.AnchoredPosition, _target) = (Canvas.ScreenUnits, Vector2.Zero, null);
        Object.SetActive(true);
    }

    public void DisableMask()
    {
        Tween.KillAllOf(mask);
        Object.SetActive(false);
        var then = onDisable;
        onDisable = null;
        then?.Invoke();
    }

    public bool Catches(Vector2 screenPoint) => !mask.ContainsScreenPoint(screenPoint);

    // A hole left behind by a resized window would lock the player out.
    protected override void OnLateUpdate()
    {
        if (_target is not null)
            mask.Position = _target.WorldCentre;
    }

    private Tween Open(Vector3 centre, Vector2 size, float seconds, float displayTime, Action? whenDisabled)
    {
        SetMask();
        if (displayTime != Untimed)
            (passedTime, duration) = (0, displayTime);
        onDisable = whenDisabled;
        mask.MoveTo(centre, seconds);
        return mask.SizeTo(size, seconds);
    }
}
