namespace Limelight.Engine.UI;

/// <summary>Hears a press that began and ended on its object, unless another object took it as a drag.</summary>
public interface IClickHandler
{
    void OnClick(PointerEvent pointer);
}
