/*
 * Maps a tween's linear progress to eased progress, building the out and in-out curves from the
 * "in" formulas by calling back into Apply.
 */
namespace Limelight.Engine.Tweening;

/// <summary>The curves behind <see cref="Ease"/>. Each "out" and "in-out" is a mirror image of its "in".</summary>
public static class Easing
{
    private const float Overshoot = 1.70158f;

    public static float Apply(this Ease ease, float t) => ease switch
    {
        _ when t is <= 0 or >= 1 => Scalar.Clamp01(t),
        Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
        Ease.OutSine => Out(Ease.InSine, t),
        Ease.OutQuad => Out(Ease.InQuad, t),
        Ease.OutCubic => Out(Ease.InCubic, t),
        Ease.OutBack => Out(Ease.InBack, t),
        Ease.InOutSine => InOut(Ease.InSine, t),
        Ease.InOutQuad => InOut(Ease.InQuad, t),
        Ease.InOutCubic => InOut(Ease.InCubic, t),
        Ease.InOutBack => InOut(Ease.InBack, t),
        _ => t,
    };

    private static float Out(Ease easeIn, float t) => 1 - easeIn.Apply(1 - t);

    /// <summary>
    /// With InQuad, 0.25 gives 0.25 / 2 = 0.125 and 0.75 gives (1 + 0.75) / 2 = 0.875.
    /// </summary>
    private static float InOut(Ease easeIn, float t) => t < 0.5f ? easeIn.Apply(2 * t) / 2 : (1 + Out(easeIn, 2 * t - 1)) / 2;
}
