namespace Limelight.Engine.Cameras;

/// <summary>A shot that a <see cref="CameraDirector"/> can take. Whatever has no target is left to its own transform.</summary>
public sealed class VirtualCamera : Component
{
    // A target that is further off than this was teleported, and chasing it would fly through the set.
    private const float CutDistance = 12;

    public VirtualCamera() => Order = HookOrder.Cameras;

    /// <summary>The running camera of the highest priority is live; of equals, the one switched on last.</summary>
    public int Priority { get; set; } = 10;

    public Transform? Follow { get; set; }
    public Transform? LookAt { get; set; }

    /// <summary>Where the camera stands from the followed target, turned as that is.</summary>
    public Vector3 FollowOffset { get; set; }

    /// <summary>About how many seconds the camera takes to catch up with the followed target.</summary>
    public float Damping { get; set; }

    public float FieldOfView { get; set; } = 40;

    /// <summary>How long the director takes to come over to this shot; 0 is a cut.</summary>
    public float BlendSeconds { get; set; }

    protected override void OnEnable() => World.Roster<VirtualCamera>().Add(this);

    protected override void OnDisable() => World.Roster<VirtualCamera>().Remove(this);

    protected internal override void OnLateUpdate()
    {
        if (Follow.Exists())
        {
            var goal = Follow.Position + Follow.Rotation.Rotate(FollowOffset);
            var cuts = Damping <= 0 || Vector3.Distance(goal, Transform.Position) > CutDistance;
            Transform.Position = cuts ? goal : Vector3.Lerp(Transform.Position, goal, Scalar.Damp(4 / Damping, Time.DeltaTime));
        }

        if (LookAt.Exists())
            Transform.LookAt(LookAt.Position);
    }
}
