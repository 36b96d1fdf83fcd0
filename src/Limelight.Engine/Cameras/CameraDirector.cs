/*
 * Picks the shot with the highest priority each frame and eases the camera's place, rotation and
 * field of view towards it. The target is read afresh each time, so a moving shot is followed
 * during and after a blend. With no shot, the camera stays as it was.
 */
namespace Limelight.Engine.Cameras;

/// <summary>Puts the <see cref="Camera"/> on its object where the live <see cref="VirtualCamera"/> is.</summary>
public sealed class CameraDirector : Component
{
    private (Vector3 Position, Quaternion Rotation, float FieldOfView) _blendStart;
    private float _blend = 1;

    public CameraDirector() => Order = HookOrder.Cameras + 1;

    public VirtualCamera? Live { get; private set; }

    protected internal override void OnLateUpdate()
    {
        if (HighestPriority() is not { } shot)
            return;

        var camera = Object.Require<Camera>();
        if (shot != Live)
        {
            // Starting from the camera's present view lets a blend be interrupted without a jump.
            // The very first shot cuts in at once.
            _blendStart = (Transform.Position, Transform.Rotation, camera.FieldOfView);
            _blend = Live is null ? 1 : 0;
            Live = shot;
        }

        _blend = shot.BlendSeconds > 0 ? Scalar.Clamp01(_blend + Time.DeltaTime / shot.BlendSeconds) : 1;
        var t = Ease.InOutSine.Apply(_blend);
        Transform.Place(
            Vector3.Lerp(_blendStart.Position, shot.Transform.Position, t),
            Quaternion.Slerp(_blendStart.Rotation, shot.Transform.Rotation, t));
        camera.FieldOfView = float.Lerp(_blendStart.FieldOfView, shot.FieldOfView, t);
    }

    private VirtualCamera? HighestPriority()
    {
        VirtualCamera? highest = null;
        foreach (var shot in World.Roster<VirtualCamera>())
        {
            // On a tie, the later one in the roster wins.
            if (highest is null || shot.Priority >= highest.Priority)
                highest = shot;
        }
        return highest;
    }
}
