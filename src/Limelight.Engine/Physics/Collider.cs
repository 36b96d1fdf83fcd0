namespace Limelight.Engine.Physics;

/// <summary>An upright shape that rays hit, and that either stops bodies or, as a trigger, notices them.</summary>
public abstract class Collider : Component
{
    private int _shapeVersion = -1;

    /// <summary>In the object's own space.</summary>
    public Vector3 Centre { get; init; }

    public bool IsTrigger { get; init; }

    /// <summary>Off for a shape that is only there for rays.</summary>
    public bool BlocksMovement { get; init; } = true;

    public string Tag => Object.Tag;

    internal bool IsSolid => BlocksMovement && !IsTrigger && this is not Body;

    /// <summary>Counts how often the shape was switched on, which tells a contact from before from a new one.</summary>
    internal int Activation { get; private set; }

    internal Prism Shape
    {
        get
        {
            if (_shapeVersion != Transform.Version)
                (field, _shapeVersion) = (Prism.Of(Transform.LocalToWorld, Centre, HalfSize, IsRound), Transform.Version);
            return field;
        }
    }

    private protected abstract Vector3 HalfSize { get; }
    private protected abstract bool IsRound { get; }

    protected override void OnEnable()
    {
        Activation++;
        World.Roster<Collider>().Add(this);
    }

    protected override void OnDisable() => World.Roster<Collider>().Remove(this);
}
