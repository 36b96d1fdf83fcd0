/*
 * Builds the heavier steps from two sunk stances, Low with the feet astride and Planted with them
 * wide. Each step fills four beats by repeating, mirroring or adding shorter moves. The guitar
 * steps are repeated and never mirrored, because BothWays would swap the fretting hand with the
 * strumming one. Stirring computes the circle that CabbagePatch goes round.
 */
using Limelight.Content.Motion.Posing;
using static Limelight.Content.Motion.Posing.Footing;
using static Limelight.Content.Motion.Posing.Gesture;
using static Limelight.Content.Motion.Posing.Move;
using static Limelight.Content.Motion.Posing.Stance;

namespace Limelight.Content.Motion.Moves;

/// <summary>Hip-hop and rock steps, low and heavy, a bar each.</summary>
internal static class StreetMoves
{
    private static readonly Stance Low = Stand.Feet(Astride).Dip(0.05f);
    private static readonly Stance Planted = Stand.Feet(Wide).Dip(0.05f);

    public static Move Groove => OnBeats(
        Low.Sway(0.8f).Lean(9, 6).Twist(6, 18).Arms(Boxing, Jog.Moved(0.08f, 0, -0.14f)),
        Low.Sway(1.1f).Lean(-3, 3).Twist(chest: 6).Arms(Jog, Boxing.Moved(0.1f))).BothWays.Bouncing(0.05f);

    /// <summary>
    /// The last two halves are the first two with the feet exchanged. Together they make two beats,
    /// and * 2 fills the bar.
    /// </summary>
    public static Move RunningMan => OnHalves(
        Stand.Feet(TapBack, Front).Dip(0.07f).Lean(9).Arms(Jog.Fist.Moved(0.05f, 0, -0.18f)),
        Stand.Feet(KneeUp, Under).Dip(0.01f).Lean(4).Arms(Boxing.Moved(0.03f, -0.06f, 0.13f)),
        Stand.Feet(Front, TapBack).Dip(0.07f).Lean(9).Arms(Jog.Fist.Moved(0.05f, 0, -0.18f)),
        Stand.Feet(Under, KneeUp).Dip(0.01f).Lean(4).Arms(Boxing.Moved(0.03f, -0.06f, 0.13f))).OnTheDiagonal * 2;

    /// <summary>
    /// Four quarters close the circle, so the repeat goes on from the last one without a break.
    /// </summary>
    public static Move CabbagePatch => OnHalves([.. Enumerable.Range(0, 4).Select(Stirring)]).Bouncing() * 2;

    public static Move ShoulderBrush => (OnHalves(
        Low.Sway(-0.8f).Lean(-4, -5).Arms(Flared.Fist, Across.Moved(0.05f, 0.06f, -0.1f).Flexed(-25)).Look(-26, 8),
        Low.Sway(-0.4f).Lean(-4, -3).Arms(Flared.Fist, Across.Moved(0, 0.08f, -0.02f).Flexed(35)).Look(-18)) * 2)
        .BothWays.Bouncing(0.04f);

    /// <summary>
    /// The right foot stays wide in both stances while the left is drawn up to it, and the body
    /// shifts from 0.06 to 0.18 to follow.
    /// </summary>
    public static Move SideSlide => OnBeats(
        Planted.Dip(0.05f).Shift(0.06f).Lean(4, -10).Arms(Out.Flexed(60), Bar).Look(-20),
        Stand.Feet(Bevel.Moved(-0.14f), Wide).Shift(0.18f).Lean(-2, 5).Arms(Boxing).Look(tilt: 6)).BothWays.Bouncing();

    public static Move KickStep => (OnHalves(
        Stand.Feet(Under, Kick.Moved(0.14f)).Lean(-5).Twist(-8, 12).Arms(Boxing.Moved(forward: 0.12f), SwungBack.Fist),
        Stand.Dip(0.03f).Arms(Jog))
        + OnBeats(Stand.Feet(TapSide, Under).Sway(0.6f).Dip(0.09f).Lean(10, 5).Arms(Flared.Fist, Bar.Fist).Look(-16))).BothWays;

    /// <summary>
    /// Each jump needs the crouch before it. She jumps twice with one fist up, then twice with the
    /// other.
    /// </summary>
    public static Move Pogo => (OnHalves(
        Stand.Dip(0.09f).Lean(8).Arms(Jog, Goalpost.Fist).Look(down: 8),
        Stand.Jump(0.11f).Lean(-3, -4).Arms(Flared.Fist, Up.Fist).Look(down: -8)) * 2).BothWays;

    /// <summary>
    /// Down and up within a beat, four times over. The left hand moves only slightly on the neck
    /// while the right does the strumming.
    /// </summary>
    public static Move AirGuitar => OnHalves(
        Guitarist.Dip(0.05f).Lean(10).Arms(Fretting, LowAcross.Moved(0.08f, 0, -0.06f).Fist).Look(-18, 14),
        Guitarist.Lean(-6).Arms(Fretting.Moved(up: 0.05f), Bar.Fist.Moved(0, -0.06f)).Look(-12, -6)) * 4;

    /// <summary>
    /// The right arm goes round through four places, low, out, high and in front. She leans forward
    /// for the first and last, where quarter % 3 is 0, and back for the two between.
    /// </summary>
    public static Move Windmill => OnHalves([.. new[] { LowAcross, Flared, Vee, Forward.Moved(0, 0.2f, -0.06f) }.Select(
        (arm, quarter) => Guitarist.Lean(quarter % 3 == 0 ? 6 : -6).Arms(Fretting, arm).Look(-10))]).Bouncing(0.05f) * 2;

    public static Move HairToss => OnBeats(
        Planted.Dip(0.05f).Lean(22, 8).Twist(chest: 14).Arms(OnHip).Look(10, 16, 8),
        Planted.Sway(-1).Lean(-8, -7).Arms(OnHip, InHair).Look(-10, -12, -8)).BothWays;

    /// <summary>
    /// Each half of the bar is one punch and its mirror image. Bouncing binds to the second half
    /// only, because the calls are applied before the plus.
    /// </summary>
    public static Move Punches =>
        OnBeats(Planted.Sway(0.7f).Twist(-18, -42).Lean(5).Arms(Boxing, Forward.Fist.Moved(0, 0.1f))).BothWays.Sharp
        + OnBeats(Planted.Sway(1).Lean(side: -6).Arms(Boxing, Up.Fist).Look(down: -10)).BothWays.Sharp.Bouncing(0.04f);

    /// <summary>
    /// Not a field, so each read builds it anew from Planted; the turn of hips and chest is common
    /// to both guitar steps.
    /// </summary>
    private static Stance Guitarist => Planted.Twist(-14, -16).Sway(0.5f);
    private static Arm Fretting => Present.Moved(0.02f, 0.12f).Curled(0.7f).Flexed(-30);

    private static Stance Stirring(int quarter)
    {
        // Quarter 0 has the hands to the right, 1 ahead, 2 left and 3 back.
        var (ahead, right) = MathF.SinCos(quarter * MathF.PI / 2);
        var fist = Boxing.Moved(-0.05f, -0.05f, 0.07f + 0.09f * ahead);
        // The hips go against the hands, as a counterweight: hands right, sway left; hands ahead,
        // body 0.04 back. The lean runs from 13 when they are ahead to -3 when they are back. The
        // arms' offsets have opposite signs, so that both fists go to the same side.
        return Low.Sway(-right).Shift(0, -0.04f * ahead).Lean(5 + 8 * ahead).Twist(chest: 16 * right)
            .Arms(fist.Moved(-0.09f * right), fist.Moved(0.09f * right));
    }
}
