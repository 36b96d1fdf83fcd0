namespace Limelight.Engine.UI;

/// <summary>Sizes an element to the label on it, or to one under it that it then pads.</summary>
public sealed class TextFitter : Layout
{
    private Label Label => field ??= Object.GetInChildren<Label>(includeInactive: true) ?? Object.Require<Label>();

    private protected override void Arrange() => FitTo(Label.PreferredSize);

    private protected override int Fingerprint() => HashCode.Combine(Label.PreferredSize, UiRect.Size);
}
