/*
 * Fixed foot placements, in metres and degrees, for a stance to copy to either side. A foot with
 * its heel at 0 ranks highest in Footwork.Load, so when both feet must step it lands first.
 */
namespace Limelight.Content.Motion.Posing;

/// <summary>The places to put a foot.</summary>
internal static class Footing
{
    // Bearing weight
    public static readonly Foot Under = new(new(0.062f, 0, 0));
    public static readonly Foot Astride = new(new(0.14f, 0, 0), Turn: 12, Knee: -8);
    /// <summary>
    /// Knee is added to Turn: 18 - 16 leaves the knee only 2 degrees outward, though the toes point
    /// well out.
    /// </summary>
    public static readonly Foot Wide = new(new(0.21f, 0, 0), Turn: 18, Knee: -16);
    public static readonly Foot Front = new(new(0.045f, 0, 0.2f));

    // Touching the floor
    public static readonly Foot Bevel = new(new(0.04f, 0, 0.07f), Turn: 16, Heel: 30, Knee: -34);
    public static readonly Foot TapFront = new(new(0.04f, 0, 0.24f), Heel: 24);
    public static readonly Foot TapSide = new(new(0.27f, 0, 0.04f), Turn: 30, Heel: 32, Knee: -20);
    public static readonly Foot TapBack = new(new(0.07f, 0, -0.27f), Heel: 42);
    /// <summary>
    /// A negative x carries the foot past the middle line, and z keeps it behind the other.
    /// </summary>
    public static readonly Foot CrossBack = new(new(-0.1f, 0, -0.22f), Turn: 20, Heel: 40);
    public static readonly Foot CrossFront = new(new(-0.07f, 0, 0.19f), Turn: 14, Heel: 18);
    public static readonly Foot HeelDig = new(new(0.15f, 0, 0.22f), Turn: 22, Heel: -24);

    // In the air
    public static readonly Foot KneeUp = new(new(0.06f, 0.2f, 0.06f), Turn: 0, Heel: 40);
    /// <summary>
    /// Above 0.12 m Shortfall fades to nothing, so this foot does not pull the pelvis down.
    /// </summary>
    public static readonly Foot Kick = new(new(0.07f, 0.14f, 0.38f), Heel: 10);
    public static readonly Foot Flick = new(new(0.19f, 0.3f, -0.38f), Turn: -10, Heel: 95);
}
