using Limelight.Content.Motion.Posing;
using Limelight.Engine.Animation;

namespace Limelight.Content.Motion;

/// <summary>A way of walking at one speed. A foot on the floor moves back at exactly that speed, so it never slides.</summary>
/// <param name="Speed">In metres a second.</param>
/// <param name="Seconds">For a step of each foot.</param>
/// <param name="Contact">The share of that time which a foot spends on the floor; below a half she trots.</param>
/// <param name="Lift">How high the swinging foot is picked up.</param>
/// <param name="Swagger">How far the hips swing.</param>
/// <param name="Hurry">From 0, upright with long arms, to 1, leaning in with bent ones.</param>
internal sealed record Gait(string Name, float Speed, float Seconds, float Contact, float Lift, float Swagger, float Hurry)
{
    private const float ToeOff = 42, HeelStrike = -14;

    public static IReadOnlyList<Gait> All { get; } =
    [
        new("Catwalk", Speed: 1.2f, Seconds: 0.98f, Contact: 0.58f, Lift: 0.055f, Swagger: 0.95f, Hurry: 0),
        new("Brisk", Speed: 2.5f, Seconds: 0.66f, Contact: 0.46f, Lift: 0.1f, Swagger: 0.45f, Hurry: 0.3f),
        new("Trot", Speed: 4, Seconds: 0.58f, Contact: 0.31f, Lift: 0.18f, Swagger: 0.3f, Hurry: 1),
    ];

    /// <summary>The same speed in shorter, quicker steps, for a long or narrow dress.</summary>
    public Gait InSmallSteps => this with { Name = Name + " Small", Seconds = Seconds * 0.76f, Lift = Lift * 0.5f };

    private float Stride => Speed * Seconds;

    /// <summary>The left foot is under her a quarter of the way through, whatever the gait, so that gaits can be mixed.</summary>
    public AnimationClip Clip(Hold hold) => new(Name + hold.Name, Seconds, time => Puppet.Pose(hold.Apply(At(time))))
    {
        Stride = Stride,
        Events = [new(0.1f, AvatarMotion.StepEvent, 0), new(0.6f, AvatarMotion.StepEvent, 1)],
    };

    private Stance At(float time)
    {
        var (onLeft, leftAhead) = MathF.SinCos(MathF.Tau * time);

        // Walking, she is highest over the standing foot; trotting, she is lowest there.
        var overFoot = onLeft * onLeft;
        var dip = float.Lerp(0.03f - 0.026f * overFoot, 0.012f + 0.045f * overFoot, Hurry) * Stride * Contact / 0.7f;
        return Stance.Stand
            .Feet(FootAt(time), FootAt(time + 0.5f))
            .Arms(ArmAt(time + 0.5f), ArmAt(time))
            .Sway(-onLeft * Swagger)
            .Shift(onLeft * Swagger * 0.028f)
            .Twist(hips: 10 * leftAhead, chest: -float.Lerp(6, 11, Hurry) * leftAhead)
            .Lean(float.Lerp(-2, 7, Hurry))
            .Dip(dip);
    }

    private Arm ArmAt(float time)
    {
        var swing = MathF.Cos(MathF.Tau * (time - 0.04f));
        var trail = MathF.Sin(MathF.Tau * time);
        var loose = Gesture.Relaxed.Moved(0.01f - 0.015f * swing, 0.03f * swing + 0.025f * swing * swing, 0.14f * swing - 0.02f);
        var bent = Gesture.Jog.Moved(0.07f - 0.07f * swing, 0.08f * swing, 0.13f * swing - 0.12f).Curled(0.45f);
        return Arm.Lerp(loose, bent, Hurry).Flexed(22 + 9 * trail);
    }

    private Foot FootAt(float time)
    {
        var sinceLanding = Scalar.Wrap(time - 0.25f + Contact / 2, 1);
        var front = Stride * Contact * float.Lerp(0.47f, 0.42f, Hurry);
        var track = Footing.Under.Moved(outward: -0.022f).Turned(4);
        if (sinceLanding < Contact)
        {
            var rolled = sinceLanding / Contact;
            var pushing = Scalar.Progress(0.5f, 1, rolled);
            var heel = HeelStrike * (1 - Scalar.SmoothStep(0, 0.22f, rolled)) + ToeOff * pushing * pushing;
            return track.Moved(forward: front - Stride * sinceLanding).OnToes(heel);
        }

        // Over the floor the foot starts and ends at rest; seen from the body, that is a swing with follow-through.
        var t = (sinceLanding - Contact) / (1 - Contact);
        var followThrough = Stride * (1 - Contact) * t * (1 - t) * (1 - 2 * t) * float.Lerp(0.9f, 0.55f, Hurry);
        var forward = front - Stride * Contact * (1 - Scalar.SmoothStep(0, 1, t)) - followThrough;
        var arc = MathF.Sin(MathF.PI * MathF.Pow(t, 0.66f));
        var pitch = float.Lerp(ToeOff, HeelStrike, Scalar.SmoothStep(0.2f, 1, t)) + arc * Lift * 160;
        return track.Moved(0.02f * arc, Lift * arc, forward).OnToes(pitch);
    }
}
