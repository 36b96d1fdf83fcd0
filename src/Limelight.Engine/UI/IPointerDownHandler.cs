namespace Limelight.Engine.UI;

/// <summary>Hears the pointer go down on its object, or on a child that does not listen itself.</summary>
public interface IPointerDownHandler
{
    void OnPointerDown(PointerEvent pointer);
}
