/*
 * Turns presses, drags and clicks into camera yaw or a touch on something in the room.
 * OnPointerDown clears the drag mark, OnDrag sets it while turning the pivot, and OnClick reads it
 * to tell a tap from the end of a drag. A tap looks along a ray for a display first and, failing
 * that, for a button.
 */
using Limelight.Engine.Physics;
using Limelight.Engine.UI;
using Limelight.Game.Shop;
using Limelight.Game.Tutorial;

namespace Limelight.Game.Characters.Controls;

/// <summary>The surface behind the panels: a drag turns the camera, and a tap reaches into the room.</summary>
public sealed class RotateView : Component, IPointerDownHandler, IDragHandler, IClickHandler
{
    private const float Reach = 15;
    private const float SecondsBetweenTaps = 1;

    public required Transform camRotation;
    public required float sensitivity;

    /// <summary>The layers of the displays, and of the buttons that stand in the room.</summary>
    public required LayerMask layer, canvasLayer;

    private Vector2 inputPos;
    private bool bDrag;
    private float clickTime;

    /// <summary>
    /// The factor is 1 at a screen height of 1920 and 2 at 960, so a drag over the same share of
    /// the height counts alike on both.
    /// </summary>
    private float newSensitivity => sensitivity * 1920 / World.App.ScreenSize.Y;

    public static void ExecuteButtonClick(SceneObject target) => target.Get<Button>()?.OnClick.Raise();

    public void OnPointerDown(PointerEvent pointer)
    {
        (bDrag, inputPos) = (false, pointer.Position);
        if (TutManager.InstanceOrNull is { TutData.IsTut: true } tutorial)
        {
            tutorial.HideTutPanel(
                TutStep.Equip, TutStep.Colour, TutStep.Walk, TutStep.PickHair, TutStep.PickMakeUp, TutStep.GoLive);
        }
    }

    public void OnDrag(PointerEvent pointer)
    {
        var turn = (pointer.Position.X - inputPos.X) * newSensitivity * Time.DeltaTime;
        camRotation.Rotation = Rotations.Yaw(camRotation.EulerAngles.Y + turn);
        (bDrag, inputPos) = (true, pointer.Position);
        TutManager.InstanceOrNull?.Complete(TutStep.Look);
    }

    public void OnClick(PointerEvent pointer)
    {
        if (bDrag || Time.Now - clickTime < SecondsBetweenTaps || Camera.Main is not { } camera)
            return;
        var ray = camera.RayThrough(pointer.Position);
        if (Raycasts.First(ray, Reach, layer)?.Object.Get<ClothingDisplayItem>() is { } display)
            display.OnClick();
        else if (Raycasts.First(ray, Reach, canvasLayer)?.Object is { } target)
        {
            Log.Info($"Hit object: {target.Name}");
            ExecuteButtonClick(target);
        }
        else
            return;
        // Reached after a hit alone, so a tap on nothing does not start the one-second wait.
        clickTime = Time.Now;
    }
}
