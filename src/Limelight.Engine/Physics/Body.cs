namespace Limelight.Engine.Physics;

/// <summary>
/// A walker on a level floor, standing on its object's position: it slides along solid colliders and sets off triggers.
/// It keeps no position of its own, so moving the transform moves the body.
/// </summary>
public sealed class Body : CylinderCollider
{
    /// <summary>What is lower than this is walked over.</summary>
    internal const float StepHeight = 0.05f;

    private readonly List<(Collider Trigger, int Activation)> _contacts = [];
    private readonly List<Collider> _entered = [];

    public Body() => (Order, Centre) = (HookOrder.Physics, new Vector3(0, Height / 2, 0));

    public Vector3 Velocity { get; set; }

    /// <summary>Moved only by code; it still sets off triggers.</summary>
    public bool IsKinematic { get; set; }

    /// <summary>Moves with every frame, which looks smooth, instead of with every fixed step.</summary>
    public bool Interpolates { get; set; } = true;

    public Vector3 Position
    {
        get => Transform.Position;
        set => Transform.Position = value;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        World.Roster<Body>().Add(this);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        World.Roster<Body>().Remove(this);
        _contacts.Clear();
    }

    protected internal override void OnUpdate()
    {
        if (Interpolates)
            Move(Time.DeltaTime);
    }

    protected internal override void OnFixedStep()
    {
        if (!Interpolates)
            Move(Time.DeltaTime);
        LeaveTriggers();
        EnterTriggers();
    }

    private static void Tell(Collider listener, Collider other, bool entered)
    {
        var components = listener.Object.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is ITriggerListener hears)
                Guard.Run<Collider>(entered ? hears.OnTriggerEnter : hears.OnTriggerExit, other);
        }
    }

    private void Move(float seconds)
    {
        var travel = Velocity.Xz() * seconds;
        if (IsKinematic || travel == Vector2.Zero)
            return;

        // Short strides, so that a long frame cannot carry the body through a thin wall.
        var strides = (int)MathF.Ceiling(travel.Length() / (Radius / 2));
        var position = Position;
        for (var i = 0; i < strides; i++)
            position = PushedOutOfSolids(position + (travel / strides).OnFloor());
        Position = position;
    }

    private Vector3 PushedOutOfSolids(Vector3 position)
    {
        foreach (var collider in World.Roster<Collider>())
        {
            if (collider.IsSolid && DepthIn(collider, position, out var outward) is > 0 and var depth)
                position += (outward * depth).OnFloor();
        }
        return position;
    }

    private float DepthIn(Collider collider, Vector3 position, out Vector2 outward)
    {
        var shape = collider.Shape;
        outward = default;
        return shape.OverlapsHeights(position.Y + StepHeight, position.Y + Height)
            ? Radius - shape.DistanceTo(position.Xz(), out outward)
            : 0;
    }

    private void LeaveTriggers()
    {
        for (var i = _contacts.Count - 1; i >= 0 && i < _contacts.Count; i--)
        {
            var (trigger, activation) = _contacts[i];
            var wasSwitchedOff = !trigger.IsRunning || trigger.Activation != activation;
            if (!wasSwitchedOff && DepthIn(trigger, Position, out _) > 0)
                continue;

            _contacts.RemoveAt(i);
            if (!wasSwitchedOff)
                Announce(trigger, entered: false);
        }
    }

    private void EnterTriggers()
    {
        _entered.Clear();
        foreach (var collider in World.Roster<Collider>())
        {
            if (collider.IsTrigger && DepthIn(collider, Position, out _) > 0
                && !_contacts.Contains((collider, collider.Activation)))
                _entered.Add(collider);
        }

        foreach (var trigger in _entered)
        {
            if (!trigger.IsRunning)
                continue;

            _contacts.Add((trigger, trigger.Activation));
            Announce(trigger, entered: true);
        }
    }

    private void Announce(Collider trigger, bool entered)
    {
        Tell(this, trigger, entered);
        Tell(trigger, this, entered);
    }
}
