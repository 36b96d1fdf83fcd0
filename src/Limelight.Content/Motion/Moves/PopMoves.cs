/*
 * Builds each step from stances on beats or halves, chiefly by changing the arms and head on Open,
 * OnRight and Closed, whose right foot stays in one place. Mostly a step is two beats long and
 * BothWays adds its mirror image to fill the bar; those that tell a small story, such as Rainbow
 * or Twirl, spell out four beats. Whether * 2 comes before or after BothWays decides how often she
 * changes sides.
 */
using Limelight.Content.Motion.Posing;
using static Limelight.Content.Motion.Posing.Footing;
using static Limelight.Content.Motion.Posing.Gesture;
using static Limelight.Content.Motion.Posing.Move;
using static Limelight.Content.Motion.Posing.Stance;

namespace Limelight.Content.Motion.Moves;

/// <summary>Bright, bouncy steps of pop singers and idols, a bar each.</summary>
internal static class PopMoves
{
    private static readonly Stance Open = Stand.Feet(Astride);
    /// <summary>
    /// Lifts the left heel and bends its knee without moving the foot, which leaves the weight on
    /// the right.
    /// </summary>
    private static readonly Stance OnRight = Stand.Feet(Astride with { Heel = 20, Knee = -25 }, Astride).Sway(1.2f);

    // The left foot closes up to the right one, which stays where the open stance has it.
    private static readonly Stance Closed = Stand.Feet(Bevel.Moved(-0.08f), Astride).Shift(0.07f).Sway(0.7f);
    /// <summary>
    /// Up on the toes with the feet together, as a body turning on wide feet would drag them round.
    /// Twirl adds only the angle.
    /// </summary>
    private static readonly Stance Spinning = Stand.Feet(Under, Bevel).Tiptoe().Arms(Flared, Crown);

    public static Move EasySway =>
        Every(2, OnRight.Sway(-0.4f).Twist(5, 8).Arms(Relaxed, Flared).Look(tilt: 8)).BothWays.Bouncing(0.015f);

    public static Move ShoulderBop => OnBeats(
        OnRight.Sway(-0.5f).Lean(2, 4).Twist(chest: 10).Arms(Jog),
        OnRight.Lean(0, 6).Twist(chest: -4).Arms(Jog.Moved(up: 0.05f)).Look(tilt: 5)).BothWays.Bouncing(0.02f);

    /// <summary>
    /// The right foot stays put while the left closes up to it; in the mirrored half the left stays
    /// and the right closes.
    /// </summary>
    public static Move StepTouch => OnBeats(
        Open.Dip(0.03f).Arms(Flared),
        Closed.Twist(8, 16).Arms(SwungAhead, Flared).Look(tilt: 8)).BothWays.Bouncing(0.025f);

    public static Move StepClap => OnBeats(
        Open.Dip(0.03f).Arms(Present),
        Closed.Twist(chest: 20).Lean(side: 6).Arms(Clap.Moved(up: 0.05f)).Look(tilt: 8)).BothWays.Bouncing();

    /// <summary>
    /// Repeated before it is mirrored, so she bumps twice on one side and then twice on the other.
    /// </summary>
    public static Move HipBumps => (OnHalves(
        OnRight.Sway(0.3f).Arms(OnHip, Up.Fist).Look(-8, 0, -6),
        OnRight.Sway(-0.8f).Arms(OnHip, Goalpost.Fist)) * 2).BothWays.Bouncing(0.02f);

    /// <summary>
    /// Here BothWays comes before * 2, so a single stance becomes left and right in turn, changing
    /// on every beat.
    /// </summary>
    public static Move OverheadWave =>
        OnBeats(OnRight.Lean(side: 11).Arms(Up.Moved(-0.06f), Vee.Moved(0.04f, -0.04f)).Look(down: -5))
            .BothWays.Bouncing(0.04f) * 2;

    public static Move KittenPaws => OnBeats(
        OnRight.Lean(5, 5).Arms(Paw.Moved(up: -0.08f), Paw.Moved(0.06f, 0.1f)).Look(tilt: 11),
        OnRight.Lean(5, 7).Arms(Paw.Moved(up: 0.06f), Paw.Moved(0.06f, -0.06f)).Look(tilt: 5)).BothWays.Bouncing();

    /// <summary>
    /// The first two beats mirror each other by hand, since the push forward and the open arms that
    /// follow belong to neither side.
    /// </summary>
    public static Move HeartBeat => OnBeats(
        OnRight.Arms(Heart).Look(tilt: 9),
        OnRight.Mirrored.Arms(Heart).Look(tilt: -9),
        Open.Lean(10).Arms(Heart.Moved(0, 0.06f, 0.16f)).Look(down: -8),
        Open.Tiptoe().Lean(-5).Arms(Vee)).Bouncing();

