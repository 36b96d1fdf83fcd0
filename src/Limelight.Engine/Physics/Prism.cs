namespace Limelight.Engine.Physics;

/// <summary>A collider's shape in the world: a rectangle or a disc on the floor plan, between two heights.</summary>
/// <param name="AxisX">The shape's own x axis on the floor plan.</param>
internal readonly record struct Prism(Vector3 Centre, Vector3 Half, Vector2 AxisX, bool IsRound)
{
    /// <summary>The radius of a circle on the floor plan that holds the shape.</summary>
    public float Reach => IsRound ? Half.X : Half.Xz().Length();

    private Vector2 AxisZ => new(-AxisX.Y, AxisX.X);

    public static Prism Of(in Matrix4x4 toWorld, Vector3 centre, Vector3 half, bool isRound)
    {
        var scale = new Vector3(toWorld.X.Length(), toWorld.Y.Length(), toWorld.Z.Length());
        return new(Vector3.Transform(centre, toWorld), half * scale, toWorld.X.AsVector3().Xz().Normalised(), isRound);
    }

    public bool OverlapsHeights(float bottom, float top) => bottom < Centre.Y + Half.Y && top > Centre.Y - Half.Y;

    /// <summary>How far a point of the floor plan lies outside the shape, negative inside, and the shortest way out.</summary>
    public float DistanceTo(Vector2 point, out Vector2 outward)
    {
        var offset = point - Centre.Xz();
        if (IsRound)
        {
            outward = offset == Vector2.Zero ? AxisX : Vector2.Normalize(offset);
            return offset.Length() - Half.X;
        }

        var local = ToLocal(offset);
        var beyond = Vector2.Abs(local) - Half.Xz();
        var outside = Vector2.Max(beyond, Vector2.Zero);
        var way = outside != Vector2.Zero ? Vector2.Normalize(outside) : beyond.X > beyond.Y ? Vector2.UnitX : Vector2.UnitY;
        way = Vector2.CopySign(way, local);
        outward = AxisX * way.X + AxisZ * way.Y;
        return outside.Length() + Math.Min(0, Math.Max(beyond.X, beyond.Y));
    }

    /// <summary>How far along a ray it enters the shape; null when it misses or starts inside.</summary>
    public float? Intersect(Ray ray)
    {
        var (origin, direction) = (ToLocal(ray.Origin.Xz() - Centre.Xz()), ToLocal(ray.Direction.Xz()));
        var span = Slab(ray.Origin.Y - Centre.Y, ray.Direction.Y, Half.Y);
        span = IsRound
            ? Common(span, Disc(origin, direction, Half.X))
            : Common(span, Common(Slab(origin.X, direction.X, Half.X), Slab(origin.Y, direction.Y, Half.Z)));
        return span.Enter >= 0 && span.Enter <= span.Leave ? span.Enter : null;
    }

    private static (float Enter, float Leave) Common((float Enter, float Leave) a, (float Enter, float Leave) b) =>
        (Math.Max(a.Enter, b.Enter), Math.Min(a.Leave, b.Leave));

    private static (float Enter, float Leave) Parallel(bool inside) => inside ? (float.MinValue, float.MaxValue) : (1, 0);

    private static (float Enter, float Leave) Slab(float origin, float direction, float half)
    {
        if (MathF.Abs(direction) < 1e-7f)
            return Parallel(MathF.Abs(origin) <= half);

        var (middle, extent) = (-origin / direction, half / MathF.Abs(direction));
        return (middle - extent, middle + extent);
    }

    private static (float Enter, float Leave) Disc(Vector2 origin, Vector2 direction, float radius)
    {
        var pace = direction.LengthSquared();
        if (pace < 1e-12f)
            return Parallel(origin.Length() <= radius);

        var middle = -Vector2.Dot(origin, direction) / pace;
        var extentSquared = (radius * radius - (origin + direction * middle).LengthSquared()) / pace;
        return extentSquared < 0
            ? Parallel(inside: false)
            : (middle - MathF.Sqrt(extentSquared), middle + MathF.Sqrt(extentSquared));
    }

    private Vector2 ToLocal(Vector2 offset) => new(Vector2.Dot(offset, AxisX), Vector2.Dot(offset, AxisZ));
}
