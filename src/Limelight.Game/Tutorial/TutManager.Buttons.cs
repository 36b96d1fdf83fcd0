/*
 * Ties the buttons of the lobby, colour panel and salons to the tutorial. WireButtons runs once
 * from OnWake and also fills the picker arrays from which ShowHandImage later takes its targets.
 * Tapping an entry only hides the hint, while closing its panel leads to the next step.
 */
using Limelight.Engine.UI;
using Limelight.Game.PlayerData;
using Limelight.Game.Shop.Lists;
using Limelight.Game.Shop.Pickers;

namespace Limelight.Game.Tutorial;

public sealed partial class TutManager
{
    public required SceneObject _startButton, _colorPanel, _exitColorPanel, _joyStick, _showStart, _btnGoDance;
    public required SceneObject _hairPanel, _facePanel;
    public required Button _hairExitButton, _faceExitButton, _settingButton;
    private ColorPicker[] _colorPickers = [];
    private ItemUISelect[] _hairPickers = [], _facePickers = [];

    private void WireButtons()
    {
        OnClick(_startButton, () =>
        {
            if (UserDataService.GetPlayCount() == 0)
                HideTutPanel();
        });

        // Inactive children are included because a panel may still be closed when this runs.
        _colorPickers = [.. _colorPanel.GetAllInChildren<ColorPicker>(includeInactive: true)];
        foreach (var swatch in _colorPickers)
            OnClick(swatch.selectBtn.Object, () => HideTutPanel(TutStep.Colour));
        OnClick(_colorPanel.Transform.FindChild("Button")?.Object, OnColoursClosed);
        OnClick(_exitColorPanel, OnColoursClosed);

        _hairPickers = WireStation(_hairPanel, _hairExitButton, TutStep.PickHair);
        _facePickers = WireStation(_facePanel, _faceExitButton, TutStep.PickMakeUp);
        OnClick(_showStart, HideTutPanel);
        OnClick(_btnGoDance, HideTutPanel);
    }

    private ItemUISelect[] WireStation(SceneObject panel, Button exit, int step)
    {
        var entries = panel.GetAllInChildren<ItemUISelect>(includeInactive: true);
        foreach (var entry in entries)
            OnClick(entry.selectBtn.Object, () => HideTutPanel(step));
        // Complete acts only if this step was the last shown: leaving the hair panel at step 7
        // leads to step 8, but at step 6 nothing happens.
        OnClick(exit.Object, () => Complete(step));
        return [.. entries];
    }

    private void OnColoursClosed()
    {
        // Closing the colours at another step must not bring up the camera hint.
        if (_tutData.Step == TutStep.Colour)
            ShowTutPanel(TutStep.Look);
    }

    /// <summary>
    /// A missing object, or one without a Button, is passed over silently.
    /// </summary>
    private void OnClick(SceneObject? target, Action handler) => target?.Get<Button>()?.OnClick.Add(handler, this);
}
