/*
 * Builds each step from stances on beats or halves, most of them starting from Open, OnRight or
 * OnLeft, which share one pair of footprints. A step fills four beats, either written out,
 * repeated with * 2 or mirrored by BothWays. Steps that keep one hand in its role, such as
 * pointing or steering, change sides by hand instead of by BothWays, which would swap the arms
 * too. Rolling supplies the computed stances for RollingHands.
 */
using Limelight.Content.Motion.Posing;
using static Limelight.Content.Motion.Posing.Footing;
using static Limelight.Content.Motion.Posing.Gesture;
using static Limelight.Content.Motion.Posing.Move;
using static Limelight.Content.Motion.Posing.Stance;

namespace Limelight.Content.Motion.Moves;

/// <summary>Disco, vogue and robot steps, a bar each.</summary>
internal static class ClubMoves
{
    private static readonly Stance Open = Stand.Feet(Astride);
    /// <summary>
    /// Only the heel and knee of the left foot change, not its place, so going between this and
    /// Open doesn't slide a foot.
    /// </summary>
    private static readonly Stance OnRight = Stand.Feet(Astride with { Heel = 22, Knee = -28 }, Astride).Sway(1.3f);
    /// <summary>
    /// Has to stay below OnRight: static fields are set in the order they are written, and this one
    /// reads the other.
    /// </summary>
    private static readonly Stance OnLeft = OnRight.Mirrored;

    /// <summary>
    /// Only the base stance is mirrored. The arms are set afterwards, so the right hand points both
    /// times, up to one side and then low across.
    /// </summary>
    public static Move DiscoPoint => OnBeats(
        OnRight.Lean(-3, -4).Twist(chest: 8).Arms(OnHip, Vee.Flat).Look(16, -12),
        OnLeft.Dip(0.04f).Lean(8).Twist(chest: -20).Arms(OnHip, LowAcross.Flat).Look(-14, 10)) * 2;

    /// <summary>
    /// Four halves and their mirror image fill the bar. Rolling counts on exactly this range.
    /// </summary>
    public static Move RollingHands => OnHalves([.. Enumerable.Range(0, 4).Select(Rolling)]).BothWays.Bouncing();

    public static Move Hitchhike => (OnHalves(
        OnRight.Twist(6, 18).Arms(OnHip, Wave.Moved(0, 0, -0.06f).Fist).Look(14, 0, 6),
        OnRight.Sway(-0.6f).Arms(OnHip, Boxing.Moved(0.08f, 0, 0.05f))) * 2).BothWays.Bouncing();

    /// <summary>Out to one side with a clap; its mirror image comes back through the middle.</summary>
    public static Move Grapevine => OnBeats(
        Stand.Feet(Under, Wide).Shift(0.07f).Arms(Out),
        Stand.Feet(CrossBack.Moved(-0.16f), Wide).Shift(0.2f).Dip(0.04f).Twist(-14, -6).Arms(Flared, Basket),
        Stand.Feet(TapSide.Moved(-0.16f), Wide).Shift(0.13f).Sway(1).Lean(side: 5).Arms(Flared, Vee).Look(tilt: 7),
        Stand.Feet(Under, Bevel).Sway(-0.6f).Arms(Clap)).Bouncing(0.02f);

    /// <summary>
    /// The second stance is the same on both sides, which brings the tapping foot home before the
    /// mirrored half sends out the other one.
    /// </summary>
    public static Move SideTaps => OnBeats(
        Stand.Feet(Under, TapSide).Sway(-0.8f).Dip(0.04f).Twist(8, 18).Arms(Bar, Out.Flat).Look(24),
        Stand.Arms(Bar)).BothWays.Bouncing(0.015f);

    /// <summary>
    /// Two steps forward and two back. The right foot keeps its place for three beats while the
    /// left passes it and returns, and the body's shift of 0.13, 0.2 and 0.05 follows the feet.
    /// </summary>
    public static Move Strut => OnBeats(
        Stand.Feet(Under.OnToes(16), Front).Shift(0, 0.13f).Sway(1.1f).Twist(-12, 8).Arms(OnHip),
        Stand.Feet(Front.Moved(forward: 0.16f).OnToes(20), Front).Shift(0, 0.2f).Sway(1.3f).Twist(14, -6).Arms(OnHip, InHair),
        Stand.Feet(Under, Front.OnToes(16)).Shift(0, 0.05f).Sway(-1.1f).Twist(-10, 8).Arms(OnHip, Flared),
        Stand.Feet(Under, Bevel).Sway(-1.3f).Arms(OnHip).Look(tilt: -8));

