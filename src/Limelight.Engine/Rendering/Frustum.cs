namespace Limelight.Engine.Rendering;

/// <summary>The part of the world that a camera can see.</summary>
internal readonly struct Frustum(in Matrix4x4 viewProjection)
{
    private readonly Matrix4x4 _viewProjection = viewProjection;

    /// <summary>False only when the box lies wholly beyond one of the six sides.</summary>
    public bool MayShow(Bounds box, in Matrix4x4 toWorld)
    {
        var toClip = Matrix4x4.Transpose(toWorld * _viewProjection);
        var (x, y, z, w) = (toClip.X, toClip.Y, toClip.Z, toClip.W);
        return Reaches(box, w + x) && Reaches(box, w - x) && Reaches(box, w + y) && Reaches(box, w - y)
            && Reaches(box, z) && Reaches(box, w - z);
    }

    private static bool Reaches(Bounds box, Vector4 side) =>
        Vector3.Dot(side.AsVector3(), box.Centre) + Vector3.Dot(Vector3.Abs(side.AsVector3()), box.Size / 2) + side.W >= 0;
}
