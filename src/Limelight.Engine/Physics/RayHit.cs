namespace Limelight.Engine.Physics;

/// <summary>Where a ray enters a collider.</summary>
public readonly record struct RayHit(Collider Collider, float Distance)
{
    public SceneObject Object => Collider.Object;
}
