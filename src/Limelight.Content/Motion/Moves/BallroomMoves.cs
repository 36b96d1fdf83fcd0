/*
 * Describes each step as stances on a count, which Move strings together, and works out the twist
 * by formula in Swivelling. A bar is four beats, so a step has to fill exactly that: four stances
 * on beats, eight on halves, or half as much doubled by BothWays. Feet and arms are given left
 * first, then right. The steps are rebuilt on each read and share nothing but the Open stance.
 */
using Limelight.Content.Motion.Posing;
using static Limelight.Content.Motion.Posing.Footing;
using static Limelight.Content.Motion.Posing.Gesture;
using static Limelight.Content.Motion.Posing.Move;
using static Limelight.Content.Motion.Posing.Stance;

namespace Limelight.Content.Motion.Moves;

/// <summary>Swing steps and a little ballet, a bar each.</summary>
internal static class BallroomMoves
{
    private static readonly Stance Open = Stand.Feet(Astride);

    /// <summary>
    /// The right foot kicks, the left taps behind, and the same gathered stance stands between
    /// them, so that each foot comes home before the other leaves.
    /// </summary>
    public static Move Charleston => OnBeats(
        Stand.Feet(Under, Kick.Moved(up: -0.06f)).Lean(-5).Twist(-12, 16).Arms(Apart.Flexed(55), SwungBack.Flexed(55)),
        Stand.Feet(Under.Turned(-10)).Dip(0.02f).Arms(Flared),
        Stand.Feet(TapBack, Under.Turned(22)).Dip(0.04f).Lean(13).Twist(-6, -16).Arms(SwungBack.Flexed(55), Apart.Flexed(55)),
        Stand.Feet(Under.Turned(-10)).Dip(0.02f).Arms(Flared)).OnTheDiagonal.Bouncing(0.035f);

    /// <summary>
    /// Two halves make a beat, repeated to two and mirrored to four. Repeating before BothWays
    /// gives two shakes on a side; the other order would change sides on every beat.
    /// </summary>
    public static Move JazzHands => (OnHalves(
        Open.Sway(1.1f).Dip(0.04f).Lean(6, 9).Arms(Wave.Moved(-0.06f, -0.1f), Wave.Moved(0.05f)).Look(tilt: 7),
        Open.Sway(0.7f).Lean(6, 7).Arms(Wave.Moved(0, -0.14f), Wave.Moved(-0.04f, 0.05f)).Look(tilt: 4)) * 2).BothWays;

    public static Move Swivels => OnHalves([.. Enumerable.Range(0, 8).Select(Swivelling)]);

    /// <summary>
    /// One foot moves on each beat: the right crosses, the left steps back, the right opens, the
    /// left comes home. The other foot's place is repeated from the stance before, or it would
    /// slide.
    /// </summary>
    public static Move JazzSquare => OnBeats(
        Stand.Feet(Under, CrossFront.OnToes(0)).Shift(-0.06f, 0.1f).Dip(0.03f).Twist(-18, -8).Lean(6).Arms(Flared, Basket),
        Stand.Feet(Astride.Moved(forward: -0.1f), CrossFront).Shift(-0.08f).Sway(-0.7f).Arms(Flared),
        Stand.Feet(Astride.Moved(forward: -0.1f), Astride).Sway(1).Lean(side: 5).Arms(Wave).Look(tilt: 7),
        Stand.Feet(Under, Astride).Sway(-0.6f).Lean(side: -5).Arms(Wave).Look(tilt: -7)).Bouncing(0.02f);

    public static Move CrossKicks => OnBeats(
        Stand.Feet(Under, Kick.Moved(-0.14f)).Sway(-0.4f).Twist(-18, 14).Lean(-4).Arms(Bar, Out).Look(tilt: -6),
        Stand.Dip(0.06f).Arms(Jog)).BothWays;

    /// <summary>
    /// The right foot stays astride in both stances while the left crosses behind it, so the body
    /// shifts 0.1 to come over it.
    /// </summary>
    public static Move Balance => OnBeats(
        Open.Dip(0.07f).Sway(0.5f).Arms(Flared, Out).Look(8),
        Stand.Feet(CrossBack, Astride).Shift(0.1f).Tiptoe().Lean(side: 8).Twist(6, 14)
            .Arms(Basket, Out.Moved(up: 0.1f)).Look(20, 0, 8))
        .BothWays;

    public static Move PortDeBras => OnBeats(
        Stand.Dip(0.06f).Arms(Basket.Moved(up: -0.08f)).Look(down: 8, tilt: 6),
        Stand.Arms(Basket.Moved(up: 0.14f)),
        Stand.Tiptoe().Lean(-4).Arms(Crown).Look(down: -9),
        Stand.Feet(Under, TapSide).Sway(-0.6f).Arms(Out).Look(16, 0, -6));

    public static Move Arabesque => Every(
        2,
        Stand.Feet(TapBack.Moved(0, 0.12f, -0.14f).OnToes(75), Under).Turn(42).Lean(12)
            .Arms(Out, Forward.Moved(0.08f, 0.2f)).Look(-18, -12),
        Stand.Feet(Bevel, Under).Sway(0.7f).Dip(0.04f).Arms(Flared).Look(tilt: 6));

    /// <summary>
    /// The feet are already crossed on the second beat and stay there on the third, where only the
    /// body sinks, from 0.04 to 0.14.
    /// </summary>
    public static Move Curtsy => OnBeats(
        Stand.Feet(TapSide, Under).Sway(0.7f).Arms(Out),
        Stand.Feet(CrossBack, Under).Dip(0.04f).Arms(Flared),
        Stand.Feet(CrossBack, Under).Dip(0.14f).Lean(14).Arms(Flared.Moved(up: 0.06f)).Look(down: 10, tilt: 7),
        Stand.Feet(Bevel, Under).Sway(0.6f).Arms(Present));

    /// <summary>The twist: heels, knees and hips go one way and the shoulders the other, down and up again.</summary>
    private static Stance Swivelling(int half)
    {
        // Flips on every half. The count of eight is even, so the last swivel is opposite to the
        // first and the bar can repeat.
        var way = half % 2 == 0 ? 1 : -1;
        var ball = Under.Moved(0.03f).OnToes(14);
        // The feet are mirror images, so opposite signs turn both the same way. The dip goes from
        // 0.03 at half 0 to 0.14 at half 4 and back to about 0.07 at half 7; its 8 has to match
        // the range in Swivels.
        return Stand.Feet(ball.Turned(-24 * way), ball.Turned(24 * way))
            .Dip(0.03f + 0.11f * MathF.Sin(half * MathF.PI / 8))
            .Twist(24 * way, -12 * way)
            .Lean(7)
            .Arms(Jog.Moved(0.06f + 0.05f * way, 0.04f), Jog.Moved(0.06f - 0.05f * way, 0.04f));
    }
}
