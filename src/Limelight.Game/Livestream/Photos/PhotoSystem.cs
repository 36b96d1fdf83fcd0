/*
 * Points a camera at a texture, shows that texture in the target image and enables the camera for
 * one frame, so the picture stands still afterwards.
 */
using Limelight.Engine.UI;

namespace Limelight.Game.Livestream.Photos;

/// <summary>Takes the player's profile picture by letting a camera draw one frame into a texture.</summary>
public sealed class PhotoSystem : Component
{
    public Camera? _photoCamera;
    public RenderTexture? _photoRenderTexture;
    public required Image _targetRawImage;

    public void TakeAndDisplayPhoto()
    {
        if (_photoCamera is null || _photoRenderTexture is null)
        {
            Log.Error("PhotoSystem - Parameters not assigned enough");
            return;
        }

        _photoCamera.Target = _photoRenderTexture;
        // A later photo is drawn into the same texture, so a new sprite is made only when the
        // texture differs.
        if (_targetRawImage.Sprite?.Texture != _photoRenderTexture)
            _targetRawImage.Sprite = new(_photoRenderTexture);
        StopAllRoutines();
        StartRoutine(Expose(_photoCamera));
    }

    private static IEnumerator<Wait> Expose(Camera camera)
    {
        camera.Enabled = true;
        yield return Wait.EndOfFrame;
        camera.Enabled = false;
    }
}
