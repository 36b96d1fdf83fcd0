/*
 * Emits, moves and removes particles. Begin opens a round and owes its burst; each late update
 * then moves the living particles, adds what the elapsed time owes and creates a particle for each
 * whole one owed. Play, Stop and Clear act on the systems of the object and everything beneath it,
 * while enabling and disabling concern this system alone.
 */
using System.Runtime.InteropServices;
using Limelight.Engine.UI;

namespace Limelight.Engine.Particles;

/// <summary>Emits small sprites, in the scene or on a canvas. Systems beneath it play and stop with it.</summary>
public sealed partial class ParticleSystem : Component
{
    private readonly List<Particle> _particles = [];
    private float _roundTime;
    /// <summary>
    /// Particles due but not yet made. The fraction carries over: at 10 a second and 0.05 seconds a
    /// frame, every second frame makes one.
    /// </summary>
    private float _owed;

    /// <summary>The system's own copy of the settings that it was given.</summary>
    public required ParticleSettings Main { get; init => field = value with { }; }

    public bool PlaysOnEnable { get; init; }
    public bool IsEmitting { get; private set; }
    public bool IsPlaying => IsEmitting || Count > 0;
    public int Count => _particles.Count;
    public override int Order { get; init; } = HookOrder.Effects;

    private bool IsOnCanvas => Transform is UiRect;
    private bool IsInWorldSpace => Main.InWorldSpace && !IsOnCanvas;
    /// <summary>
    /// Measured along the x axis alone, so sizes follow that axis when the scale is uneven.
    /// </summary>
    private float WorldScale => Vector3.TransformNormal(Vector3.UnitX, Transform.LocalToWorld).Length();

    /// <summary>Starts a round. A loop that is under way just goes on.</summary>
    public void Play() => ForFamily(Transform, static system => system.Begin());

    /// <summary>Stops emitting; the particles live out their lives.</summary>
    public void Stop() => ForFamily(Transform, static system => system.IsEmitting = false);

    public void Clear() => ForFamily(Transform, static system => system._particles.Clear());

    protected override void OnEnable()
    {
        if (!IsOnCanvas)
            World.Roster<ISceneQuads>().Add(this);
        if (PlaysOnEnable)
            Begin();
    }

    protected override void OnDisable()
    {
        World.Roster<ISceneQuads>().Remove(this);
        IsEmitting = false;
        _particles.Clear();
    }

    protected internal override void OnLateUpdate()
    {
        if (!IsPlaying)
            return;

        var seconds = World.Clock.DeltaTime;
        // Moving comes before emitting, so new particles are first drawn at their birthplace with
        // an age of zero.
        Move(seconds);
        if (IsEmitting)
            EmitOver(seconds);
    }

    private static void ForFamily(Transform node, Action<ParticleSystem> action)
    {
        for (var i = 0; i < node.Object.Components.Count; i++)
        {
            if (node.Object.Components[i] is ParticleSystem system)
                action(system);
        }
        for (var i = 0; i < node.Children.Count; i++)
            ForFamily(node.Children[i], action);
    }

    private void Begin()
    {
        // A single round that is under way starts again from zero, and its living particles stay.
        if (!IsRunning || (IsEmitting && Main.Loops))
            return;

        (IsEmitting, _roundTime, _owed) = (true, 0, Main.Burst);
    }

    private void EmitOver(float seconds)
    {
        // A last round counts only the time it has left: 0.95 seconds into a round of 1, a frame
        // of 0.1 adds 0.05 seconds' worth. A loop runs on into its next round and counts the whole
        // frame.
        _owed += Main.Rate * (Main.Loops ? seconds : MathF.Min(seconds, Main.Duration - _roundTime));
        _roundTime += seconds;
        if (_roundTime >= Main.Duration)
        {
            (IsEmitting, _roundTime) = (Main.Loops, _roundTime % Main.Duration);
            _owed += Main.Loops ? Main.Burst : 0;
        }

        // What is owed falls even when the system is full, so particles over the limit are
        // dropped, not put off.
        for (; _owed >= 1; _owed--)
        {
            if (Count < Main.MostParticles)
                _particles.Add(Create());
        }
    }

    private Particle Create()
    {
        var (place, direction) = Main.Shape.Draw();
        var toSpace = IsInWorldSpace ? Transform.LocalToWorld : Matrix4x4.Identity;
        return new Particle
        {
            Position = Vector3.Transform(place, toSpace),
            Velocity = Vector3.TransformNormal(direction * Main.Speed.Draw(), toSpace),
            Lifetime = Main.Lifetime.Draw(),
            Size = Main.Size.Draw(),
            Angle = Main.Angle.Draw(),
            Spin = Main.Spin.Draw(),
            Tumble = Main.Tumble.Draw(),
            Color = Chance.Pick(Main.Colors),
        };
    }

    private void Move(float seconds)
    {
        // In the object's own space the world's down is turned back by the object's rotation, so
        // that things fall straight however it is tilted.
        var down = IsInWorldSpace ? -Vector3.UnitY : Quaternion.Inverse(Transform.Rotation).Rotate(-Vector3.UnitY);
        var speedKept = 1 - Scalar.Damp(Main.Drag, seconds);
        var orbit = Rotations.Yaw(IsInWorldSpace ? 0 : Main.Orbit * seconds);
        // The span gives access to the structs in the list, not copies. The list must not grow or
        // shrink meanwhile, so the dead are removed after the loop.
        foreach (ref var particle in CollectionsMarshal.AsSpan(_particles))
        {
            particle.Age += seconds;
            // Position and velocity turn by the same angle, which swings the whole path round the
            // object's axis.
            particle.Velocity = orbit.Rotate(particle.Velocity * speedKept + down * Main.Gravity * seconds);
            particle.Position = orbit.Rotate(particle.Position) + particle.Velocity * seconds;
        }
        _particles.RemoveAll(static particle => particle.Age >= particle.Lifetime);
    }
}
