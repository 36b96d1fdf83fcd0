namespace Limelight.Game.DevTools.Debugging;

/// <summary>Shows a target only while a camera has it in view, and logs its depth and the verdict in every frame.</summary>
public sealed class TestRaycast : Component
{
    private const float NearestDepth = 0.5f;

    public required Camera cam;
    public required Transform target;

    protected override void OnUpdate()
    {
        var point = cam.WorldToScreen(target.Position) / cam.PixelSize.WithZ(1);
        var isInView = point is { X: >= 0 and <= 1, Y: >= 0 and <= 1, Z: > NearestDepth };
        Log.Info($"{point.Z}");
        Log.Info(isInView ? "true" : "false");
        target.Object.SetActive(isInView);
    }
}
