/*
 * Turns the light to minAngle, waits a frame and then swings it to maxAngle and back. EnableEffect
 * only switches the object: enabling starts the swing if startOnEnable is set, and disabling ends
 * the tween and the routine, so the next swing begins from minAngle again.
 */
namespace Limelight.Game.Livestream.Effects;

/// <summary>A stage light that swings from side to side while it is on.</summary>
public sealed class LivestreamLight : Component
{
    public required Transform trans;
    public bool startOnEnable = true;
    public float maxAngle = -20, minAngle = 20;
    public float duration = 0.5f;

    public void EnableEffect(bool enable) => Object.SetActive(enable);

    public void Stop()
    {
        Tween.KillAllOf(trans);
        StopAllRoutines();
    }

    protected override void OnEnable()
    {
        if (startOnEnable)
            StartRoutine(Swing());
    }

    protected override void OnDisable() => Stop();

    private IEnumerator<Wait> Swing()
    {
        trans.LocalRotation = Rotations.Euler(0, 0, minAngle);
        yield return Wait.Frame;
        trans.RotateLocalTo(Rotations.Euler(0, 0, maxAngle), duration).Eased(Ease.Linear).BackAndForth();
    }
}
