/*
 * Holds the centre lines for hanging hair, each a run of control points from root to tip giving X,
 * Y, Z and a radius. Tresses reads the position and radius along a line to place strands, coils,
 * lobes or bands, and Twin repeats a line on the other side. A root has to lie where its style
 * ties or pins the hair, so the two are moved together.
 */
using Limelight.Content.Modelling;

namespace Limelight.Content.Avatars.Hair;

/// <summary>The lines that tails, plaits and ringlets hang along. One of a pair is on the right.</summary>
internal static class Tails
{
    /// <summary>
    /// Climbs above the skull's top at 1.688 before falling, so the tail arches out of its band at
    /// (0.5, 0.2).
    /// </summary>
    public static Spline HighPony { get; } = new(
        (0, 1.665f, -0.085f, 0.02f), (0, 1.755f, -0.13f, 0.042f), (-0.03f, 1.71f, -0.215f, 0.06f),
        (-0.07f, 1.57f, -0.225f, 0.066f), (-0.08f, 1.42f, -0.195f, 0.058f), (-0.12f, 1.29f, -0.19f, 0.042f),
        (-0.1f, 1.17f, -0.2f, 0.016f));

    public static Spline SportyPony { get; } = new(
        (0, 1.645f, -0.11f, 0.018f), (0.01f, 1.71f, -0.17f, 0.04f), (0.04f, 1.64f, -0.225f, 0.054f),
        (0.06f, 1.5f, -0.205f, 0.05f), (0.085f, 1.41f, -0.195f, 0.036f), (0.14f, 1.37f, -0.2f, 0.014f));

    /// <summary>
    /// Runs from behind the neck to the chest, Z going from -0.085 to 0.122, for hair skinned as
    /// resting.
    /// </summary>
    public static Spline LowPony { get; } = new(
        (0.07f, 1.52f, -0.085f, 0.02f), (0.118f, 1.46f, -0.06f, 0.034f), (0.125f, 1.39f, 0.02f, 0.04f),
        (0.1f, 1.3f, 0.098f, 0.036f), (0.1f, 1.22f, 0.122f, 0.026f), (0.075f, 1.15f, 0.115f, 0.012f));

    /// <summary>
    /// Serves one side alone or, within Twin, both.
    /// </summary>
    public static Spline SidePony { get; } = new(
        (0.085f, 1.655f, -0.04f, 0.02f), (0.145f, 1.71f, -0.06f, 0.04f), (0.21f, 1.64f, -0.075f, 0.056f),
        (0.215f, 1.5f, -0.085f, 0.056f), (0.19f, 1.38f, -0.1f, 0.044f), (0.225f, 1.26f, -0.11f, 0.02f));

    /// <summary>
    /// Tail strands reach 0.55 + 0.72 = 1.27 radii from this line, so 0.048 draws about 0.061 wide
    /// of it.
    /// </summary>
    public static Spline LongTwin { get; } = new(
        (0.095f, 1.645f, -0.04f, 0.018f), (0.16f, 1.68f, -0.055f, 0.036f), (0.205f, 1.59f, -0.07f, 0.048f),
        (0.195f, 1.45f, -0.09f, 0.047f), (0.22f, 1.33f, -0.11f, 0.042f), (0.195f, 1.21f, -0.12f, 0.032f),
        (0.225f, 1.1f, -0.12f, 0.014f));

    public static Spline ShortTwin { get; } = new(
        (0.105f, 1.625f, -0.04f, 0.016f), (0.165f, 1.65f, -0.05f, 0.034f), (0.21f, 1.585f, -0.055f, 0.042f),
        (0.205f, 1.5f, -0.055f, 0.032f), (0.24f, 1.44f, -0.055f, 0.012f));

    public static Spline Drill { get; } = new(
        (0.11f, 1.635f, -0.045f, 0.022f), (0.185f, 1.6f, -0.055f, 0.056f), (0.195f, 1.5f, -0.065f, 0.052f),
        (0.195f, 1.41f, -0.08f, 0.04f), (0.195f, 1.33f, -0.09f, 0.022f));

    /// <summary>
    /// Starts inside the bun that Moon Streamers pins at (0.3, 0.26), which hides the root.
    /// </summary>
    public static Spline Streamer { get; } = new(
        (0.135f, 1.66f, -0.05f, 0.016f), (0.19f, 1.56f, -0.075f, 0.026f), (0.2f, 1.36f, -0.11f, 0.032f),
        (0.22f, 1.15f, -0.14f, 0.034f), (0.2f, 0.97f, -0.16f, 0.018f));

    /// <summary>
    /// Braid and Tassel must be given the same line, as the tassel hangs from its last point.
    /// </summary>
    public static Spline OnChest { get; } = new(
        (0.095f, 1.53f, -0.06f, 0.03f), (0.115f, 1.44f, -0.015f, 0.031f), (0.1f, 1.355f, 0.052f, 0.029f),
        (0.088f, 1.28f, 0.098f, 0.025f), (0.082f, 1.215f, 0.114f, 0.018f));

    public static Spline TempleCurl { get; } = new(
        (0.122f, 1.58f, 0.035f, 0.016f), (0.132f, 1.5f, 0.04f, 0.022f), (0.125f, 1.43f, 0.042f, 0.02f),
        (0.12f, 1.37f, 0.045f, 0.013f));

    public static Spline LongPlait { get; } = new(
        (0, 1.55f, -0.135f, 0.052f), (0.03f, 1.38f, -0.145f, 0.052f), (0.07f, 1.21f, -0.135f, 0.046f),
        (0.11f, 1.05f, -0.14f, 0.036f), (0.16f, 0.92f, -0.17f, 0.022f));

    /// <summary>Over the top of the head from ear to ear.</summary>
    public static Spline Coronet { get; } = new(
        [.. Shaping.Spread(7, -0.56f, 0.56f).Select(down => (HeadShape.Scalp(0.25f, down, 0.015f) with { Z = 0.015f }, 0.026f))]);
}
