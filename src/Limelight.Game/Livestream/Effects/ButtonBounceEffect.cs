/*
 * Sets the scale to its maximum, waits a frame and then tweens it to the minimum and back.
 * Enabling starts this if startOnEnable is set; disabling ends both the tween and the routine,
 * which may still be waiting to create it.
 */
namespace Limelight.Game.Livestream.Effects;

/// <summary>Swells and shrinks its object without end.</summary>
public sealed class ButtonBounceEffect : Component
{
    public bool startOnEnable = true;
    public float duration = 0.5f, maxScale = 1.2f, minScale = 0.7f;

    public void StartEffect() => StartRoutine(Bounce());

    public void Stop()
    {
        Tween.KillAllOf(Transform);
        StopAllRoutines();
    }

    protected override void OnEnable()
    {
        if (startOnEnable)
            StartEffect();
    }

    protected override void OnDisable() => Stop();

    private IEnumerator<Wait> Bounce()
    {
        Transform.LocalScale = new(maxScale);
        yield return Wait.Frame;
        Transform.ScaleTo(minScale, duration).BackAndForth();
    }
}
