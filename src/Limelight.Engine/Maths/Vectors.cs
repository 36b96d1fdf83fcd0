namespace Limelight.Engine.Maths;

/// <summary>Small conveniences on vectors.</summary>
public static class Vectors
{
    /// <summary>Of length 1, or zero for a vector too short to have a direction.</summary>
    public static Vector3 Normalised(this Vector3 v) => v.Length() is > 1e-5f and var length ? v / length : Vector3.Zero;

    public static Vector2 Normalised(this Vector2 v) => v.Length() is > 1e-5f and var length ? v / length : Vector2.Zero;

    public static Vector2 Xy(this Vector3 v) => new(v.X, v.Y);

    public static Vector2 Xz(this Vector3 v) => new(v.X, v.Z);

    /// <summary>The reverse of <see cref="Xz"/>: a point of the floor plan in space.</summary>
    public static Vector3 OnFloor(this Vector2 v, float height = 0) => new(v.X, height, v.Y);

    public static Vector3 WithZ(this Vector2 v, float z = 0) => new(v, z);
}
