namespace Limelight.Engine.UI.Drawing;

/// <summary>A corner of a polygon on its way to the quad list.</summary>
internal readonly record struct Corner(Vector3 Position, Vector2 Uv)
{
    /// <summary>Room for a quad that every side of a rectangle has cut.</summary>
    public const int MostAfterClipping = 8;

    /// <summary>Cuts a convex polygon to a rectangle, in place, and gives its new count of corners.</summary>
    public static int Clip(Span<Corner> corners, int count, Rect to)
    {
        Span<Corner> spare = stackalloc Corner[MostAfterClipping];
        count = Cut(corners[..count], spare, Vector3.UnitX, to.Min.X);
        count = Cut(spare[..count], corners, -Vector3.UnitX, -to.Max.X);
        count = Cut(corners[..count], spare, Vector3.UnitY, to.Min.Y);
        return Cut(spare[..count], corners, -Vector3.UnitY, -to.Max.Y);
    }

    private static int Cut(ReadOnlySpan<Corner> polygon, Span<Corner> kept, Vector3 inwards, float edge)
    {
        var count = 0;
        for (var i = 0; i < polygon.Length; i++)
        {
            var (from, to) = (polygon[i], polygon[(i + 1) % polygon.Length]);
            var (fromDepth, toDepth) = (Vector3.Dot(from.Position, inwards) - edge, Vector3.Dot(to.Position, inwards) - edge);
            if (fromDepth >= 0)
                kept[count++] = from;
            if (fromDepth * toDepth < 0)
            {
                var t = fromDepth / (fromDepth - toDepth);
                kept[count++] = new(Vector3.Lerp(from.Position, to.Position, t), Vector2.Lerp(from.Uv, to.Uv, t));
            }
        }
        return count;
    }
}
