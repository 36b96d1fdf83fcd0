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
    public static Vector3 Earlobe { get; } = new(0.119f, 1.492f, 0.004f);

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
        (1.535f, 0.121f, 0.116f, -0.131f),
        (1.505f, 0.116f, 0.117f, -0.118f),
        (1.478f, 0.106f, 0.117f, -0.097f),
        (1.455f, 0.089f, 0.114f, -0.068f),
        (1.436f, 0.066f, 0.108f, -0.032f),
        (1.422f, 0.041f, 0.102f, 0.010f),
        (1.413f, 0.018f, 0.092f, 0.050f),
        (1.411f, 0, 0.075f, 0.075f));

    /// <summary>A point over the skull. <paramref name="down"/> is 0 at the crown, a half at the brows and 1 underneath.</summary>
    public static Vector3 Scalp(float turns, float down, float lift = 0) => Centre + OnSphere(turns, down) * (Radii + new Vector3(lift));
}
