namespace Limelight.Game.DevTools.Prototypes;

/// <summary>An expander: a panel that opens and closes, and an arrow that says which it would do.</summary>
public sealed class TestBtnToggle : Component
{
    public required TestBtnController controller;
    public required SceneObject panel;
    public required Transform arrow;

    private bool _isOn;

    public void Toggle() => Toggle(!_isOn);

    public void Toggle(bool isOn)
    {
        _isOn = isOn;
        panel.SetActive(isOn);
        arrow.LocalRotation = Rotations.Euler(0, 0, isOn ? 90 : -90);
        if (isOn)
            controller.CloseAllBut(this);
    }

    protected override void OnFirstFrame() => _isOn = panel.ActiveSelf;
}
