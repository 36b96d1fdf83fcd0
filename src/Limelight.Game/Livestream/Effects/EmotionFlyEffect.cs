/*
 * Flies one heart with two tweens, one for the path and one for the fade, whose end deactivates
 * the object and so frees it for reuse. Show first kills what is left of an earlier flight and
 * restores the colour.
 */
using Limelight.Engine.UI;

namespace Limelight.Game.Livestream.Effects;

/// <summary>One heart, which flies along a path, fades towards its end and then hides itself.</summary>
public sealed class EmotionFlyEffect : Component
{
    public required Image _image;
    public float startScale = 0.5f, maxScale = 1.2f, scaleSpeed = 5;

    private Tween? _tween, _fade;

    public bool IsActive => Object.ActiveSelf;

    public void Show(Vector3 start, IEnumerable<Vector3> points, float lifeTime, float fadeTime, Ease ease)
    {
        Stop();
        ResetState();
        Transform.Position = start;
        _tween = Transform.MoveAlong(points, lifeTime).Eased(ease);
        // With a life of 1 s and a fade of 0.7 s the fade waits 0.3 s, so both tweens end
        // together.
        _fade = _image.FadeTo(0, fadeTime).Delayed(Math.Max(0, lifeTime - fadeTime)).OnComplete(() => Object.SetActive(false));
    }

    public void Stop()
    {
        _tween?.Kill();
        _fade?.Kill();
    }

    public void ResetState() => _image.Color = Color.White;

    public void SetImage(Sprite sprite) => _image.Sprite = sprite;
}
