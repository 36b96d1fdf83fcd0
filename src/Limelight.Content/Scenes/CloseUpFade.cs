using Limelight.Engine.UI;

namespace Limelight.Content.Scenes;

/// <summary>Fades a sign out as it comes so near the camera that it would fill the picture.</summary>
internal sealed class CloseUpFade(CanvasGroup sign) : Component
{
    private const float GoneAt = 3.6f, WholeAt = 4.8f;

    protected override void OnLateUpdate()
    {
        if (Camera.Main?.Transform is { } eye)
            sign.Alpha = Scalar.Progress(GoneAt, WholeAt, Vector3.Dot(Transform.Position - eye.Position, eye.Forward));
    }
}
