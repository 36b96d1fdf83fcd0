namespace Limelight.Engine.UI;

/// <summary>Cuts everything under an element to its rectangle, for the eye and for the pointer.</summary>
public sealed class Mask : UiComponent, IPointerFilter
{
    bool IPointerFilter.Catches(Vector2 screenPoint) => UiRect.ContainsScreenPoint(screenPoint);
}
