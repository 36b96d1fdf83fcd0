namespace Limelight.Engine.Maths;

/// <summary>An authored function of one number: eased from key to key, and level beyond the ends.</summary>
public sealed class Curve(params (float At, float Value)[] keys)
{
    public static Curve EaseInOut { get; } = new((0, 0), (1, 1));

    public float Evaluate(float at)
    {
        for (var i = 1; i < keys.Length; i++)
        {
            if (at < keys[i].At)
                return float.Lerp(keys[i - 1].Value, keys[i].Value, Scalar.SmoothStep(keys[i - 1].At, keys[i].At, at));
        }
        return keys[^1].Value;
    }
}
