namespace Limelight.Engine.Animation;

/// <summary>How a cloth moves.</summary>
public sealed record Fabric
{
    /// <summary>The pull back to the modelled shape, per second squared.</summary>
    public float Stiffness { get; init; } = 110;

    /// <summary>How fast a swing dies away, per second.</summary>
    public float Damping { get; init; } = 8;

    /// <summary>The share of the wearer's movement that the cloth is left behind by, from 0 to 1.</summary>
    public float Inertia { get; init; } = 0.3f;

    /// <summary>From 0, where it tilts with the bone that carries it, to 1, where it keeps hanging down.</summary>
    public float Weight { get; init; } = 0.7f;

    /// <summary>The farthest it swings from its shape, in degrees, unless a collider pushes it.</summary>
    public float MaxSwing { get; init; } = 35;

    /// <summary>
    /// Set for a cloth that hangs all round its colliders, with a chain at each corner: the degrees by which they can lean
    /// before they carry it along.
    /// </summary>
    public float? Room { get; init; }
}
