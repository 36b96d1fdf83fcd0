namespace Limelight.Engine.UI;

/// <summary>Hears the wheel turn over its object.</summary>
public interface IWheelHandler
{
    void OnWheel(PointerEvent pointer);
}