    /// <summary>
    /// The second beat is the first one mirrored by hand, with arms swapped and tilt reversed.
    /// BothWays would mirror the last two beats as well and make it two bars.
    /// </summary>
    public static Move FaceFrames => OnBeats(
        OnRight.Arms(Bar.Moved(up: 0.03f), Salute).Look(tilt: -6),
        OnLeft.Arms(Salute, Bar.Moved(up: 0.03f)).Look(tilt: 6),
        Open.Dip(0.06f).Arms(Cheek.Flat),
        OnRight.Lean(-4).Arms(InHair).Look(-18, -6)).Sharp;

    public static Move VogueLines => OnBeats(
        OnRight.Arms(Out.Flat, Up.Flat).Look(-28),
        OnLeft.Arms(Up.Flat, Out.Flat).Look(28),
        Open.Dip(0.07f).Arms(Bar.Moved(up: -0.07f), Bar.Moved(up: 0.04f)),
        Stand.Feet(TapSide, Astride).Shift(0.04f).Sway(1).Lean(side: -7).Arms(Flared.Flat, Vee.Flat).Look(-14, 6)).Sharp;

    public static Move StrikeAPose => Every(
        2,
        OnRight.Twist(-14, 4).Lean(-4).Arms(InHair, OnHip).Look(12, -5, -8),
        OnLeft.Dip(0.05f).Twist(24, 12).Lean(8).Arms(OnHip, Cheek).Look(-4, -4, 10)).Sharp;

    /// <summary>
    /// The beats go in pairs that swap the arms and reverse the head. In the second pair the chest
    /// turns 35 degrees along with it.
    /// </summary>
    public static Move Robot => OnBeats(
        Open.Arms(Scarecrow, Goalpost).Look(30),
        Open.Dip(0.05f).Arms(Goalpost, Scarecrow).Look(-30),
        Open.Twist(12, 35).Lean(10).Arms(Jog.Flat, Jog.Flat.Moved(up: 0.12f)).Look(35),
        Open.Dip(0.05f).Twist(-12, -35).Arms(Jog.Flat.Moved(up: 0.12f), Jog.Flat).Look(-35)).Sharp;

    /// <summary>
    /// The hands are at opposite heights, and both change over on the next beat, so that the wave
    /// seems to run through from one to the other.
    /// </summary>
    public static Move ArmWave => OnBeats(
        OnRight.Lean(side: -7).Arms(Out.Moved(0, -0.1f).Flexed(35), Out.Moved(-0.07f, 0.17f).Flexed(-45)).Look(18),
        Open.Dip(0.07f).Arms(Out.Moved(-0.04f, 0.1f).Flexed(-20), Out.Moved(-0.1f, -0.08f).Flexed(45))).BothWays;

    /// <summary>
    /// The left hand stays on the hip and the right one steers, from 0.12 on one side to -0.1 on
    /// the other, hence * 2 and not BothWays.
    /// </summary>
    public static Move NightDrive => OnBeats(
        OnRight.Dip(0.04f).Lean(-6, 5).Twist(8, -12).Arms(OnHip, Forward.Fist.Moved(0.12f, 0, -0.03f)).Look(tilt: 6),
        OnLeft.Dip(0.04f).Lean(-6, -5).Twist(-4, -20).Arms(OnHip, Forward.Fist.Moved(-0.1f, 0.04f, -0.03f))).Bouncing() * 2;

    public static Move RaiseTheRoof => (OnHalves(
        OnRight.Dip(0.06f).Arms(Goalpost.Flexed(60)),
        OnRight.Sway(-0.5f).Arms(Up.Flexed(75)).Look(down: -8)) * 2).BothWays;

    private static Stance Rolling(int half)
    {
        // Each half turns the fists 144 degrees, to 0, 144, 288 and 432. The mirrored half then
        // starts at 540, as the fists have swapped, so they keep rolling the same way.
        var (sin, cos) = MathF.SinCos(half * MathF.PI * 0.8f);
        var fist = Bar.Fist.Moved(-0.04f, -0.06f, 0.04f);
        // The weights are 0.4, 0.6, 0.8 and 1, so she travels out and arrives fully on the right
        // at the fourth half. The fists are half a turn apart, one up while the other is down.
        return Lerp(Open, OnRight.Lean(4, 8).Twist(8, 22), 0.4f + half * 0.2f)
            .Arms(fist.Moved(0, 0.07f * cos, 0.06f * sin), fist.Moved(0, -0.07f * cos, -0.06f * sin));
    }
}
