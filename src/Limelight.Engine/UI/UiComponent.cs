namespace Limelight.Engine.UI;

/// <summary>A component on an interface element.</summary>
public abstract class UiComponent : Component
{
    public UiRect UiRect => (UiRect)Transform;
}
