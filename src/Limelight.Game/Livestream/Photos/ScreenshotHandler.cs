/*
 * Gives the camera a target of its own until the end of the frame, then publishes the target's
 * copy as renderResult and hands the camera back to the window. The picture is therefore not ready
 * when TakeScreenshot returns.
 */
namespace Limelight.Game.Livestream.Photos;

/// <summary>Diverts a camera from the window for one frame, and keeps the pixels that it drew.</summary>
public sealed class ScreenshotHandler : Component
{
    private static readonly PerLaunch<ScreenshotHandler?> Latest = new();
    private static readonly PerLaunch<PatchedTexture?> Result = new();

    public required Camera cameraScreenshot;

    private bool takeScreenshotOnNextFrame;

    public static ScreenshotHandler? instance => Latest.Value.OrNull();
    public static PatchedTexture? renderResult => Result.Value;

    public static void TakeScreenshot_Static(int width, int height) => instance?.TakeScreenshot(width, height);

    public void TakeScreenshot(int width, int height)
    {
        cameraScreenshot.Target = new("Screenshot target", width, height) { Copy = new("Screenshot", width, height) };
        // A second call while a capture is waiting only replaces the target, and the waiting
        // routine captures that one.
        if (!takeScreenshotOnNextFrame)
            StartRoutine(Capture());
    }

    protected override void OnWake() => Latest.Value = this;

    private IEnumerator<Wait> Capture()
    {
        takeScreenshotOnNextFrame = true;
        yield return Wait.EndOfFrame;
        (takeScreenshotOnNextFrame, Result.Value, cameraScreenshot.Target) = (false, cameraScreenshot.Target?.Copy, null);
    }
}
