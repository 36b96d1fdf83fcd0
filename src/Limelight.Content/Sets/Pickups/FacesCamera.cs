namespace Limelight.Content.Sets.Pickups;

/// <summary>Keeps a sign square to the view.</summary>
public sealed class FacesCamera : Component
{
    protected override void OnLateUpdate()
    {
        if (Camera.Main is { } camera)
            Transform.Rotation = camera.Transform.Rotation;
    }
}
