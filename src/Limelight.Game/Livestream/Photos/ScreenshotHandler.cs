namespace Limelight.Game.Livestream.Photos;

/// <summary>Diverts a camera into a new texture for one frame.</summary>
public sealed class ScreenshotHandler : Component
{
    private static readonly PerLaunch<ScreenshotHandler?> Latest = new();
    private static readonly PerLaunch<Texture?> Result = new();

    public required Camera cameraScreenshot;

    private bool takeScreenshotOnNextFrame;

    public static ScreenshotHandler? instance => Latest.Value.OrNull();
    public static Texture? renderResult => Result.Value;

    public static void TakeScreenshot_Static(int width, int height) => instance?.TakeScreenshot(width, height);

    public void TakeScreenshot(int width, int height)
    {
        cameraScreenshot.Target = new RenderTexture("Screenshot", width, height);
        if (!takeScreenshotOnNextFrame)
            StartRoutine(Capture());
    }

    protected override void OnWake() => Latest.Value = this;

    private IEnumerator<Wait> Capture()
    {
        takeScreenshotOnNextFrame = true;
        yield return Wait.EndOfFrame;
        (takeScreenshotOnNextFrame, Result.Value, cameraScreenshot.Target) = (false, cameraScreenshot.Target, null);
    }
}
