/*
 * Counts down one second at a time by having SetText schedule itself with one less. At zero it
 * hides the panel and asks BoosterDropSystem for a pickup; the no-thanks button asks for one at
 * once. Enabling the panel starts again from the full length, as does ResetCooldown once a play
 * has been counted.
 */
using Limelight.Engine.UI;
using Limelight.Game.Hud;
using Limelight.Game.PlayerData;

namespace Limelight.Game.Pickups;

/// <summary>The countdown of the booster panel, which goes on while the panel is hidden and ends by placing a booster.</summary>
public sealed class BoosterUI : Component
{
    public required Label _text;
    public required BoosterDropSystem _dropSystem;
    public required Button _noThanksButton;
    /// <summary>
    /// The full length, not the time left, which lives only in the scheduled call.
    /// </summary>
    private float _currentCooldown = 15;
    private Tween? _cooldownTween;

    public void SetCoolDown(float seconds) => _currentCooldown = seconds;

    public void ResetCooldown()
    {
        if (UserDataService.GetPlayCount() > 0)
            SetText(_currentCooldown);
    }

    public void SetText(float seconds)
    {
        if (seconds <= 0)
        {
            UIManager.Instance.HideUI(UIType.GetBooster, UIManager.PanelTime);
            DropBooster();
            return;
        }

        _text.Text = $"<color=#FFFFFF>Time countdown:</color> <color=#7DD84C>{seconds}s</color>";
        // Keeps one chain running; without it a restart would tick beside the old count, and both
        // would end in a drop.
        _cooldownTween?.Kill();
        _cooldownTween = Tween.After(1, () => SetText(seconds - 1));
    }

    protected override void OnEnable() => SetText(_currentCooldown);

    protected override void OnFirstFrame() => _noThanksButton.OnClick.Add(DropBooster);

    private void DropBooster()
    {
        _dropSystem.RandomShowBooster();
        _cooldownTween?.Kill();
    }
}
