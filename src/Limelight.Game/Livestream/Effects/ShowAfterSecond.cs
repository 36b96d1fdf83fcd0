namespace Limelight.Game.Livestream.Effects;

/// <summary>Holds another object back for a moment each time its own is shown.</summary>
public sealed class ShowAfterSecond : Component
{
    public required SceneObject target;
    public float showAfterSeconds = 1;

    private Tween? _pending;

    public void ShowAfter() => target.SetActive(true);

    protected override void OnEnable()
    {
        target.SetActive(false);
        _pending?.Kill();
        _pending = CallAfter(showAfterSeconds, ShowAfter);
    }
}
