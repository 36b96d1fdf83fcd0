/*
 * Takes the frame's input events in order and sends each to the nearest listening object at or
 * above the one that HitTest finds. A press chooses its targets once, in Press, and they stay the
 * same until Release clears them, wherever the pointer goes. In between, MoveTo updates the hover
 * and may turn the press into a drag, and Lift decides whether it ends in a click. Dispatch drops
 * a press whose target has gone inactive or belongs to the paused game.
 */
using Limelight.Engine.Input;
using static Limelight.Engine.UI.Pointing.Handlers;

namespace Limelight.Engine.UI.Pointing;

/// <summary>Turns a frame's raw input into presses, clicks, drags and wheel turns on the interface.</summary>
internal sealed class PointerDispatcher(App app)
{
    /// <summary>In canvas units.</summary>
    private const float DragThreshold = 14;

    /// <summary>
    /// Kept between frames, since wheel turns and broken-off presses are sent with the last known
    /// position.
    /// </summary>
    private PointerEvent _pointer;
    private SceneObject? _hovered;
    /// <summary>
    /// This and the next two are the targets of the present press. They may be different objects,
    /// each the nearest listener of its kind.
    /// </summary>
    private SceneObject? _pressed;
    private SceneObject? _clickable;
    private SceneObject? _draggable;
    /// <summary>
    /// Set once the pointer is past the threshold, even when nothing can be dragged, and cleared
    /// only by the next press.
    /// </summary>
    private bool _hasMoved;

    public void Dispatch()
    {
        // Canvases are fitted before any event, because hit tests depend on where their elements
        // lie.
        FitCanvases(app.Overlay);
        FitCanvases(app.Game);
        ReleaseIfLost();
        for (var i = 0; i < app.Input.Events.Count; i++)
        {
            Handle(app.Input.Events[i]);
            // A handler may have switched a target off or paused the game, which must end the
            // press before the next event.
            ReleaseIfLost();
        }
    }

    /// <summary>Ends the press, if there is one, without a click.</summary>
    public void Release()
    {
        // The targets are copied and cleared before any handler runs, so a handler that leads back
        // here finds no press to end twice.
        var (pressed, dragged) = (_pressed, _hasMoved ? _draggable : null);
        _pressed = _clickable = _draggable = null;
        SendUp(pressed);
        Send<IDragHandler>(dragged, _pointer, static (handler, pointer) => handler.OnDragEnd(pointer));
    }

    private static void FitCanvases(World world)
    {
        foreach (var canvas in world.Roster<Canvas>())
            canvas.FitToScreen();
    }

    private void Handle(InputEvent input)
    {
        switch (input.Kind)
        {
            case InputKind.PointerMove:
                MoveTo(input.Position);
                break;
            case InputKind.PointerDown:
                // Ends a press that had no release, and leaves nothing to drag, so the jump to the
                // new position is not sent as a drag.
                Release();
                Press(MoveTo(input.Position));
                break;
            case InputKind.PointerUp:
                Lift(MoveTo(input.Position));
                break;
            case InputKind.PointerLost:
                Release();
                Hover(null);
                break;
            case InputKind.Wheel:
                var target = Nearest<IWheelHandler>(HitTest.At(_pointer.Position));
                var turn = _pointer with { Wheel = input.Wheel };
                Send<IWheelHandler>(target, turn, static (handler, pointer) => handler.OnWheel(pointer));
                break;
        }
    }

    private SceneObject? MoveTo(Vector2 position)
    {
        _pointer = _pointer with { Position = position, Delta = position - _pointer.Position };
        var hit = HitTest.At(position);
        Hover(Nearest<IHoverHandler>(hit));

        // The threshold grows with the canvas: at a scale of 2 it is 28 pixels. The move that
        // crosses it sends OnDragStart and then, if its delta is not zero, OnDrag.
        if (!_hasMoved && Vector2.Distance(position, _pointer.PressPosition) > DragThreshold * Canvas.Scale)
            StartDrag();
        if (_hasMoved && _pointer.Delta != default)
            Send<IDragHandler>(_draggable, _pointer, static (handler, pointer) => handler.OnDrag(pointer));
        return hit;
    }

    private void Hover(SceneObject? node)
    {
        if (node == _hovered)
            return;

        Send<IHoverHandler>(_hovered, _pointer, static (handler, pointer) => handler.OnPointerExit(pointer));
        Send<IHoverHandler>(_hovered = node, _pointer, static (handler, pointer) => handler.OnPointerEnter(pointer));
    }

    private void Press(SceneObject? hit)
    {
        (_pointer, _hasMoved) = (new(_pointer.Position, PressPosition: _pointer.Position), false);
        // One object gets both the down and the up, even if it listens for only one of them.
        _pressed = Nearest<IPointerDownHandler, IPointerUpHandler>(hit);
        _clickable = Nearest<IClickHandler>(hit);
        _draggable = Nearest<IDragHandler>(hit);
        Send<IPointerDownHandler>(_pressed, _pointer, static (handler, pointer) => handler.OnPointerDown(pointer));
    }

    private void StartDrag()
    {
        _hasMoved = true;
        if (_draggable is null)
            return;

        // When a list is dragged by a button inside it, the button loses its click and gets its up
        // at once. An object that is both clickable and draggable keeps its click, which Lift then
        // checks.
        if (_clickable != _draggable)
            _clickable = null;
        if (_pressed != _draggable)
        {
            SendUp(_pressed);
            _pressed = null;
        }
        Send<IDragHandler>(_draggable, _pointer, static (handler, pointer) => handler.OnDragStart(pointer));
    }

    private void Lift(SceneObject? hit)
    {
        // A button that shrinks when pressed may have slipped out from under a pointer that never moved.
        var clicked = !_hasMoved || Nearest<IClickHandler>(hit) == _clickable ? _clickable : null;
        // Comes after the choice of the clicked object, since it clears _clickable, and before the
        // click, so handlers hear the up first.
        Release();
        Send<IClickHandler>(clicked, _pointer, static (handler, pointer) => handler.OnClick(pointer));
    }

    private void ReleaseIfLost()
    {
        if (IsLost(_pressed) || IsLost(_clickable) || IsLost(_draggable))
            Release();
    }

    /// <summary>
    /// Pausing loses only the game's objects; a press on the overlay goes on.
    /// </summary>
    private bool IsLost(SceneObject? node) => node is not null && (!node.IsActive || app.IsPaused && node.World == app.Game);

    private void SendUp(SceneObject? node) =>
        Send<IPointerUpHandler>(node, _pointer, static (handler, pointer) => handler.OnPointerUp(pointer));
}
