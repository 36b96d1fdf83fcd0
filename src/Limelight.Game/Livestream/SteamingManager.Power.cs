/*
 * Turns taps into power and power into reactions. OnTap fills the bar, and the bar's callbacks
 * come back through OnPowerChange, which drives the money effect, the milestones and both dancers'
 * animation. The perfect zone switches the spotlights, and the auto tap works through the same
 * OnTap while the bar drains at its own rate.
 */
using Limelight.Game.Audio;
using Limelight.Game.Characters;
using Limelight.Game.Livestream.Effects;
using Limelight.Game.Tutorial;

namespace Limelight.Game.Livestream;

public sealed partial class SteamingManager
{
    private const float ChatBoostSeconds = 3;

    public required PowerMilestone[] milestones;
    public required LivestreamLight[] lights;

    /// <summary>The backdrop that shows while the bar is in its perfect zone.</summary>
    public required Transform _bgStar;
    public float _tapPower = 2;
    public float _percentToggleMoneyEffect = 0.2f;

    /// <summary>How fast the bar drains once the auto tap runs.</summary>
    public float autoTapDecreasePower = 4;

    /// <summary>The least seconds between two reactions to a milestone.</summary>
    public float effectGap = 0.5f;

    /// <summary>
    /// The time of the last reaction shown, not of the last milestone crossed.
    /// </summary>
    private float lastAchieved;

    public void OnTap()
    {
        _ui.AddPower(_tapPower);
        // Holds off the loss of viewers in UpdateAudience for another second.
        _lastTapTime = Time.Now;
        _ui.HideGuildText();
        TutManager.InstanceOrNull?.HideTutPanel();
    }

    /// <param name="value">The bar's fill, from 0 to 1.</param>
    public void OnPowerChange(float value)
    {
        ToggleMoneyEffect(value);
        for (var i = 0; i < milestones.Length; i++)
        {
            if (milestones[i].IsAchievedMilestone(value))
                CrossMilestone(i, achieved: true);
            else if (milestones[i].IsLostMilestone(value))
                CrossMilestone(i, achieved: false);
        }

        player.SetFloat(AnimationKey.LIVESTREAM_POWER, value);
        _guess?.UpdateDance(value);
    }

    public void OnPowerPerfect()
    {
        SetSpotlights(true);
        // Cuts off applause that is still playing, so that a quick return to the zone does not
        // layer it.
        AudioManager.Instance.StopSFX(AudioClipType.ClapHand);
        PlaySound(AudioClipType.ClapHand);
    }

    public void OnPowerLostPerfect() => SetSpotlights(false);

    private void SetSpotlights(bool on)
    {
        _bgStar.Object.SetActive(on);
        foreach (var light in lights)
            light.EnableEffect(on);
    }

    private void ResetMilestones()
    {
        // Also silences milestone reactions for the first effectGap seconds of a stream.
        lastAchieved = Time.Now;
        foreach (var milestone in milestones)
            milestone.achieved = false;
    }

    private void CrossMilestone(int index, bool achieved)
    {
        // Recorded even when the reaction is skipped, so the state keeps up with the bar. With a
        // gap of 0.5, crossings at 10.0, 10.3 and 10.6 seconds react at the first and the last.
        milestones[index].achieved = achieved;
        if (Time.Now - lastAchieved <= effectGap)
            return;

        lastAchieved = Time.Now;
        PlaySound(achieved ? AudioClipType.LivestreamReactTap : AudioClipType.LivestreamReactMiss);
        _ui.ActiveStar(index, achieved);
        if (achieved)
            _ui.BoostChatSpeed(ChatBoostSeconds);
    }

    private void ToggleMoneyEffect(float fill)
    {
        // A fill exactly at the threshold changes nothing. The branch below also restarts an
        // effect that is set to loop but has gone inactive.
        if (fill < _percentToggleMoneyEffect && _ui.IsMoneyEffectLoop)
        {
            _ui.SetLoopMoneyEffect(false);
        }
        else if (fill > _percentToggleMoneyEffect && (!_ui.IsMoneyEffectLoop || _ui.IsMoneyEffectInactive))
        {
            _ui.ActiveMoneyEffect();
            _ui.SetLoopMoneyEffect(true);
        }
    }

    private void OfferAutoTap() => ShowAd("livestream_autoclick", "dance_autoclick", StartAutoTap);

    private void StartAutoTap()
    {
        // Shared by the paid button and the bubble gift; the button is hidden either way.
        _tap.ActiveAutoTap(_timer.RemainTime);
        _ui.SetBarDecreasePower(autoTapDecreasePower);
        _ui._autoClick.Object.SetActive(false);
    }
}
