/*
 * Assembles an avatar on a plinth, a backdrop and a camera under one root, which starts inactive
 * and lies 300 units below the origin. The constructor gives PreviewModel the camera's transform
 * and the two places for it, then builds the avatar round that same model. Callers reach the
 * result through Root, Model and Camera.
 */
using Limelight.Content.Avatars;
using Limelight.Content.Modelling;
using Limelight.Content.Pictures;
using Limelight.Content.Widgets;
using Limelight.Engine.UI;
using Limelight.Game.Customise;

namespace Limelight.Content.Sets;

/// <summary>The turntable on which the preview avatar stands. While it is active, its camera takes the window.</summary>
public sealed class FittingRoom
{
    private const float PlinthHeight = 0.16f, PlinthRadius = 0.78f;

    /// <summary>To her side, so that she stands in the left half of the screen.</summary>
    private static readonly Vector3 CameraPlace = new(-1.1f, 1.05f, 4.1f), NearerCameraPlace = CameraPlace with { Z = 3.9f };

    private static readonly Model Plinth = MeshBuilder.Model("Plinth", mesh =>
    {
        // The top lies at height 0, so that an avatar at the root's origin stands on it; the body
        // reaches down to -0.16.
        mesh.Colored(Palette.Pink).Lathe(32, [new(PlinthRadius, -PlinthHeight), new(PlinthRadius, -0.03f)]);
        mesh.Colored(Palette.Blush).Lathe(32, [new(PlinthRadius, -0.03f), new(0.74f, 0), new(0, 0)]);
        mesh.Colored(Palette.Gold).Glossy().At(0, -0.025f, 0).Torus(PlinthRadius, 0.022f, 32);
        foreach (var side in mesh.AllRound(18))
            side.Colored(Palette.Butter).Glossy().At(0, -0.1f, PlinthRadius).Ball(0.028f);
    });

    public FittingRoom()
    {
        // Only the direction is set here, back towards -z where she stands, since the places go to
        // PreviewModel.
        var camera = new SceneObject("Preview camera").Turned(yaw: 180, pitch: 4).With(Camera);
        Model = new() { _camera = camera.Transform, _customizePos = CameraPlace, _achievementPos = NearerCameraPlace };
        Root = new SceneObject("Fitting room").At(0, -300, 0).Inactive().Holding(
            camera,
            Avatar.Build("Preview model", Model).With(new Flourish(TurnToAndFro)),
            new SceneObject("Plinth").With(new MeshRenderer { Model = Plinth }),
            Ui.Sign("Backdrop", 1920, 1080, metresPerUnit: 0.0056f).At(-0.9f, 0.7f, -2).Holding(
                Ui.Picture("Stage", StageBackdrop.Picture).Stretched()));
    }

    public SceneObject Root { get; }
    public PreviewModel Model { get; }
    public Camera Camera { get; } = new() { Depth = 10, Background = Palette.Violet };

    /// <summary>
    /// Swings between -40 and 16 degrees, and repeats whenever time has grown by 4π, about 12.6.
    /// </summary>
    private static void TurnToAndFro(Transform her, float time) =>
        her.LocalRotation = Rotations.Yaw(-12 + 28 * MathF.Sin(time / 2));
}
