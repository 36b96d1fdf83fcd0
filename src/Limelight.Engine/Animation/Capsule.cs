namespace Limelight.Engine.Animation;

/// <summary>All points within a radius of a line.</summary>
internal readonly record struct Capsule(Vector3 Start, Vector3 End, float Radius)
{
    /// <summary>The nearest place to a point that is not inside.</summary>
    public Vector3 PushOut(Vector3 point)
    {
        var axis = End - Start;
        var nearest = Start + axis * Scalar.Clamp01(Vector3.Dot(point - Start, axis) / (axis.LengthSquared() + 1e-9f));
        var away = point - nearest;
        return away.LengthSquared() < Radius * Radius ? nearest + away.Normalised() * Radius : point;
    }
}
