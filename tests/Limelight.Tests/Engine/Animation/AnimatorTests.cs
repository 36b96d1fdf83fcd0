/*
 * Plays small hand-made clips through an Animator in a headless host and reads the result off a
 * single bone. Animate builds a body, its bone and a controller over the given states, and
 * stepping the host then moves the bone. Still clips hold a fixed x, so a blend reads as a
 * weighted sum of their numbers.
 */
using Limelight.Engine.Animation;
using Limelight.Scripting;

namespace Limelight.Tests.Engine.Animation;

public sealed class AnimatorTests : IDisposable
{
    private readonly HeadlessHost _host = new() { FrameTime = 0.05f, Draw = () => { } };

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_cross_fade_starts_after_the_frames_updates_and_an_interrupted_one_goes_on_from_where_it_was()
    {
        var (animator, bone) = Animate(new("Low", Still(0)), new("High", Still(1)), new("Left", Still(-1)));
        animator.Play("Low", 2.5f);
        animator.CrossFade("High", 0.4f);
        Assert.Equal(2.5f, animator.NormalisedTime);

        _host.Step(4);
        // Four steps of 0.05 s are half of the 0.4 s fade, so the bone is midway between 0 and 1.
        Assert.Equal(0.5f, bone.LocalPosition.X, 0.01f);

        animator.CrossFade("Left", 1);
        _host.Step();
        // With linear weights the first fade has reached 0.625 and Left weighs a twentieth, which
        // gives about 0.54. Snapping to Low or to High when interrupted would land outside the
        // range.
        Assert.InRange(bone.LocalPosition.X, 0.5f, 0.75f);

        // A name that no state has must leave the running fade to Left alone.
        animator.CrossFade("Unknown", 0);
        _host.Run(1);
        Assert.Equal(("Left", -1), (animator.StateName, MathF.Round(bone.LocalPosition.X, 3)));
    }

    [Fact]
    public void A_fade_out_of_a_spin_does_not_flip_as_the_spin_passes_the_half_turn()
    {
        var spin = new AnimationClip("Spin", 2, time => new BonePose(1) { Rotations = { [0] = Rotations.Yaw(360 * time) } });
        var (animator, bone) = Animate(new("Spin", spin), new("Stand", Still(0)));
        _host.Step(15);
        animator.CrossFade("Stand", 0.5f);

        for (var frame = 0; frame < 12; frame++)
        {
            var before = bone.Forward;
            _host.Step();
            // The shorter way back to rest changes sides at 180 degrees, which could swing the
            // bone round in one frame. A dot product of 0.7 allows a turn of about 45 degrees.
            Assert.InRange(Vector3.Dot(before, bone.Forward), 0.7f, 1.001f);
        }
    }

    [Theory]
    [InlineData(-3, 0, 0)]
    [InlineData(0.25f, 0, 1)]
    [InlineData(1, 0.5f, 6)]
    [InlineData(9, 9, 8)]
    public void Nested_blend_trees_mix_the_nearest_clips(float outer, float inner, float expected)
    {
        // The children sit at 0 and 1, and a number outside that is held to the nearest end. Outer
        // 0.25 with inner 0 gives 0.75 * 0 + 0.25 * 4 = 1.
        var tree = BlendTree.Numbered(p => p["outer"], Still(0), BlendTree.Numbered(p => p["inner"], Still(4), Still(8)));
        var (animator, bone) = Animate(new AnimatorState("Mix", tree));
        animator.SetFloat("outer", outer);
        animator.SetFloat("inner", inner);

        _host.Run(1);

        Assert.Equal(expected, bone.LocalPosition.X, 0.01f);
    }

    [Fact]
    public void Unseen_it_samples_nothing_but_keeps_time_and_raises_events_until_it_is_frozen()
    {
        _host.Draw = null;
        var clip = new AnimationClip("Unseen", 1, _ => throw new InvalidOperationException("Sampled."))
        {
            Events = [new(0.1f, "Step", 0), new(0.6f, "Step", 1)],
        };
        var (animator, _) = Animate(new AnimatorState("Walk", clip));
        var steps = new List<int>();
        animator.EventReached.Add(step => steps.Add(step.Value));

        _host.Step(30);
        animator.Speed = 0;
        _host.Step(30);

        // Thirty steps last 1.5 s, so the one-second clip passes 0.1, 0.6 and then 0.1 again; the
        // thirty at speed 0 add nothing.
        Assert.Equal([0, 1, 0], steps);
        Assert.Equal(1.5f, animator.NormalisedTime, 0.001f);
    }

    [Fact]
    public void Root_motion_moves_the_object_in_place_of_the_bone()
    {
        var (animator, bone) = Animate(new AnimatorState("Aside", Still(1)));
        animator.Transform.LocalRotation = Rotations.Yaw(180);
        animator.ApplyRootMotion = true;

        _host.Step(3);

        // The offset of 1 is turned by the object's half turn into -1, and holding it for three
        // frames must not add it three times.
        Assert.Equal(-1, animator.Transform.Position.X, 0.001f);
        Assert.Equal(0, bone.LocalPosition.X, 0.001f);
    }

    private static AnimationClip Still(float x) => new($"At {x}", 1, _ => new BonePose(1) { RootOffset = new(x, 0, 0) });

    private (Animator Animator, Transform Bone) Animate(params AnimatorState[] states)
    {
        var animator = new Animator { Controller = new(["Bone"], states) };
        _host.World.Add(new SceneObject("Body").With(animator).Holding(new SceneObject("Bone").Keep(out var bone)));
        return (animator, bone.Transform);
    }
}
