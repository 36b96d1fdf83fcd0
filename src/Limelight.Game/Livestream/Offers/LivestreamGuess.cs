/*
 * Lets the guest dance for a set time, at a level that follows the power value, and then hides it.
 */
using Limelight.Game.Characters;

namespace Limelight.Game.Livestream.Offers;

/// <summary>The guest who dances beside the player in a dual live.</summary>
public sealed class LivestreamGuess : Character
{
    private Tween? _tween;
    private int theme;
    private float value;

    public bool IsActive => Object.ActiveSelf;

    private int DanceLevel => value switch
    {
        > 0.99f => 5,
        > 0.85f => 4,
        > 0.4f => 3,
        > 0.05f => 2,
        _ => 1,
    };

    public void StartDance(float time, int theme, Action onFinish)
    {
        // Without this, the timer of an earlier dance would hide the guest during the new one.
        _tween?.Kill();
        Object.SetActive(true);
        this.theme = theme;
        SetInt(AnimationKey.LIVESTREAM_THEME, theme);
        SetBool(AnimationKey.LIVESTREAM, true);
        _tween = Tween.After(time, () =>
        {
            // Runs while the guest is still shown, so IsActive is true in the callback.
            onFinish();
            Object.SetActive(false);
        });
    }

    public void UpdateDance(float value)
    {
        SetFloat(AnimationKey.LIVESTREAM_POWER, value);
        this.value = value;
    }

    /// <summary>
    /// Theme 0 at a power of 0.5 gives "Theme 1_Dance 3".
    /// </summary>
    public void SetCurrentFrame(float normalisedTime) => SetCurrentFrame($"Theme {theme + 1}_Dance {DanceLevel}", normalisedTime);

    public void Stop()
    {
        _tween?.Kill();
        Object.SetActive(false);
    }
}
