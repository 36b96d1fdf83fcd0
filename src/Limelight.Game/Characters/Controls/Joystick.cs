using Limelight.Engine.UI;
using Limelight.Game.Tutorial;

namespace Limelight.Game.Characters.Controls;

/// <summary>The walking stick. It works in its own rectangle's space, so it stays true when the window is resized.</summary>
public sealed class Joystick : Component, IPointerDownHandler, IDragHandler, IPointerUpHandler
{
    /// <summary>The base, the knob and a marker on the rim, all children of this object.</summary>
    public required UiRect joystickObj, dragObj, boundary;

    private float radius;
    private Vector3 inputPos, startPos;

    /// <summary>Of length 1 however far the knob is pushed, or zero.</summary>
    public Vector3 direction { get; private set; }

    public void OnPointerDown(PointerEvent pointer) { }

    public void OnDrag(PointerEvent pointer)
    {
        ConvertToWorldPoint(pointer, out var worldPoint);
        var push = Transform.ToLocal(worldPoint) - inputPos;
        direction = push.Normalised();
        dragObj.LocalPosition = inputPos + direction * Math.Min(push.Length(), radius);
        TutManager.InstanceOrNull?.Complete(TutStep.Walk);
    }

    public void OnPointerUp(PointerEvent pointer) => Release();

    public static void ConvertToWorldPoint(PointerEvent pointer, out Vector3 worldPoint) =>
        worldPoint = Canvas.ScreenToWorld(pointer.Position);

    protected override void OnWake()
    {
        startPos = inputPos = joystickObj.LocalPosition;
        radius = Vector3.Distance(startPos, boundary.LocalPosition);
    }

    protected override void OnDisable() => Release();

    private void Release()
    {
        joystickObj.LocalPosition = dragObj.LocalPosition = startPos;
        direction = Vector3.Zero;
    }
}
