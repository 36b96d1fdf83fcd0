/*
 * Drives the warning of the last seconds, in which the clock text blinks while big numbers count
 * from five to one. WarningCountdown starts both, and each keeps itself going by starting its next
 * tween when the last one completes. The tween fields hold the current step, so that ResetEffect
 * can end both chains.
 */
using Limelight.Engine.UI;
using Limelight.Game.Hud;

namespace Limelight.Game.Livestream.Meters;

public sealed partial class CdTimer
{
    private const int FirstBigNumber = 5;
    private const float BlinkSeconds = 0.5f;

    /// <summary>Shows the last seconds as big numbers.</summary>
    public Label? warningCountdownTxt;

    /// <summary>A tween that is to end with the blinking.</summary>
    public Tween? scaleButton;

    private Color defaultTextColor, wc_blur, wc_origin;
    private Tween? blinkText, tWarningCountdown, tWarningCountdownColor;

    public void BlinkTextColor() => FadeTextColor(Color.Red);

    public void ResetEffect()
    {
        if (blinkText is { IsActive: true })
        {
            blinkText.Kill();
            scaleButton?.Kill();
            countdownText.Color = defaultTextColor;
        }

        tWarningCountdown?.Kill();
        tWarningCountdownColor?.Kill();
        warningCountdownTxt?.Transform.LocalScale = Vector3.Zero;
    }

    // On waking, since a countdown may be started in the very call that first shows it.
    protected override void OnWake()
    {
        defaultTextColor = countdownText.Color;
        wc_origin = warningCountdownTxt?.Color ?? Color.White;
        wc_blur = wc_origin.WithAlpha(0.2f);
    }

    private void WarningCountdown()
    {
        ShowBigNumber(FirstBigNumber);
        BlinkTextColor();
    }

    private void ShowBigNumber(int number)
    {
        // The chain ends at 0, after 5, 4, 3, 2 and 1; without a label only the text blinks.
        if (number <= 0 || warningCountdownTxt is not { } label)
            return;
        (label.Text, label.Color) = ($"{number}", wc_blur);
        tWarningCountdownColor = label.ColorTo(wc_origin, 0.15f);
        tWarningCountdown = CountdownBeat.Play(label.Transform).OnComplete(() => ShowBigNumber(number - 1));
        // The display is updated in paused frames too, so a number can begin during a pause; it
        // then waits for ContinueCd.
        tWarningCountdown.IsPaused = !playing;
    }

    /// <summary>
    /// Red and the default colour alternate, so a full cycle takes two fades, or one second.
    /// </summary>
    private void FadeTextColor(Color color) => blinkText = countdownText.ColorTo(color, BlinkSeconds)
        .OnComplete(() => FadeTextColor(color == Color.Red ? defaultTextColor : Color.Red));
}
