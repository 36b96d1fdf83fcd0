namespace Limelight.Game.Hud.Modes;

/// <summary>Keeps a decoration turning, in the way that <see cref="action"/> is wired to.</summary>
public sealed class RotateAngel : Component
{
    public required float duration;
    public float Angel = 360;

    /// <summary>The least and the greatest angle about each axis.</summary>
    public Vector2 rangeX, rangeY, rangeZ;
    public Signal action = [];

    public void RotateRelativeLiner()
    {
        var rest = Transform.LocalRotation;
        Tween.To(() => 0, angle => Transform.LocalRotation = Rotations.Yaw(angle) * rest, Angel, duration)
            .Eased(Ease.Linear).Looping().OwnedBy(this);
    }

    public void RotateRandom() =>
        Transform.RotateLocalTo(Rotations.Euler(Within(rangeX), Within(rangeY), Within(rangeZ)), duration)
            .Eased(Ease.InOutCubic).OnComplete(RotateRandom);

    protected override void OnFirstFrame() => action.Raise();

    private static float Within(Vector2 range) => Chance.Between(range.X, range.Y);
}