    public static Move HeelDigs => OnBeats(
        Stand.Feet(Under, HeelDig).Dip(0.05f).Sway(-0.6f).Lean(4, 7).Twist(10, 14).Arms(OnHip, Present).Look(10, 0, 8),
        Stand.Arms(OnHip, Jog)).BothWays.Bouncing(0.015f);

    public static Move HeelFlicks => OnBeats(
        Open.Dip(0.06f).Arms(Boxing),
        Stand.Feet(Flick, Astride).Shift(0.09f).Lean(3, 6).Twist(14, 6).Arms(Flared, Salute).Look(tilt: 9)).BothWays;

    /// <summary>
    /// Four halves make two beats, and BothWays the bar. The small jump comes last, from a stance
    /// that is the same on both sides, so the weight changes over in the air.
    /// </summary>
    public static Move Pony => OnHalves(
        Stand.Feet(KneeUp.Moved(-0.06f, -0.08f), Astride).Shift(0.08f).Dip(0.04f).Lean(side: 5).Arms(Flared, Up),
        Closed.Tiptoe().Lean(side: 6).Arms(Flared, Vee),
        Closed.Dip(0.05f).Lean(side: 7).Arms(Flared, Up).Look(tilt: 6),
        Open.Jump(0.04f).Arms(Out)).BothWays;

    /// <summary>
    /// The right hand draws the arc: low across, up in front, high on the right, then out. The
    /// weight goes over with it, which is why the base changes from mirrored to plain after two
    /// beats.
    /// </summary>
    public static Move Rainbow => OnBeats(
        OnRight.Mirrored.Dip(0.07f).Twist(-10, -24).Lean(8).Arms(Flared, LowAcross).Look(-16, 8),
        OnRight.Mirrored.Lean(0, -7).Arms(Out, Forward.Moved(0, 0.26f, -0.08f)).Look(-8, -10),
        OnRight.Lean(-4, 4).Arms(Flared, Vee).Look(14, -12),
        OnRight.Dip(0.04f).Lean(0, 8).Twist(chest: 12).Arms(OnHip, Out).Look(20, 0, 6));

    /// <summary>
    /// The kiss is held for two beats on closed feet. Then the hand opens, and its sideways offset
    /// goes from -0.1 to 0.1 to send it off.
    /// </summary>
    public static Move BlowAKiss => OnBeats(
        Closed.Lean(6).Arms(OnHip, Kiss),
        Closed.Dip(0.04f).Lean(10).Arms(OnHip, Kiss).Look(tilt: 6),
        OnRight.Mirrored.Lean(-3).Arms(OnHip, Present.Moved(-0.1f, 0.14f, 0.14f)).Look(down: -5),
        OnRight.Mirrored.Twist(chest: 14).Arms(OnHip, Present.Moved(0.1f, 0.14f)).Look(12, 0, -8));

    public static Move Cheer => OnBeats(
        Stand.Feet(Under, KneeUp).Sway(-0.5f).Arms(Up.Fist, OnHip),
        Stand.Dip(0.05f).Arms(Boxing)).BothWays;

    /// <summary>
    /// Two beats of preparation, then four halves: crouch, jump, landing and recovery. The feet are
    /// widest only in the air, and the landing dips 0.1 before easing to 0.03.
    /// </summary>
    public static Move StarJump => OnBeats(Stand.Arms(Clap), Stand.Dip(0.03f).Arms(Flared)) + OnHalves(
        Stand.Dip(0.12f).Lean(12).Arms(Boxing),
        Stand.Feet(Wide).Jump(0.16f).Lean(-5).Arms(Vee.Flat).Look(down: -8),
        Open.Dip(0.1f).Lean(6).Arms(Out),
        Open.Dip(0.03f).Arms(Flared));

    /// <summary>
    /// She winds up against the turn for a beat, spins through four halves and ends facing front.
    /// The angles are 85 to 90 degrees apart, with 75 left from 285 to the front, so the shorter
    /// way between neighbours is always onward.
    /// </summary>
    public static Move Twirl =>
        OnBeats(Stand.Feet(Under, TapSide).Dip(0.06f).Twist(-10, -25).Arms(Out, Basket))
        + OnHalves(Spinning.Turn(20), Spinning.Turn(105), Spinning.Turn(195), Spinning.Turn(285))
        + OnBeats(Stand.Feet(Under, TapSide).Sway(-1).Dip(0.03f).Arms(OnHip, Vee).Look(tilt: -8));
}
