namespace Limelight.Content.Modelling;

/// <summary>The small curves that models are shaped with. Angles round a shape are turns: 0 is +z and a quarter is +x.</summary>
public static class Shaping
{
    public static float Sin(float turns) => MathF.Sin(turns * MathF.Tau);

    public static float Cos(float turns) => MathF.Cos(turns * MathF.Tau);

    public static float Mix(float from, float to, float t) => from + (to - from) * t;

    /// <summary>Eases from 0 at one value to 1 at another, which may be the lower.</summary>
    public static float Ramp(float from, float to, float value) => Scalar.SmoothStep(from, to, value);

    /// <summary>Rises from 0 to 1 and falls back as <paramref name="t"/> runs from 0 to 1.</summary>
    public static float Arch(float t) => MathF.Max(0, MathF.Sin(Scalar.Clamp01(t) * MathF.PI));

    /// <summary>1 at the centre, fading to 0 at <paramref name="reach"/> to either side.</summary>
    public static float Bump(float centre, float reach, float value) => Ramp(reach, 0, MathF.Abs(value - centre));

    /// <summary>Like <see cref="Cos"/>, with straight flanks: pleats and points.</summary>
    public static float Zigzag(float turns) => MathF.Abs(Scalar.Wrap(turns, 1) - 0.5f) * 4 - 1;

    /// <summary>How far an angle is from the front, either way round: 0 to a half.</summary>
    public static float FromFront(float turns) => MathF.Abs(turns - MathF.Round(turns));

    /// <summary>A point on a level circle round the y axis.</summary>
    public static Vector3 Around(float turns, float radius, float height = 0) =>
        new(Sin(turns) * radius, height, Cos(turns) * radius);

    /// <summary>A point on the unit sphere; <paramref name="down"/> runs from 0 at its top to 1 at its bottom.</summary>
    public static Vector3 OnSphere(float turns, float down) => Around(turns, Sin(down / 2), Cos(down / 2));

    /// <summary>A number from 0 to 1 that looks random and is always the same for its seed.</summary>
    public static float Scatter(int seed)
    {
        var bits = (uint)seed * 0x9E3779B1 + 0x7F4A7C15;
        bits = (bits ^ bits >> 15) * 0x85EBCA6B;
        return ((bits ^ bits >> 13) & 0xFFFF) / 65535f;
    }

    /// <summary>So many evenly spaced values, both ends included.</summary>
    public static IEnumerable<float> Spread(int count, float from, float to) =>
        Enumerable.Range(0, count).Select(i => Mix(from, to, count == 1 ? 0.5f : i / (count - 1f)));

    /// <summary>The entry that a sheet with a row for each has reached at <paramref name="v"/>, from 0 to 1.</summary>
    public static T RowAt<T>(T[] rows, float v) => rows[Scalar.Round(v * (rows.Length - 1))];
}
