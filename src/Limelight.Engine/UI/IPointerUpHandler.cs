namespace Limelight.Engine.UI;

/// <summary>Hears the end of a press that began on its object, also when the press is broken off.</summary>
public interface IPointerUpHandler
{
    void OnPointerUp(PointerEvent pointer);
}
