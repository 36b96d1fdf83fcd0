using Limelight.Content.Motion.Posing;
using Limelight.Engine.Animation;

namespace Limelight.Content.Motion;

/// <summary>The animator controller that every avatar shares.</summary>
public static class AvatarMotion
{
    /// <summary>The clip event of a foot landing: 0 for the left, 1 for the right.</summary>
    public const string StepEvent = "Step";

    internal const string Sit = "Sit";

    private const string Idle = "Idle Tree", Walk = "Walk", Pose = "Pose", Win = "Win", PhoneCall = "Phone Call";
    private const float DegreesBetweenPoses = 15;
    private const float DanceFade = 0.35f;

    // Long enough for a phone to ring between a dance that was broken off and its return.
    private const float RestBeforeDancing = 0.7f;

    // The power flickers about a threshold with every tap, so a level is danced for a moment before it gives way.
    private const float LeastStay = 0.9f;

    private static readonly Lazy<AnimatorController> Shared = new(Build);

    public static AnimatorController Controller => Shared.Value;

    /// <summary>Samples every clip ahead of its first showing; for a loading screen.</summary>
    public static void Prepare()
    {
        foreach (var clip in Controller.States.SelectMany(state => state.Motion.Clips))
            clip.Bake();
    }

    private static AnimatorController Build()
    {
        StreamDance[] stream = [.. StreamDances.All()];
        AnimatorState[] states =
        [
            new(Idle, ByHold(Manners.Idle), [.. Leaving(Idle), .. stream.Select(IntoStream)]),
            new(Walk, ByHold(Walking), Leaving(Walk)),
            new(Sit, ByHold(Manners.Sit), Leaving(Sit)),
            new(Pose, BlendTree.Numbered(PoseNumber, Manners.Poses()), Leaving(Pose)),
            new(Win, BlendTree.Numbered(p => p["fWin"], Manners.Wins()), Leaving(Win)),
            new(PhoneCall, Manners.PhoneCall(), Leaving(PhoneCall)),
            .. stream.Select(dance => new AnimatorState(dance.Clip.Name, dance.Clip, LeavingStream(dance, stream))),
            .. SongDances.Clips().Select(clip => new AnimatorState(clip.Name, clip, Into(Walk))),
        ];
        return new(Puppet.Bones, states) { Defaults = [("fStep", 1), ("lTheme", -1)] };
    }

    /// <summary>The state that the switches ask for. One that was left on gives way to those before it here.</summary>
    private static string Wanted(AnimatorParameters p) =>
        p.IsOn("lPhoneCall") ? PhoneCall
        : p.IsOn("bWin") ? Win
        : p.IsOn("bPose") ? Pose
        : p.IsOn("bSit") ? Sit
        : p.IsOn("bMove") ? Walk
        : Idle;

    private static Transition Into(string state) => new(state, p => Wanted(p) == state, state == Walk ? 0.14f : 0.26f);

    private static Transition[] Leaving(string state) =>
        [.. new[] { Idle, Walk, Sit, Pose, Win, PhoneCall }.Where(next => next != state).Select(Into)];

    private static Transition IntoStream(StreamDance dance) => new(dance.Clip.Name, dance.IsDue, DanceFade)
    {
        // The room's track starts with the stream, so this finds its beat again after a call.
        EntersAt = p => p.Age("lStream"),
        NotBefore = RestBeforeDancing,
    };

    private static Transition[] LeavingStream(StreamDance dance, StreamDance[] all) =>
    [
        Into(PhoneCall),
        new(Idle, p => !dance.IsInRoom(p), DanceFade),
        .. all.Where(next => next.Room == dance.Room && next != dance)
            .Select(next => new Transition(next.Clip.Name, next.IsDue, DanceFade) { KeepsTime = true, NotBefore = LeastStay }),
    ];

    /// <summary>The first pose lies at the origin of the blend plane, and the others clockwise round it from the left.</summary>
    private static float PoseNumber(AnimatorParameters p)
    {
        var degrees = MathF.Atan2(p["fY"], -p["fX"]) * Scalar.RadiansToDegrees;
        return p.IsOn("fX") || p.IsOn("fY") ? 1 + MathF.Round(degrees / DegreesBetweenPoses) : 0;
    }

    private static BlendTree ByHold(Func<Hold, IMotion> motion) => BlendTree.Numbered(p => p["fIdle"], Hold.All.Select(motion));

    private static BlendTree Walking(Hold hold)
    {
        return BlendTree.Numbered(p => p["fStep"], BySpeed(Gait.All.Select(gait => gait.InSmallSteps)), BySpeed(Gait.All));

        BlendTree BySpeed(IEnumerable<Gait> gaits) =>
            new(p => p.GroundSpeed, [.. gaits.Select(gait => (gait.Speed, gait.Clip(hold)))]);
    }
}
