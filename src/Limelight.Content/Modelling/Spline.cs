namespace Limelight.Content.Modelling;

/// <summary>A smooth path through knots, with a radius that swells and tapers along it.</summary>
public sealed class Spline
{
    private readonly Vector4[] _knots;

    public Spline(params (float X, float Y, float Z, float Radius)[] knots) =>
        _knots = [.. knots.Select(knot => new Vector4(knot.X, knot.Y, knot.Z, knot.Radius))];

    public Spline(params (Vector3 Point, float Radius)[] knots) =>
        _knots = [.. knots.Select(knot => new Vector4(knot.Point, knot.Radius))];

    public Vector3 Point(float t) => Through(_knots, t).AsVector3();

    public float Radius(float t) => MathF.Max(0, Through(_knots, t).W);

    /// <summary>The Catmull-Rom curve through evenly timed knots, from 0 at the first to 1 at the last.</summary>
    public static Vector4 Through(ReadOnlySpan<Vector4> knots, float t)
    {
        var place = Scalar.Clamp01(t) * (knots.Length - 1);
        var span = Math.Min((int)place, knots.Length - 2);
        var (from, to, s) = (knots[span], knots[span + 1], place - span);
        var leaving = span > 0 ? (to - knots[span - 1]) / 2 : to - from;
        var arriving = span + 2 < knots.Length ? (knots[span + 2] - from) / 2 : to - from;
        return Between(from, leaving, to, arriving, s);
    }

    /// <summary>The cubic from one value to another with the given slopes at its ends.</summary>
    public static Vector4 Between(Vector4 from, Vector4 leaving, Vector4 to, Vector4 arriving, float t) =>
        from + t * (leaving + t * (3 * (to - from) - 2 * leaving - arriving + t * (2 * (from - to) + leaving + arriving)));
}
