using SkiaSharp;

namespace Limelight.Content.Modelling;

/// <summary>
/// Closed outlines in the x-y plane, to extrude or to stuff. The ready-made ones reach about 1 from their centre.
/// </summary>
public static class Contours
{
    public static Vector2[] Heart { get; } = HeartOf(20);

    public static Vector2[] HeartOf(int corners) =>
        FromPath("M0 1C-.5 .6-1 .15-1-.35C-1-.95-.2-1.05 0-.5C.2-1.05 1-.95 1-.35C1 .15 .5 .6 0 1Z", corners);

    public static Vector2[] Star(int points = 5, float waist = 0.48f) =>
        Radial(points * 2, turns => Shaping.Mix(waist, 1, 0.5f + Shaping.Cos(turns * points) / 2));

    public static Vector2[] Flower(int petals = 5) =>
        Radial(petals * 4, turns => 0.5f + MathF.Sqrt(MathF.Abs(Shaping.Cos(turns * petals / 2))) / 2);

    public static Vector2[] Circle(int corners = 16) => Radial(corners, _ => 1);

    /// <summary>An outline by its distance from the centre at each angle, starting at the top.</summary>
    public static Vector2[] Radial(int corners, Func<float, float> radius) =>
        [.. Shaping.Spread(corners + 1, 0, 1).SkipLast(1).Select(turns => Shaping.Around(turns, radius(turns)).Xz())];

    /// <summary>Evenly spaced points of an SVG path, turned so that what is drawn on top is up.</summary>
    public static Vector2[] FromPath(string pathData, int corners)
    {
        using var path = SKPath.ParseSvgPathData(pathData);
        using var measure = new SKPathMeasure(path, forceClosed: true, resScale: 200 / path.Bounds.Width);
        var points = Enumerable.Range(0, corners).Select(i => measure.GetPosition(measure.Length * i / corners));
        return [.. points.Select(point => new Vector2(point.X, -point.Y))];
    }

    /// <summary>Twice the area, positive when the outline runs from +x towards +y.</summary>
    private static float Winding(IReadOnlyList<Vector2> outline) =>
        outline.Select((corner, i) => Vector2.Cross(corner, outline[(i + 1) % outline.Count])).Sum();

    /// <summary>Cuts an outline into triangles by clipping its ears.</summary>
    internal static IEnumerable<(int A, int B, int C)> Triangulate(IReadOnlyList<Vector2> outline)
    {
        var left = Enumerable.Range(0, outline.Count).ToList();
        if (Winding(outline) < 0)
            left.Reverse();

        while (left.Count >= 3)
        {
            var ear = Enumerable.Range(0, left.Count).FirstOrDefault(i => IsEar(Corner(i)));
            yield return Corner(ear);
            left.RemoveAt(ear);
        }

        (int, int, int) Corner(int i) => (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);

        bool IsEar((int A, int B, int C) t) =>
            Side(t.A, t.B, t.C) > 0 && !left.Any(p =>
                p != t.A && p != t.B && p != t.C && Side(t.A, t.B, p) >= 0 && Side(t.B, t.C, p) >= 0 && Side(t.C, t.A, p) >= 0);

        float Side(int from, int to, int point) => Vector2.Cross(outline[to] - outline[from], outline[point] - outline[from]);
    }
}
