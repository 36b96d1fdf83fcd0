/*
 * Gives a screen its preview stage, the parent object of the avatar, with a camera zoom on showing
 * and a pose every two seconds. RandomPose schedules one pose and then itself, until StopPosing
 * kills the timer.
 */
namespace Limelight.Game.Customise;

/// <summary>A screen that brings up the preview avatar and keeps her posing.</summary>
public abstract class PreviewScreen : Component
{
    private const float PoseSeconds = 2;

    public required Camera previewCamera;

    private Tween? randomPoseTween;

    protected abstract PreviewModel Preview { get; }

    private SceneObject Stage => Preview.Transform.Parent!.Object;

    public void HideModel() => Stage.SetActive(false);

    public void RandomPose()
    {
        StopPosing();
        randomPoseTween = Tween.After(PoseSeconds, () =>
        {
            StrikeNextPose();
            RandomPose();
        });
    }

    protected void StopPosing() => randomPoseTween?.Kill();

    protected void StrikeNextPose()
    {
        // While the avatar is hidden the pose is skipped, but the timer goes on and poses resume
        // once she is shown.
        if (!Preview.Object.IsActive)
            return;

        Preview.NextPose();
        Preview.Pose();
    }

    /// <summary>Zooms in on the stage, less far the taller the screen is.</summary>
    protected void ShowStage(float widestScreenView)
    {
        const float TallScreenView = 50;
        var screen = App.Current.ScreenSize;
        var ratio = Scalar.Clamp01(screen.Y / screen.X);
        Log.Info($"{ratio}");
        // Starting from 179 makes each showing zoom in afresh. With widestScreenView 20, a
        // height-to-width ratio of 0.5 ends at 35, and 1 or more at 50.
        previewCamera.FieldOfView = 179;
        var zoomedIn = float.Lerp(widestScreenView, TallScreenView, ratio);
        Tween.To(() => previewCamera.FieldOfView, view => previewCamera.FieldOfView = view, zoomedIn, 0.2f);
        Stage.SetActive(true);
    }
}
