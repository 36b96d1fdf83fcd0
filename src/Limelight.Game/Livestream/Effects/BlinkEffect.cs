/*
 * Loops a fade from opaque white to clear and back; StartEffect kills the previous tween first, so
 * that two never drive the same text, and Stop also hides the object.
 */
using Limelight.Engine.UI;

namespace Limelight.Game.Livestream.Effects;

/// <summary>Fades a text out and in until it is stopped.</summary>
public sealed class BlinkEffect : Component
{
    public required Label text;
    public float duration = 0.5f;

    private Tween? _blink;

    public void StartEffect()
    {
        Object.SetActive(true);
        text.Color = Color.White;
        _blink?.Kill();
        _blink = text.FadeTo(0, duration).Eased(Ease.InQuad).BackAndForth();
    }

    public void Stop()
    {
        _blink?.Kill();
        Object.SetActive(false);
    }
}
