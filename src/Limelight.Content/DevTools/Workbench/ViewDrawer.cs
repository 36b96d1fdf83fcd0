/*
 * Adds the camera, raycast and photo components to the bench's tools and fills the "Camera" drawer
 * with the buttons that drive them. AddTo creates the rotation and watcher before the drawer,
 * because the button handlers capture those instances. Photographer builds the photo chain and
 * returns the component whose Screenshot method the photo button runs.
 */
using Limelight.Content.DevTools.Examples;
using Limelight.Content.Pictures;
using Limelight.Content.Scenes;
using Limelight.Content.Widgets;
using Limelight.Engine.UI;
using Limelight.Game.DevTools.Debugging;
using Limelight.Game.Livestream.Photos;

namespace Limelight.Content.DevTools.Workbench;

/// <summary>The tools that turn the camera, look through it, or leave the scene.</summary>
internal static class ViewDrawer
{
    public static void AddTo(Bench bench)
    {
        var rotation = bench.Tools.Add(new CamRotation { cam = bench.Turntable, speed = 50 });
        var heart = Props.Charm().At(-0.9f, 1.9f, -3.4f).Under(bench.Set.Transform);
        // Starts disabled; the "Track the heart" button flips Enabled, so the first press turns it
        // on.
        var watcher = bench.Tools.Add(new TestRaycast { Enabled = false, cam = bench.Camera, target = heart.Transform });
        bench.Drawer("Camera").Holding(
            ToolKit.Key("Orbit left", Palette.Lilac).Does(() => rotation.Rotate(1)),
            ToolKit.Key("Orbit right", Palette.Lilac).Does(() => rotation.Rotate(-1)),
            ToolKit.Key("Stop orbiting", Palette.Lilac).Does(() => rotation.Rotate(0)),
            ToolKit.Key("Take a photo", Palette.Mint).Does(Photographer(bench).Screenshot),
            ToolKit.Key("Track the heart", Palette.Mint).Does(() => watcher.Enabled = !watcher.Enabled),
            ToolKit.Key("Open examples", Palette.Sky).With(new TestLoadScene { sceneName = ExampleMenu.Name }));
    }

    private static TestScreenshot Photographer(Bench bench)
    {
        // The portrait camera and the PhotoSystem must share this one texture.
        var film = new RenderTexture("Workbench photo", 256, 256);
        // The card comes before the PhotoSystem because Expose hands out the Image that it needs.
        bench.Screen.Holding(Panels.Card("Photo", 280, 280, Palette.Cream)
            .Anchored(Anchor.TopRight, -SafeArea.Margin, -SafeArea.Margin)
            .Holding(Images.Icon(Icons.Camera, 232).Expose(out Image print)));
        var photos = bench.Tools.Add(new PhotoSystem
        {
            _photoCamera = StreamProps.PortraitCameraFor(bench.Model, film, Palette.Peach),
            _photoRenderTexture = film,
            _targetRawImage = print,
        });
        return bench.Tools.Add(new TestScreenshot { photoSystem = photos });
    }
}
