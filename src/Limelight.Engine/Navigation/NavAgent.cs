using Limelight.Engine.Physics;

namespace Limelight.Engine.Navigation;

/// <summary>
/// Walks its object to a destination around furniture, giving way to other agents and to bodies.
/// It touches the transform only while it has somewhere to go.
/// </summary>
public sealed class NavAgent : Component
{
    private const float PersonalSpace = 1.2f;
    private const float CornerReach = 0.2f;

    private readonly List<Vector2> _corners = [];
    private NavArea? _area;
    private Vector3 _destination, _lastPosition;

    public NavAgent() => Order = HookOrder.Physics;

    public float Speed { get; set; } = 2.5f;
    public float StoppingDistance { get; set; } = 0.1f;

    /// <summary>In degrees a second.</summary>
    public float TurnSpeed { get; set; } = 540;

    /// <summary>Along the way, known as soon as the destination is set; 0 with nowhere to go.</summary>
    public float RemainingDistance
    {
        get
        {
            var (distance, from) = (0f, Transform.Position.Xz());
            foreach (var corner in _corners)
                (distance, from) = (distance + Vector2.Distance(from, corner), corner);
            return distance;
        }
    }

    /// <summary>Heads for the reachable point nearest to the one given. Off every area, the agent stays where it is.</summary>
    public void SetDestination(Vector3 destination)
    {
        (_destination, _lastPosition) = (destination, Transform.Position);
        _corners.Clear();
        _area = IsRunning ? NavArea.At(_lastPosition) : null;
        _area?.FindPath(_lastPosition, destination, _corners);
    }

    protected override void OnEnable() => World.Roster<NavAgent>().Add(this);

    protected override void OnDisable()
    {
        World.Roster<NavAgent>().Remove(this);
        _corners.Clear();
    }

    protected internal override void OnUpdate()
    {
        var wasTeleported = Vector3.DistanceSquared(Transform.Position, _lastPosition) > 1e-4f;
        if (_corners.Count > 0 && wasTeleported)
            SetDestination(_destination);

        while (_corners.Count > 1 && Vector2.Distance(Transform.Position.Xz(), _corners[0]) < CornerReach)
            _corners.RemoveAt(0);

        if (_corners.Count > 0)
            Walk(Time.DeltaTime);

        if (RemainingDistance <= StoppingDistance)
            _corners.Clear();
    }

    private void Walk(float seconds)
    {
        var position = Transform.Position;
        var toCorner = _corners[0] - position.Xz();
        var stride = Math.Min(Speed * seconds, toCorner.Length());
        var heading = toCorner.Normalised();

        // Giving way fades out near a corner, so that somebody standing on it cannot keep the agent circling.
        var swerving =
            (heading + Avoidance(position.Xz(), heading) * Scalar.Progress(0.5f, 1.5f, toCorner.Length())).Normalised();
        if (_area!.IsWalkable(position + (swerving * Math.Max(stride, CornerReach)).OnFloor()))
            heading = swerving;

        Transform.Position = _lastPosition = position + (heading * stride).OnFloor();
        if (heading != Vector2.Zero)
            TurnTowards(heading, seconds);
    }

    private Vector2 Avoidance(Vector2 position, Vector2 heading)
    {
        var swerve = Vector2.Zero;
        foreach (var agent in World.Roster<NavAgent>())
            swerve += agent == this ? default : AwayFrom(agent);
        foreach (var body in World.Roster<Body>())
            swerve += body.Object == Object ? default : AwayFrom(body);
        return swerve;

        // Only ever sideways, so the agent keeps making headway.
        Vector2 AwayFrom(Component other)
        {
            var toOther = other.Transform.Position.Xz() - position;
            if (Vector2.Dot(toOther, heading) < 0)
                return default;

            var right = new Vector2(heading.Y, -heading.X);
            return right * (Vector2.Dot(toOther, right) > 0 ? -3 : 3) * Scalar.Progress(PersonalSpace, 0, toOther.Length());
        }
    }

    private void TurnTowards(Vector2 heading, float seconds)
    {
        var yaw = Transform.EulerAngles.Y;
        var turn = Scalar.TurnBetween(yaw, MathF.Atan2(heading.X, heading.Y) * Scalar.RadiansToDegrees);
        Transform.Rotation = Rotations.Yaw(Scalar.MoveTowards(yaw, yaw + turn, TurnSpeed * seconds));
    }
}
