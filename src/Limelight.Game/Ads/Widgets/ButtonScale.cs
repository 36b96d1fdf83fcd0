/*
 * Scales a target up on press and back on release, with _isDown remembering the press between
 * pointer events. Leaving the button while it is pressed shrinks it, and coming back swells it
 * again, because leaving does not clear _isDown. ScaleFor does the animation and keeps one tween
 * at a time.
 */
using Limelight.Engine.UI;

namespace Limelight.Game.Ads.Widgets;

/// <summary>Swells a button while the pointer is held down on it.</summary>
public sealed class ButtonScale : Component, IPointerDownHandler, IPointerUpHandler, IHoverHandler
{
    public Transform? _tfTarget;

    /// <summary>The scale at rest, and while pressed.</summary>
    public Vector2 _scaleValue = new(1, 1.1f);

    public float _scaleSpeed = 1;
    public bool _playSound = true;

    private bool _isDown;
    private Tween? _tween;

    private Transform Target => _tfTarget ??= Transform;

    public void OnPointerDown(PointerEvent pointer) => ScaleFor(_isDown = true);

    public void OnPointerUp(PointerEvent pointer) => ScaleFor(_isDown = false);

    public void OnPointerEnter(PointerEvent pointer)
    {
        if (_isDown)
            ScaleFor(pressed: true);
    }

    public void OnPointerExit(PointerEvent pointer)
    {
        if (_isDown)
            ScaleFor(pressed: false);
    }

    protected override void OnWake() => Target.LocalScale = new(_scaleValue.X);

    protected override void OnDestroy() => _tween?.Kill();

    private void ScaleFor(bool pressed)
    {
        var scale = pressed ? _scaleValue.Y : _scaleValue.X;
        _tween?.Kill();
        // The time is distance over speed: 1 to 1.1 at speed 1 takes 0.1 seconds, and a release
        // halfway, at 1.05, takes 0.05. _scaleSpeed must be above zero.
        _tween = Target.ScaleTo(scale, MathF.Abs(scale - Target.LocalScale.X) / _scaleSpeed).InRealTime();
    }
}
