/*
 * Moves a body among colliders and checks sliding, trigger events and ray hits. The body's object
 * carries a probe that writes to the journal, which the constructor clears after one step so that
 * only trigger events are left in it. Place adds a collider on an object of its own and sets it
 * where a test needs it.
 */
using Limelight.Engine.Physics;
using Limelight.Scripting;

namespace Limelight.Tests.Engine.Physics;

public sealed class BodyTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly List<string> _journal = [];
    private readonly Body _body;

    public BodyTests()
    {
        _body = _host.Add(new Body());
        _body.Object.Add(new Probe("body", _journal));
        _host.Step();
        _journal.Clear();
    }

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData(1 / 60f)]
    [InlineData(0.25f)]
    public void A_body_slides_along_a_thin_wall_at_any_frame_rate(float frameTime)
    {
        // Turned by 90 degrees, the wall runs along x and is only 0.1 thick in z. At 0.25 s a
        // frame the body would move 1.5 in z, enough to jump past it unless the path between is
        // checked.
        Place(new BoxCollider { Size = new(0.1f, 3, 40) }, new(0, 0, 1), yaw: 90);
        (_host.FrameTime, _body.Velocity) = (frameTime, new(3, 0, 6));
        _host.Run(1);
        Assert.Equal(3, _body.Position.X, tolerance: 0.1f);
        // The wall's near face is at z = 0.95, and the body comes to rest 0.3 short of it.
        Assert.Equal(0.65f, _body.Position.Z, tolerance: 0.01f);
    }

    [Fact]
    public void Teleports_and_switching_raise_enters_and_exits_but_never_a_stale_exit()
    {
        var trigger = Place(new BoxCollider { Size = new(2), IsTrigger = true }, new(5, 0, 0));
        Action[] steps =
        [
            () => _body.Position = new(5, 0, 0),
            () => _body.Position = Vector3.Zero,
            () => _body.Position = new(5, 0, 0),
            () => (trigger.Enabled, trigger.Enabled) = (false, true),
            () => (trigger.Enabled, _body.Position) = (false, Vector3.Zero),
            () => trigger.Enabled = true,
        ];
        foreach (var step in steps)
        {
            step();
            _host.Run(0.1f);
        }

        // The first three steps enter, leave and enter again. Switching the trigger off and on
        // around the body gives the second enter in a row, with no exit between. Switching it off
        // as the body leaves gives nothing, nor does switching it on once the body is away.
        Assert.Equal(["body enter", "body exit", "body enter", "body enter"], _journal);
    }

    [Fact]
    public void A_ray_finds_the_nearest_shape_on_its_layers_within_its_length()
    {
        var far = Place(new BoxCollider { Size = new(2) }, new(0, 1, 9));
        var near = Place(new CylinderCollider { Radius = 1 }, new(0, 1, 5));
        near.Object.Layer = 3;
        var ray = new Ray(new(0, 1, 0), Vector3.UnitZ);

        // The cylinder's surface is at 5 - 1 = 4 and the box's face at 9 - 1 = 8, so a ray of
        // length 3 reaches neither.
        Assert.Equal(new RayHit(near, 4), Raycasts.First(ray, 20, LayerMask.All));
        Assert.Equal(new RayHit(far, 8), Raycasts.First(ray, 20, LayerMask.All.Except(3)));
        Assert.Null(Raycasts.First(ray, 3, LayerMask.All));
    }

    private Collider Place(Collider collider, Vector3 position, float yaw = 0)
    {
        _host.Add(collider).Object.At(position).Turned(yaw);
        return collider;
    }
}
