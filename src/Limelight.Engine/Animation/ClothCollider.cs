namespace Limelight.Engine.Animation;

/// <summary>A capsule on a bone that cloth stays out of. With both ends in one place it is a sphere.</summary>
public sealed class ClothCollider : Component
{
    public required float Radius { get; init; }

    /// <summary>The centres of the two ends, in the object's space.</summary>
    public Vector3 Start { get; init; }

    public Vector3 End { get; init; }

    internal Capsule InWorld(float scale) => new(Transform.ToWorld(Start), Transform.ToWorld(End), Radius * scale);
}
