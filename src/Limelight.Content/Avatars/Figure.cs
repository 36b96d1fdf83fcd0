namespace Limelight.Content.Avatars;

/// <summary>The measurements that the body and all her clothes are made to.</summary>
public static class Figure
{
    public const float Neck = 1.37f;
    public const float Shoulders = 1.322f;
    public const float Armpit = 1.265f;
    public const float Bust = 1.21f;
    public const float Waist = 1.08f;
    public const float Hips = 0.93f;
    public const float Crotch = 0.85f;
    public const float Knee = 0.52f;
    public const float Ankle = 0.11f;

    /// <summary>The underside of the heel, at z = -0.02. The ball of the foot is on the floor at z = 0.08.</summary>
    public const float Heel = 0.04f;

    /// <summary>From the middle of the body to the middle of a leg.</summary>
    public const float LegSpacing = 0.07f;

    /// <summary>Heights on the <see cref="Arm"/>, whose shoulder joint is at 0.</summary>
    public const float Elbow = -Skeleton.UpperArmLength, Wrist = Elbow - Skeleton.ForearmLength;

    public static Form Torso { get; } = new(
        columns: 16,
        (1.450f, 0.034f, 0.026f, -0.042f),
        (1.392f, 0.032f, 0.022f, -0.042f),
        (1.362f, 0.043f, 0.024f, -0.048f),
        (1.342f, 0.080f, 0.034f, -0.056f),
        (Shoulders, 0.130f, 0.046f, -0.062f),
        (1.280f, 0.126f, 0.068f, -0.068f),
        (1.240f, 0.114f, 0.093f, -0.068f),
        (Bust, 0.110f, 0.100f, -0.066f),
        (1.175f, 0.102f, 0.086f, -0.061f),
        (1.130f, 0.089f, 0.068f, -0.054f),
        (Waist, 0.081f, 0.061f, -0.050f),
        (1.030f, 0.098f, 0.066f, -0.064f),
        (0.980f, 0.122f, 0.072f, -0.084f),
        (Hips, 0.136f, 0.073f, -0.095f),
        (0.870f, 0.141f, 0.072f, -0.090f));

    /// <summary>The right arm down to the knuckles, hanging in its own space. A quarter turn is its outer side.</summary>
    public static Form Arm { get; } = new(
        columns: new(6, 8, 16),
        (0.029f, 0, 0, 0),
        (0.019f, 0.021f, 0.025f, -0.025f),
        (-0.008f, 0.030f, 0.035f, -0.035f),
        (-0.055f, 0.032f, 0.034f, -0.034f),
        (-0.130f, 0.029f, 0.030f, -0.031f),
        (-0.205f, 0.0245f, 0.025f, -0.026f),
        (Elbow, 0.024f, 0.024f, -0.026f),
        (-0.280f, 0.026f, 0.027f, -0.027f),
        (-0.360f, 0.020f, 0.022f, -0.022f),
        (-0.442f, 0.0135f, 0.017f, -0.017f),
        (-0.478f, 0.0135f, 0.025f, -0.023f),
        (-0.515f, 0.0105f, 0.028f, -0.027f),
        (-0.530f, 0.002f, 0.022f, -0.021f));

    /// <summary>The right leg, with its half of the hips and with the foot.</summary>
    public static Form Leg { get; } = new LegForm(
        Torso,
        (Waist, 0.066f, 0.066f, -0.070f),
        (1.030f, 0.066f, 0.066f, -0.070f),
        (0.980f, 0.066f, 0.066f, -0.072f),
        (Hips, 0.068f, 0.068f, -0.078f),
        (0.870f, 0.069f, 0.069f, -0.078f),
        (0.800f, 0.066f, 0.068f, -0.069f),
        (0.690f, 0.056f, 0.061f, -0.056f),
        (0.575f, 0.042f, 0.049f, -0.040f),
        (Knee, 0.038f, 0.046f, -0.036f),
        (0.465f, 0.038f, 0.038f, -0.043f),
        (0.385f, 0.042f, 0.035f, -0.054f),
        (0.265f, 0.031f, 0.027f, -0.040f),
        (0.155f, 0.0215f, 0.020f, -0.028f),
        (0.102f, 0.0235f, 0.030f, -0.035f),
        (0.066f, 0.027f, 0.060f, -0.044f),
        (Heel, 0.031f, 0.096f, -0.032f),
        (0.021f, 0.033f, 0.134f, 0.028f),
        (0.008f, 0.029f, 0.134f, 0.052f),
        (0.005f, 0, 0.092f, 0.092f));
}
