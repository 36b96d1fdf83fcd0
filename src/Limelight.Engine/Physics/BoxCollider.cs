namespace Limelight.Engine.Physics;

/// <summary>A box that turns with its object about the vertical axis.</summary>
public sealed class BoxCollider : Collider
{
    public required Vector3 Size { get; init; }

    private protected override Vector3 HalfSize => Size / 2;
    private protected override bool IsRound => false;
}
