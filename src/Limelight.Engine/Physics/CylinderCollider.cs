/*
 * Describes a round collider by radius and full height, which it halves for the shape about its
 * centre.
 */
namespace Limelight.Engine.Physics;

/// <summary>An upright cylinder.</summary>
public class CylinderCollider : Collider
{
    public float Radius { get; init; } = 0.3f;
    public float Height { get; init; } = 1.7f;

    private protected override Vector3 HalfSize => new(Radius, Height / 2, Radius);
    private protected override bool IsRound => true;
}
