using Limelight.Engine.UI;
using Limelight.Services.Simulation;

namespace Limelight.Services.Consent;

/// <summary>Asks whether ads may be personalised, and goes away with the answer.</summary>
public sealed class ConsentForm : Component
{
    public required Button Agree { get; init; }
    public required Button Decline { get; init; }

    /// <summary>Where a form that changes an earlier choice says what that was.</summary>
    public Label? CurrentChoice { get; init; }

    internal void Ask(bool? hasAgreed, Action<bool> onAnswer)
    {
        CurrentChoice?.Text = hasAgreed is { } agreed ? $"Personalised ads are {(agreed ? "on" : "off")}." : "";
        Agree.OnClick.Add(() => Answer(true));
        Decline.OnClick.Add(() => Answer(false));

        void Answer(bool agrees)
        {
            Agree.Interactable = Decline.Interactable = false;
            Object.Destroy();
            Delivery.Now(() => onAnswer(agrees));
        }
    }
}
