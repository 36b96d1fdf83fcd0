using Limelight.Engine.UI;

namespace Limelight.Content.Widgets;

/// <summary>Sinks a button's face while it is pressed and pales it while it is out of use.</summary>
/// <remarks>It leaves the button's own scale alone, because that is what shows and hides the button.</remarks>
internal sealed class ButtonLook : Component
{
    private const float PressedScale = 0.92f;
    private const float UnusableAlpha = 0.55f;

    private Tween? _motion;

    public required Button Button { get; init; }
    public required CanvasGroup Face { get; init; }

    protected override void OnWake()
    {
        Button.PressedChanged.Add(ShowPress);
        Button.InteractableChanged.Add(ShowUse);
        ShowUse(Button.Interactable);
    }

    private void ShowPress(bool pressed)
    {
        _motion?.Kill();
        _motion = pressed ? Face.Transform.ScaleTo(PressedScale, 0.06f) : Face.Transform.ScaleTo(1, 0.2f).Eased(Ease.OutBack);
        _motion.InRealTime();
    }

    private void ShowUse(bool usable) => Face.Alpha = usable ? 1 : UnusableAlpha;
}
