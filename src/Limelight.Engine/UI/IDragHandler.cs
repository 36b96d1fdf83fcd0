namespace Limelight.Engine.UI;

/// <summary>Hears a press on its object move, once it has gone further than a shaky click would.</summary>
public interface IDragHandler
{
    void OnDragStart(PointerEvent pointer) { }

    void OnDrag(PointerEvent pointer);

    void OnDragEnd(PointerEvent pointer) { }
}
