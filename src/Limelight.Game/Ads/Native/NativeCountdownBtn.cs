using Limelight.Engine.UI;
using Vexo.Ads.ScenarioExample;

namespace Limelight.Game.Ads.Native;

/// <summary>The native ad's close button, which counts a few seconds down before it can be pressed.</summary>
public sealed class NativeCountdownBtn : Component
{
    public int countdownDuration;
    public required Button _btn;
    public required Label _timerText;

    protected override void OnEnable() => StartRoutine(CountDown());

    protected override void OnFirstFrame() => _btn.OnClick.Add(() => MySimpleAdController.Instance.HideNative());

    private IEnumerator<Wait> CountDown()
    {
        _btn.Interactable = false;
        for (var left = countdownDuration; left > 0; left--)
        {
            _timerText.Text = left.ToString();
            yield return Wait.Seconds(1);
        }

        _timerText.Text = "X";
        _btn.Interactable = true;
    }
}
