namespace Limelight.Engine.UI;

/// <summary>A component that the canvas above it draws, in the order of the tree.</summary>
public interface ICanvasDrawable
{
    void Draw(CanvasPainter painter);
}
