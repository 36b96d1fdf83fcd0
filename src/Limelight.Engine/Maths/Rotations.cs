namespace Limelight.Engine.Maths;

/// <summary>
/// Rotations in the engine's space: x to the right, y up, z forward (left-handed). Angles are degrees, applied as roll (z),
/// then pitch (x, positive looks down), then yaw (y, positive turns right).
/// </summary>
public static class Rotations
{
    public static Quaternion Euler(float pitch, float yaw, float roll) => Euler(new Vector3(pitch, yaw, roll));

    public static Quaternion Euler(Vector3 degrees)
    {
        var radians = degrees * Scalar.DegreesToRadians;
        return Quaternion.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z);
    }

    public static Quaternion Yaw(float degrees) => Euler(0, degrees, 0);

    /// <summary>The angles of a rotation, each from 0 to 360.</summary>
    public static Vector3 ToEuler(this Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        var pitch = MathF.Asin(Math.Clamp(-m.M32, -1, 1));
        var looksAlongY = MathF.Abs(m.M32) > 0.99999f;
        var yaw = looksAlongY ? MathF.Atan2(-m.M13, m.M11) : MathF.Atan2(m.M31, m.M33);
        var roll = looksAlongY ? 0 : MathF.Atan2(m.M12, m.M22);
        return new(Degrees(pitch), Degrees(yaw), Degrees(roll));

        static float Degrees(float radians) => Scalar.Wrap(radians * Scalar.RadiansToDegrees, 360);
    }

    /// <summary>The upright rotation whose z axis points along <paramref name="direction"/>.</summary>
    public static Quaternion Facing(Vector3 direction)
    {
        var level = MathF.Sqrt(direction.X * direction.X + direction.Z * direction.Z);
        return Quaternion.CreateFromYawPitchRoll(MathF.Atan2(direction.X, direction.Z), MathF.Atan2(-direction.Y, level), 0);
    }

    /// <summary>The shortest rotation that turns one direction into another.</summary>
    public static Quaternion Between(Vector3 from, Vector3 to)
    {
        (from, to) = (from.Normalised(), to.Normalised());
        var halfway = new Quaternion(Vector3.Cross(from, to), 1 + Vector3.Dot(from, to));
        if (halfway.LengthSquared() > 1e-10f)
            return Quaternion.Normalize(halfway);

        var axis = Vector3.Cross(from, MathF.Abs(from.X) < 0.9f ? Vector3.UnitX : Vector3.UnitY);
        return new Quaternion(axis.Normalised(), 0);
    }

    public static Vector3 Rotate(this Quaternion rotation, Vector3 vector) => Vector3.Transform(vector, rotation);
}
