namespace Limelight.Game.Livestream.Effects;

/// <summary>Rattles its object for a while.</summary>
public sealed class ShakeAnimation : Component
{
    private Tween? _shakeTween;

    public void Shake(float time) => _shakeTween = Transform.Shake(time, strength: 3);

    public void Stop() => _shakeTween?.Kill();
}
