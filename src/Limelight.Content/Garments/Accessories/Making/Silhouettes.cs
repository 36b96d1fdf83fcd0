/*
 * Makes outlines as functions of turns, either from a formula, as in Oval and Squircle, or from a
 * list of corners that Through joins up. Times wraps an outline to resize it.
 */
using Limelight.Content.Modelling;
using static Limelight.Content.Modelling.Shaping;

namespace Limelight.Content.Garments.Accessories.Making;

/// <summary>The outlines that accessories are cut from. The ready-made ones reach about 1 from their centre.</summary>
internal static class Silhouettes
{
    private const int Samples = 160;

    public static Silhouette Circle { get; } = Oval(1, 1);
    public static Silhouette Heart { get; } = Through(Contours.HeartOf(Samples));
    public static Silhouette Star { get; } = Through(Contours.Star(waist: 0.56f));
    public static Silhouette Drop { get; } = Traced("M0-1C.3-.5 .62-.05 .62 .4C.62 1.2-.62 1.2-.62 .4C-.62-.05-.3-.5 0-1Z");

    /// <summary>
    /// Kept as points and not as a Silhouette, since Cutout takes a list.
    /// </summary>
    public static Vector2[] Crescent { get; } = Contours.FromPath("M.45-.9A1 1 0 1 0 .9 .45A.76 .76 0 1 1 .45-.9Z", 24);

    public static Silhouette Oval(float x, float y) => turns => new(Sin(turns) * x, Cos(turns) * y);

    /// <summary>A rectangle with soft corners.</summary>
    /// <param name="taper">The share by which its top is narrower and its bottom wider.</param>
    public static Silhouette Squircle(float width, float height, float taper = 0) => turns =>
    {
        var (x, y) = (Squared(Sin(turns)), Squared(Cos(turns)));
        // y is 1 at the top, so a taper of 0.14 scales x by 0.86 there and by 1.14 at the bottom.
        return new(x * width / 2 * (1 - taper * y), y * height / 2);
    };

    public static Silhouette Traced(string svgPath) => Through(Contours.FromPath(svgPath, Samples));

    public static Silhouette Times(this Silhouette shape, float size) => turns => shape(turns) * size;

    /// <summary>
    /// The power squares the corners by pushing values towards 1: 0.707 becomes 0.856. It would
    /// also swell rounding errors, 1e-7 to about 0.0007, hence the cut to 0.
    /// </summary>
    private static float Squared(float wave) =>
        MathF.Abs(wave) < 1e-4f ? 0 : MathF.CopySign(MathF.Pow(MathF.Abs(wave), 0.45f), wave);

    private static Silhouette Through(Vector2[] corners) => turns =>
    {
        // Wrap admits turns outside 0 to 1, such as the -0.01 that Rim asks for at u = 0. Corners
        // share the turn equally, however far apart they lie.
        var place = Scalar.Wrap(turns, 1) * corners.Length;
        // The remainders join the last corner to the first; the list must not be empty.
        return Vector2.Lerp(corners[(int)place % corners.Length], corners[((int)place + 1) % corners.Length], place % 1);
    };
}
