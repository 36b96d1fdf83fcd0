namespace Limelight.Engine.UI;

/// <summary>A control that is clicked. It catches the pointer with the graphics on and under its object.</summary>
public sealed class Button : Control, IPointerDownHandler, IPointerUpHandler, IClickHandler
{
    public Signal OnClick { get; } = new();

    /// <summary>For a look that shows the press.</summary>
    public Signal<bool> PressedChanged { get; } = new();

    public bool IsPressed { get; private set; }

    /// <summary>The first picture on or under the button's object.</summary>
    public Image Image => Object.GetInChildren<Image>(includeInactive: true) ?? Object.Require<Image>();

    /// <summary>Clicks as the user would: nothing happens while the button is out of use.</summary>
    public void Click()
    {
        if (IsRunning && IsUsable)
            OnClick.Raise();
    }

    void IPointerDownHandler.OnPointerDown(PointerEvent pointer) => SetPressed(IsUsable);

    void IPointerUpHandler.OnPointerUp(PointerEvent pointer) => SetPressed(false);

    void IClickHandler.OnClick(PointerEvent pointer)
    {
        if (IsUsable)
            OnClick.Raise();
    }

    protected override void OnDisable() => SetPressed(false);

    private void SetPressed(bool pressed)
    {
        if (pressed == IsPressed)
            return;

        IsPressed = pressed;
        PressedChanged.Raise(pressed);
    }
}
