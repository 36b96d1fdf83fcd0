/*
 * Hangs a two-segment strand of bones from a wearer and checks how Cloth moves it under walking,
 * teleports, stopped time and colliders. The cloth is made on a garment with a strand of its own,
 * then remapped by bone name, so it is the wearer's bones that the tests move and measure. The
 * constructor leaves the cloth unbuilt, and tests that use it call Build once their colliders are
 * in place.
 */
using Limelight.Engine.Animation;
using Limelight.Scripting;

namespace Limelight.Tests.Engine.Animation;

public sealed class ClothTests : IDisposable
{
    private readonly HeadlessHost _host = new() { Draw = () => { } };
    private readonly SceneObject _wearer = Strand();
    private readonly Cloth _cloth;

    public ClothTests()
    {
        var garment = Strand();
        _cloth = new Cloth { Chains = [[.. garment.Tree().Skip(1).Select(bone => bone.Transform)]], AutoBuild = false };
        _host.World.Add(_wearer);
        _host.World.Add(garment.With(_cloth));
        _cloth.Initialise();
        // Bones are matched by name, so names must be unique within the wearer's tree or
        // ToDictionary throws.
        _cloth.RemapBones(_wearer.Tree().ToDictionary(bone => bone.Name, bone => bone.Transform));
    }

    /// <summary>Where the end of the wearer's strand is, from where it would hang.</summary>
    private Vector3 Swing => _wearer.Transform.ToLocal(_wearer.Tree().Last().Transform.Position) + new Vector3(0, 0.6f, 0);

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData(1 / 144f)]
    [InlineData(1 / 60f)]
    [InlineData(1 / 8f)]
    public void It_trails_a_walker_alike_at_any_frame_rate_and_settles_when_she_stops(float frameTime)
    {
        _host.FrameTime = frameTime;
        _cloth.Build();

        Walk(seconds: 3);
        // She walks towards positive z, so a strand that trails has a negative swing.
        Assert.InRange(Swing.Z, -0.2f, -0.04f);

        _host.Run(6);
        Assert.InRange(Swing.Length(), 0, 0.002f);
    }

    [Fact]
    public void A_teleport_does_not_fling_it_and_stopped_time_holds_it()
    {
        _cloth.Build();
        _host.Step(2);
        _wearer.Transform.Position += new Vector3(30, 0, 0);
        _host.Step(2);
        Assert.InRange(Swing.Length(), 0, 0.001f);

        Walk(seconds: 1);
        var swing = Swing;
        Time.Scale = 0;
        _host.Step(20);
        Assert.InRange(Vector3.Distance(swing, Swing), 0, 0.001f);
    }

    [Fact]
    public void A_collider_holds_it_aside_until_it_is_taken_off()
    {
        // The bar runs across the strand with its axis at z = -0.05, so its front is at -0.05 +
        // 0.15 = 0.1, and the tip should rest near there.
        var knee = new ClothCollider { Radius = 0.15f, Start = new(-1, -0.55f, -0.05f), End = new(1, -0.55f, -0.05f) };
        _wearer.Add(knee);
        _cloth.Colliders.Add(knee);
        _cloth.Build();
        _host.Run(2);
        Assert.InRange(Swing.Z, 0.08f, 0.12f);

        _cloth.Object.Destroy();
        _host.Step();
        // Destroying the garment must also let go of the wearer's bones, which outlive it.
        Assert.InRange(Swing.Length(), 0, 0.001f);
    }

    [Theory]
    [InlineData(5, 0)]
    [InlineData(-10, 0)]
    [InlineData(-60, -41)]
    [InlineData(60, 50)]
    public void The_corner_of_a_skirt_follows_a_leg_once_the_room_or_the_slack_is_used_up(float kick, float lift)
    {
        var leg = new ClothCollider { Radius = 0.01f, End = new(0, -0.3f, 0) };
        _wearer.Holding(new SceneObject("Leg").At(0.04f, 0, 0).Turned(pitch: -kick).With(leg));
        // Taking three keeps Top, Middle and Tip and leaves out the leg, which now hangs from the
        // hips too.
        var chain = _wearer.Tree().Skip(1).Take(3).Select(bone => bone.Transform).ToList();
        _cloth.Enabled = false;
        _wearer.Add(new Cloth { Chains = [chain], Fabric = new() { Room = 10 }, Colliders = { leg } });

        _host.Run(1);

        // Top is at the origin and the bone is 0.3 long, so z / 0.3 is the sine of its lift. A
        // forward kick of 60 less a room of 10 lifts it 50, while kicks of 5 and -10 stay within
        // the room.
        Assert.Equal(lift, MathF.Asin(chain[1].Position.Z / 0.3f) * Scalar.RadiansToDegrees, 2f);
    }

    private static SceneObject Strand() => new SceneObject("Hips").Holding(
        new SceneObject("Top").Holding(
            new SceneObject("Middle").At(0, -0.3f, 0).Holding(
                new SceneObject("Tip").At(0, -0.3f, 0))));

    /// <summary>
    /// The distance moved scales with the frame time, so the pace is 3 units a second at any frame
    /// rate.
    /// </summary>
    private void Walk(float seconds)
    {
        for (var time = 0f; time < seconds; time += _host.FrameTime)
        {
            _wearer.Transform.Position += new Vector3(0, 0, 3 * _host.FrameTime);
            _host.Step();
        }
    }
}
