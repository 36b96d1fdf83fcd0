namespace Limelight.Game.DevTools.Debugging;

/// <summary>Keeps a camera level and turning.</summary>
public sealed class CamRotation : Component
{
    public required Transform cam;

    /// <summary>In degrees a second.</summary>
    public float speed;

    /// <summary>Which way it turns; 0 stands still.</summary>
    public int I;

    public void Rotate(int i) => I = i;

    protected override void OnUpdate() => cam.LocalRotation = Rotations.Yaw(cam.LocalEulerAngles.Y + speed * I * Time.DeltaTime);
}
