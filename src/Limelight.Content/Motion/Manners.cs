/*
 * Builds the clips for standing, sitting, phoning, posing and winning, and one still pose for a
 * portrait. Stances are strung into a Move, and Phrase.Clip turns that into a clip. Idle, Sit,
 * PhoneCall and Poses run at a beat a second through Breathing, which lays Breathe over the
 * stances; Wins sets its own tempos and adds no breath. A breathing clip has to last a whole
 * number of breaths, so its beat counts depend on one another.
 */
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
    /// <summary>
    /// SittingDrop follows this, but the feet in Sit are fixed numbers and don't: a seat 0.05 lower
    /// sinks the hips 0.05 more over unmoved feet.
    /// </summary>
    public const float SeatHeight = 0.48f;

    /// <summary>How far her hips sink when she sits down, which leaves them a little above the seat.</summary>
    public const float SittingDrop = 0.86f - SeatHeight;

    /// <summary>
    /// A tempo in beats a minute, so the counts given to Every in the breathing clips read as
    /// seconds.
    /// </summary>
    private const float BeatASecond = 60;
    /// <summary>
    /// Breathing clips last a multiple of this, or the breath would jump where the end meets the
    /// start: 24 seconds for Idle, 6 for Sit, 3 for PhoneCall and for a pose.
    /// </summary>
    private const float BreathSeconds = 3;

    /// <summary>She rests on one hip and then the other, and in between folds her hands and looks round the shop.</summary>
    public static AnimationClip Idle(Hold hold)
    {
        var poised = Stand.Feet(Bevel.Moved(0.025f).OnToes(22), Under).Sway(1).Twist(-7, 4).Lean(-2)
            .Arms(Relaxed.Moved(-0.035f, forward: 0.02f), OnHip).Look(tilt: 7);
        var glancing = poised.Sway(0.1f).Twist(chest: -6).Look(side: -16, down: -2, tilt: -9);
        var musing = poised.Arms(Dainty, OnHip).Twist(chest: 3).Look(side: 5, down: -3, tilt: 3);
        var demure = Stand.Feet(Under.OnToes(8), Under).Sway(0.3f).Arms(Clasped.Moved(forward: 0.018f), Clasped).Look(tilt: -6);
        // 3 + 3 × 1.5 + 1 + 2.5 + 1 is 12 seconds, and BothWays doubles it to eight breaths. If
        // one count changes, another has to make up for it.
        var move = Every(3, poised) + Every(1.5f, poised.Look(side: 4), glancing, musing) + Every(1, musing.Look(tilt: 2))
            + Every(2.5f, demure) + Every(1, demure.Twist(chest: 5).Look(side: 14, tilt: 10));
        // The hold goes on after the mirroring, so a handbag stays in her left hand while the rest
        // of her changes sides.
        return Breathing("Idle", move.BothWays, hold);
    }

    public static AnimationClip Sit(Hold hold)
    {
        // The feet are uneven, the left 0.43 ahead and the right 0.33; mirroring this as Idle does
        // would make them trade places.
        var seated = Stand.Dip(SittingDrop).Arms(OnLap).Feet(
            new Foot(new(0.03f, 0, 0.43f), Turn: 0, Heel: 8, Knee: 2),
            new Foot(new(0.07f, 0, 0.33f), Turn: 0, Heel: 22, Knee: -5));
        return Breathing("Sit", Every(3, seated.Look(tilt: 6), seated.Twist(chest: 3).Look(side: 6, tilt: -5)), hold);
    }

    public static AnimationClip PhoneCall()
    {
        var listening = Stand.Feet(Bevel, Under).Sway(0.8f).Arms(OnHip, Phone).Look(side: -8, tilt: 9);
        // Two stances of 0.375 seconds, four times over, fill one breath of 3 seconds.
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

    /// <summary>Her legs stay straight, since no skirt moves out of their way in a still picture.</summary>
    public static BonePose ForPortrait() => Puppet.Pose(Stand.Sway(0.25f).Arms(Wave, OnHip).Look(side: 6, tilt: 8));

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
        // Keep the order, which is that of the places. Each clip is eight beats long, so the tempo
        // alone sets its length: about 5.2 seconds at 92, 4.8 at 100 and 4.4 at 110.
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

    /// <summary>
    /// The breath comes after the hold, so that a carrying arm rises in full. The other way round,
    /// Hold would pull the wrist 85% of the way back to its fixed place and leave little of the
    /// movement.
    /// </summary>
    private static AnimationClip Breathing(string name, Move move, Hold hold) =>
        Phrase.Clip(name + hold.Name, move, BeatASecond, (stance, seconds) => Breathe(hold.Apply(stance), seconds));

    private static Stance Breathe(Stance stance, float seconds)
    {
        // Runs from 0 up to 1 at 0.75 seconds, down to -1 at 2.25 and back to 0 at 3.
        var breath = MathF.Sin(MathF.Tau * seconds / BreathSeconds);
        var lift = 0.005f * breath;
        // The dip is 0 at the fullest breath and 0.004 at the emptiest; it never goes negative, so
        // breathing can't lift her above the stance she was given.
        return stance.Arms(stance.LeftArm.Moved(lift, lift), stance.RightArm.Moved(lift, lift)).Dip(0.002f * (1 - breath)) with
        {
            Chest = stance.Chest - Vector3.UnitX * 1.3f * breath,
        };
    }
}
