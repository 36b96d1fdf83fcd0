namespace Limelight.Engine.UI;

/// <summary>Decides where its object, and everything under it, may catch the pointer.</summary>
public interface IPointerFilter
{
    bool Catches(Vector2 screenPoint);
}
