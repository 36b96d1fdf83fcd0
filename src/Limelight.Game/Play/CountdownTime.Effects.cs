/*
 * Animates the last seconds of the dressing clock with blinking text, a pulsing more-time button
 * and a number for each second. UpdateTimerDisplay starts the blink once and calls
 * WarningTextCountdown on each tick from about ten seconds down. Stopping or restarting the count
 * calls ResetEffect, which ends the tweens held in the fields. The base colours are captured in
 * OnFirstFrame, so the colour effects must not start earlier.
 */
using Limelight.Engine.UI;
using Limelight.Game.Hud;

namespace Limelight.Game.Play;

public sealed partial class CountdownTime
{
    private const float BlinkTime = 0.5f;
    private const float PulseScale = 1.1f;
    private static readonly Color red = Color.Red;

    public required Label warningCountdownTxt;
    public required Transform clockTrs;
    public Vector3 clockOriginPos;

    private Color defaultTextColor, wc_blur, wc_origin;
    private Tween? blinkText, scaleButton, tWarningCountdown, tWarningCountdownColor, tShakeClock;

    public void ClockShake() => tShakeClock = clockTrs.Shake(duration: 10, strength: 3);

    public void WarningCountdown() => BlinkTextColor();

    private void BlinkTextColor()
    {
        FadeTextColor(red);
        ScalingMoreTimeBtn(PulseScale);
    }

    /// <summary>
    /// Each fade starts the next on completion, to red and back, one second a cycle; blinkText
    /// holds the running one, so killing it ends the chain.
    /// </summary>
    private void FadeTextColor(Color color) =>
        blinkText = countdownText.ColorTo(color, BlinkTime)
            .OnComplete(() => FadeTextColor(color == red ? defaultTextColor : red));

    private void ScalingMoreTimeBtn(float scale) =>
        scaleButton = getMoreTimeBtn.Transform.ScaleTo(scale, BlinkTime)
            .OnComplete(() => ScalingMoreTimeBtn(scale == 1 ? PulseScale : 1));

    private void WarningTextCountdown(int i)
    {
        if (i <= 0)
            return;
        (warningCountdownTxt.Text, warningCountdownTxt.Color) = ($"{i}", wc_blur);
        tWarningCountdown?.Kill();
        tWarningCountdownColor = warningCountdownTxt.ColorTo(wc_origin, 0.15f);
        tWarningCountdown = CountdownBeat.Play(warningCountdownTxt.Transform);
    }

    private void ResetEffect()
    {
        // A killed tween stops midway, so colour and scale are put back by hand.
        if (blinkText is { IsActive: true })
        {
            blinkText.Kill();
            scaleButton?.Kill();
            countdownText.Color = defaultTextColor;
            getMoreTimeBtn.Transform.LocalScale = Vector3.One;
        }
        tShakeClock?.Kill();
        tWarningCountdown?.Kill();
        tWarningCountdownColor?.Kill();
        warningCountdownTxt.Transform.LocalScale = Vector3.Zero;
    }
}
