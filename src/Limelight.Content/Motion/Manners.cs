using Limelight.Content.Motion.Posing;
using Limelight.Engine.Animation;
using static Limelight.Content.Motion.Posing.Footing;
using static Limelight.Content.Motion.Posing.Gesture;
using static Limelight.Content.Motion.Posing.Move;
using static Limelight.Content.Motion.Posing.Stance;

namespace Limelight.Content.Motion;

/// <summary>How an avatar carries herself when she neither walks nor dances.</summary>
internal static class Manners
{
    private const float SeatHeight = 0.48f;
    private const float BeatASecond = 60;
    private const float BreathSeconds = 3;

    public static AnimationClip Idle(Hold hold)
    {
        var easy = Under.Moved(0.012f);
        var resting = Stand.Feet(easy with { Heel = 12, Knee = -20 }, easy).Sway(0.75f).Twist(-4, 3).Lean(-1.5f);
        var glancing = resting.Sway(0.1f).Twist(chest: 4).Look(side: 13, tilt: 4);
        var musing = resting.Arms(Relaxed, OnHip).Look(side: -5, down: -2, tilt: -3);
        var shifting = Every(2, resting, glancing, resting.Look(tilt: 3)) + Every(2, resting.Mirrored, glancing.Mirrored);
        var move =
            shifting + Every(1, resting.Mirrored, Lerp(resting, resting.Mirrored, 0.4f)) + Every(1.5f, musing, musing).Sharp;
        return Phrase.Clip("Idle" + hold.Name, move, BeatASecond, (stance, seconds) => Breathe(hold.Apply(stance), seconds));
    }

    public static AnimationClip Sit()
    {
        var seated = Stand.Dip(0.86f - SeatHeight).Arms(OnLap).Feet(
            new Foot(new(0.03f, 0, 0.43f), Turn: 0, Heel: 8, Knee: 2),
            new Foot(new(0.07f, 0, 0.33f), Turn: 0, Heel: 22, Knee: -5));
        return Breathing("Sit", Every(3, seated.Look(tilt: 4), seated.Twist(chest: 4).Look(side: 9, tilt: -4)));
    }

    public static AnimationClip PhoneCall()
    {
        var listening = Stand.Feet(Bevel, Under).Sway(0.8f).Arms(OnHip, Phone).Look(side: -8, tilt: 9);
        return Breathing("Phone Call", Every(0.375f, listening, listening.Look(down: 7)) * 4);
    }

    public static IEnumerable<AnimationClip> Poses() =>
    [
        Held("Hand On Hip", Stand.Feet(TapSide, Under).Sway(1.2f).Twist(-10, 6).Arms(Flared, OnHip).Look(tilt: 9)),
        Held("Hair Flip", Stand.Feet(Under, Bevel).Sway(-1.3f).Twist(14, -4).Lean(-4).Arms(OnHip, InHair).Look(-10, -4, 10)),
        Held("Sweetheart", Stand.Feet(Flick, Under).Sway(0.6f).Lean(7, 4).Twist(20, 8).Arms(Cheek).Look(down: -5, tilt: 10)),
        Held("Over The Shoulder", Stand.Feet(Under, TapFront).Sway(-1.1f).Turn(72).Twist(0, -20).Arms(OnHip).Look(-62, 3, -7)),
        Held("Ta-Da", Stand.Feet(CrossFront, Under).Sway(1).Lean(-4, -5).Arms(Present, Vee).Look(6, -6, -6)),
    ];

    /// <summary>For first, second and third place.</summary>
    public static IEnumerable<AnimationClip> Wins()
    {
        var crouch = Stand.Dip(0.1f).Lean(12).Arms(Boxing);
        var leap = Stand.Feet(Flick.Moved(up: -0.1f), Under.OnToes()).Travel(up: 0.17f).Lean(-6, 4).Arms(Vee).Look(down: -10);
        var beaming = Stand.Feet(Bevel, Under).Sway(1).Look(tilt: 7);
        var kiss = OnBeats(beaming.Lean(5).Arms(OnHip, Kiss), beaming.Lean(-4).Arms(OnHip, Present.Moved(up: 0.14f)).Look(12));
        var waving = OnHalves(beaming.Arms(OnHip, Wave.Moved(0.04f)), beaming.Arms(OnHip, Wave.Moved(-0.1f, 0.07f)));
        var applause = OnHalves(beaming.Arms(Clap).Dip(0.012f), beaming.Arms(Apart.Moved(-0.08f)));
        var curtsy = Stand.Feet(CrossBack, Under).Arms(Flared);
        return
        [
            Phrase.Clip("Champion", OnHalves(crouch, leap).BothWays + OnBeats(crouch, beaming.Arms(Vee)) + kiss.BothWays, 92),
            Phrase.Clip("Runner-Up", (waving * 3 + OnBeats(beaming.Arms(Heart))).BothWays, 100),
            Phrase.Clip("Good Sport", applause * 5 + OnBeats(curtsy, curtsy.Dip(0.12f).Lean(14).Look(down: 10), curtsy), 110),
        ];
    }

    /// <summary>A pose is never quite still: she sinks into it and eases off again.</summary>
    private static AnimationClip Held(string name, Stance pose) =>
        Breathing(name, Every(1.5f, pose, pose.Sway(0.12f).Twist(chest: 2).Look(side: 3, tilt: 2)));

    private static AnimationClip Breathing(string name, Move move) => Phrase.Clip(name, move, BeatASecond, Breathe);

    private static Stance Breathe(Stance stance, float seconds)
    {
        var breath = MathF.Sin(MathF.Tau * seconds / BreathSeconds);
        var lift = 0.005f * breath;
        return stance.Arms(stance.LeftArm.Moved(lift, lift), stance.RightArm.Moved(lift, lift)).Dip(0.002f * (1 - breath)) with
        {
            Chest = stance.Chest - Vector3.UnitX * 1.3f * breath,
        };
    }
}
