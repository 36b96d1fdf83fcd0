using Limelight.Content.Modelling;
using static Limelight.Content.Modelling.Shaping;

namespace Limelight.Content.Avatars;

/// <summary>
/// A part of the body as a stack of level rings, top first. The skin and everything worn over it are lofted through the
/// same rings and columns, so their triangles lie parallel and bend alike.
/// </summary>
public class Form
{
    private const int SamplesPerRing = 8;
    private const float Nudge = 0.002f;

    private readonly Vector4[] _samples;
    private readonly float[] _depths;

    public Form(Segments columns, params (float Height, float HalfWidth, float Front, float Back)[] rings)
    {
        Vector4[] knots = [.. rings.Select(ring => new Vector4(ring.Height, ring.HalfWidth, ring.Front, ring.Back))];
        _samples = [.. Spread((rings.Length - 1) * SamplesPerRing + 1, 0, 1).Select(t => Spline.Through(knots, t))];
        _depths = [.. _samples.Select(sample => -sample.X)];
        Columns = columns;
    }

    public Segments Columns { get; }
    public float Top => _samples[0].X;
    public float Bottom => _samples[^1].X;

    /// <summary>The point at an angle and a height, lifted off the skin by an offset.</summary>
    public Vector3 At(float turns, float height, float offset = 0) => Point(turns, height) + Normal(turns, height) * offset;

    public virtual Vector3 Point(float turns, float height) => OnRing(turns, height);

    public virtual Vector3 Normal(float turns, float height)
    {
        var level = Math.Clamp(height, Bottom + Nudge / 4, Top - Nudge / 4);
        var around = OnRing(turns + Nudge, level) - OnRing(turns - Nudge, level);
        var upwards = OnRing(turns, level + Nudge) - OnRing(turns, level - Nudge);
        return Vector3.Normalize(Vector3.Cross(around, upwards));
    }

    /// <summary>The angle of the column of vertices that lies a share of the way round.</summary>
    public virtual float Column(float share, Detail detail) => share;

    /// <summary>The heights of the rows of vertices, top first.</summary>
    public IEnumerable<float> Levels(Detail detail)
    {
        var stride = new Segments(SamplesPerRing * 2, SamplesPerRing, SamplesPerRing / 2).At(detail);
        return _samples.Where((_, i) => i % stride == 0 || i == _samples.Length - 1).Select(sample => sample.X);
    }

    private Vector3 OnRing(float turns, float height)
    {
        var found = Array.BinarySearch(_depths, -height);
        var below = Math.Clamp(found < 0 ? ~found : found, 1, _samples.Length - 1);
        var (upper, lower) = (_samples[below - 1], _samples[below]);
        var ring = Vector4.Lerp(upper, lower, Scalar.Progress(upper.X, lower.X, height));
        return new(Sin(turns) * ring.Y, ring.X, Mix(ring.W, ring.Z, 0.5f + Cos(turns) / 2));
    }
}
