namespace Limelight.Game.Characters.Controls;

/// <summary>Keeps the camera's pivot on the player without turning with her.</summary>
public sealed class RotationSystem : Component
{
    public required Transform target;
    public float subY;

    // Late, so that the pivot has this frame's position before the cameras read it.
    protected override void OnLateUpdate() => Transform.Position = target.Position + Vector3.UnitY * subY;
}
