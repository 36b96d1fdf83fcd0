/*
 * Builds the hip-led steps from two slightly sunk stances, Soft with the feet together and Open
 * with them astride. Each step adds sway, twist and arms to one of these and fills a bar of four
 * beats, often as two beats that BothWays mirrors. HipCircle takes its stances from Circling,
 * which computes them from the number of the half beat.
 */
using Limelight.Content.Motion.Posing;
using static Limelight.Content.Motion.Posing.Footing;
using static Limelight.Content.Motion.Posing.Gesture;
using static Limelight.Content.Motion.Posing.Move;
using static Limelight.Content.Motion.Posing.Stance;

namespace Limelight.Content.Motion.Moves;

/// <summary>Latin and island steps, led by the hips, a bar each.</summary>
internal static class LatinMoves
{
    /// <summary>
    /// The small dip keeps the knees from locking, and gives the hips room to sway.
    /// </summary>
    private static readonly Stance Soft = Stand.Dip(0.025f);
    private static readonly Stance Open = Stand.Feet(Astride).Dip(0.05f);

    /// <summary>
    /// Quick, quick, slow, twice: two halves and a beat with the right foot forward, then the same
    /// with the left foot back. The two parts differ in more than side, so they are written out and
    /// not mirrored.
    /// </summary>
    public static Move Salsa => (OnHalves(
        Soft.Feet(Under.OnToes(15), Front).Shift(0, 0.09f).Sway(0.9f).Twist(-12, 10).Arms(Jog.Moved(0, 0.06f, 0.08f), Flared),
        Soft.Feet(Under, Front.OnToes(15)).Shift(0, 0.04f).Sway(-0.8f).Arms(Jog)) + OnBeats(Soft.Sway(1.2f)
            .Arms(Present)) + OnHalves(
        Soft.Feet(TapBack.OnToes(22), Under).Shift(0, -0.08f).Sway(-0.9f).Twist(-16, -8).Arms(Out, Jog.Moved(0, 0.06f, 0.08f)),
        Soft.Feet(TapBack, Under).Sway(0.8f).Arms(Present, Jog)) + OnBeats(Soft.Sway(-1.2f).Arms(OnHip, Flared))).OnTheDiagonal;

    public static Move Cumbia => OnBeats(
        Soft.Feet(Under, CrossBack).Sway(-0.7f).Twist(26, 20).Lean(3, -4).Arms(Basket, Out).Look(10, 0, -8),
        Soft.Sway(0.9f).Arms(Present)).BothWays.Bouncing(0.02f);

    public static Move Hula => OnBeats(
        Open.Sway(1.4f).Twist(chest: 14).Arms(Bar.Flexed(30), Out.Moved(-0.04f, -0.05f).Flexed(35)).Look(24, 0, 6),
        Open.Sway(-1).Twist(chest: 14).Arms(Bar.Moved(up: 0.06f).Flexed(-25), Out.Moved(-0.04f, 0.08f).Flexed(-30)).Look(24))
        .BothWays;

    public static Move HipCircle => OnHalves([.. Enumerable.Range(0, 8).Select(Circling)]);

    public static Move Maracas => (OnHalves(
        Open.Sway(1.2f).Lean(side: 5).Twist(chest: 12).Arms(Boxing, Wave.Fist).Look(10, 0, 8),
        Open.Sway(0.2f).Lean(side: 5).Twist(chest: 4).Arms(Boxing.Moved(0.06f, 0.1f), Wave.Fist.Moved(0, -0.12f))) * 2).BothWays;

    /// <summary>
    /// Two halves and a beat make two beats, and BothWays makes the bar. The right foot keeps its
    /// place throughout while the left crosses behind it.
    /// </summary>
    public static Move SambaWhisk => (OnHalves(
        Open.Sway(0.8f).Arms(Out, Flared),
        Stand.Feet(CrossBack, Astride.OnToes(14)).Shift(0.09f).Lean(side: -4).Arms(Out, Vee))
        + OnBeats(Stand.Feet(CrossBack, Astride).Shift(0.06f).Sway(1).Dip(0.05f).Lean(side: -8)
            .Arms(Basket, Crown).Look(-14))).BothWays;

    /// <summary>
    /// One stance held for two beats; its mirror image is the other half of the bar.
    /// </summary>
    public static Move Flamenco => Every(
        2, Stand.Feet(TapFront, Under).Sway(1.1f).Twist(22, 8).Lean(-6, -4).Arms(Basket, Crown).Look(-16, 4, -6)).BothWays;

    private static Stance Circling(int half)
    {
        // A quarter circle to each half, so eight halves go round twice. Sway follows the cosine
        // and shift the sine: right at half 0, forward at 1, left at 2, back at 3.
        var (sin, cos) = MathF.SinCos(half * MathF.PI / 2);
        // The arms rise once over both circles. Half 3 starts the second stretch at Out, just
        // where the first was heading, and half 7 reaches Crown. The divisors are floats because
        // whole-number division would give 0 until the end.
        var arms = half < 3 ? Arm.Lerp(Flared, Out, half / 3f) : Arm.Lerp(Out, Crown, (half - 3) / 4f);
        return Open.Sway(1.3f * cos).Shift(0, 0.04f * sin).Twist(8 * sin).Lean(-4 * sin).Arms(arms);
    }
}
