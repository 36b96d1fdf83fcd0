/*
 * Scales the star between 0 and 1, first killing any running tween and setting the starting scale,
 * so a Show during a Hide begins afresh from 0.
 */
namespace Limelight.Game.Livestream.Effects;

/// <summary>Pops a star in and out.</summary>
public sealed class StarEffect : Component
{
    private const float Seconds = 0.3f;

    public required Transform active;

    public void Show() => Scale(0, 1, Ease.OutBack);

    public void Hide() => Scale(1, 0, Ease.InBack);

    private void Scale(float from, float to, Ease ease)
    {
        Tween.KillAllOf(active);
        active.LocalScale = new(from);
        active.ScaleTo(to, Seconds).Eased(ease);
    }
}
