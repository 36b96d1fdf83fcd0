using static Limelight.Content.Modelling.Shaping;

namespace Limelight.Content.Avatars;

/// <summary>The measurements of the head, for hair and for all that is worn on it.</summary>
public static class HeadShape
{
    public const float EyeHeight = 1.528f;
    public const float EyeSpacing = 0.053f;

    /// <summary>How far hair stands off the scalp, buns and tails aside. Bands, bows and headphones lie on this.</summary>
    public const float HairDepth = 0.024f;

    /// <summary>The middle of the skull.</summary>
    public static Vector3 Centre { get; } = new(0, 1.565f, -0.009f);

    public static Vector3 Radii { get; } = new(0.123f, 0.124f, 0.127f);

    /// <summary>The right ear's lobe.</summary>
    public static Vector3 Earlobe { get; } = new(0.116f, 1.492f, 0.004f);

    /// <summary>
    /// The space of a hat, tipped back on the head. Its opening is the circle of <see cref="HatRadius"/> round the origin;
    /// under a hat all hair above that is tucked into a dome of that radius and <see cref="HatHeight"/>.
    /// </summary>
    public static Matrix4x4 HatSpace { get; } =
        Matrix4x4.CreateRotationX(-14 * Scalar.DegreesToRadians) * Matrix4x4.CreateTranslation(0, 1.615f, -0.021f);

    public const float HatRadius = 0.138f;
    public const float HatHeight = 0.09f;

    public static Form Form { get; } = new(
        columns: 20,
        (1.688f, 0, -0.009f, -0.009f),
        (1.678f, 0.048f, 0.040f, -0.058f),
        (1.652f, 0.086f, 0.080f, -0.098f),
        (1.612f, 0.113f, 0.107f, -0.126f),
        (1.570f, 0.122f, 0.117f, -0.135f),
        (1.535f, 0.121f, 0.115f, -0.131f),
        (1.505f, 0.115f, 0.117f, -0.119f),
        (1.480f, 0.104f, 0.116f, -0.099f),
        (1.458f, 0.087f, 0.111f, -0.072f),
        (1.439f, 0.063f, 0.102f, -0.040f),
        (1.425f, 0.039f, 0.094f, -0.004f),
        (1.416f, 0.018f, 0.082f, 0.036f),
        (1.414f, 0, 0.062f, 0.062f));

    /// <summary>
    /// A point over the skull. <paramref name="down"/> is 0 at the crown, a half at the brows and 1 underneath.
    /// </summary>
    public static Vector3 Scalp(float turns, float down, float lift = 0) =>
        Centre + OnSphere(turns, down) * (Radii + new Vector3(lift));
}
