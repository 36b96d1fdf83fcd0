namespace Limelight.Engine.UI;

/// <summary>Fades or disables an element together with everything under it.</summary>
public sealed class CanvasGroup : UiComponent, IPointerFilter
{
    public float Alpha { get; set => field = Scalar.Clamp01(value); } = 1;

    /// <summary>Whether the controls in the group respond.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Off, the pointer passes through the group.</summary>
    public bool BlocksPointer { get; set; } = true;

    bool IPointerFilter.Catches(Vector2 screenPoint) => BlocksPointer;
}
