/*
 * Gives the height of a bodice's upper edge at an angle in turns, with zero in front. The
 * functions are passed as delegates to the methods that cover, bind or collar the trunk.
 */
using static Limelight.Content.Modelling.Shaping;

namespace Limelight.Content.Garments.Cutting;

/// <summary>The upper edges of bodices, each a height by angle.</summary>
public static class Necklines
{
    public static float High(float turns) => 1.385f - 0.005f * Cos(turns);

    /// <summary>
    /// Runs from 1.345 in front to 1.359 behind. Jackets end here, and collars start 0.016 above
    /// it.
    /// </summary>
    public static float Crew(float turns) => 1.352f - 0.007f * Cos(turns);

    public static float Boat(float turns) => Mix(1.312f, 1.338f, Sin(turns) * Sin(turns));

    public static float Scoop(float turns) => Mix(1.298f - 0.018f * Cos(turns), 1.345f, MathF.Pow(MathF.Abs(Sin(turns)), 2.5f));

    /// <summary>
    /// The clamp ends the slope an eighth of a turn from the front; beyond that the edge stays
    /// level at 1.351.
    /// </summary>
    public static float Vee(float turns) => Mix(1.258f, 1.351f, Scalar.Clamp01(FromFront(turns) * 8));

    public static float Strapless(float turns) => Mix(1.27f, 1.232f, Ramp(0.1f, 0.4f, FromFront(turns)));

    public static float Sweetheart(float turns) => Strapless(turns) + 0.007f - 0.027f * Bump(0, 0.0625f, FromFront(turns));

    public static float Halter(float turns) => Mix(1.366f, 1.235f, Scalar.Clamp01(FromFront(turns) * 5.3f));

    public static float OneShoulder(float turns) => Mix(1.248f, 1.342f, Ramp(-0.8f, 1, Sin(turns)));
}
