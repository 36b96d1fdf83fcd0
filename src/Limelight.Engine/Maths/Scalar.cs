namespace Limelight.Engine.Maths;

/// <summary>Arithmetic on single numbers that the base library lacks.</summary>
public static class Scalar
{
    public const float DegreesToRadians = MathF.PI / 180;
    public const float RadiansToDegrees = 180 / MathF.PI;

    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>Where <paramref name="value"/> lies between the two ends, from 0 to 1.</summary>
    public static float Progress(float from, float to, float value) => from == to ? 1 : Clamp01((value - from) / (to - from));

    public static float SmoothStep(float from, float to, float value)
    {
        var t = Progress(from, to, value);
        return t * t * (3 - 2 * t);
    }

    /// <summary>To the nearest whole number, exact halves going to the even neighbour.</summary>
    public static int Round(float value) => (int)Math.Round((double)value, MidpointRounding.ToEven);

    /// <summary>Wraps into [0, <paramref name="length"/>), also from below.</summary>
    public static float Wrap(float value, float length) => value - MathF.Floor(value / length) * length;

    /// <summary>The shortest turn from one angle to another, in degrees.</summary>
    public static float TurnBetween(float from, float to) => Wrap(to - from + 180, 360) - 180;

    public static float MoveTowards(float from, float to, float step) => from + Math.Clamp(to - from, -step, step);

    /// <summary>The share of a remaining gap to close this frame, the same at every frame rate.</summary>
    public static float Damp(float rate, float seconds) => 1 - MathF.Exp(-rate * seconds);
}
