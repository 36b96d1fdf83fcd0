namespace Limelight.Engine.UI;

/// <summary>An element that the user operates.</summary>
public abstract class Control : UiComponent
{
    public bool Interactable
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            InteractableChanged.Raise(value);
        }
    } = true;

    /// <summary>For a look that shows when the control is out of use.</summary>
    public Signal<bool> InteractableChanged { get; } = new();

    /// <summary>Interactable, as is every group above it.</summary>
    public bool IsUsable
    {
        get
        {
            for (var node = Transform; node is not null; node = node.Parent)
            {
                if (node.Object.Get<CanvasGroup>() is { Enabled: true, Interactable: false })
                    return false;
            }
            return Interactable;
        }
    }
}
