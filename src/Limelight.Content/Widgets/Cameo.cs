namespace Limelight.Content.Widgets;

/// <summary>Plays a short motion each time its object is switched on, and then switches the object off.</summary>
/// <param name="pose">Is given the progress, from 0 to 1.</param>
internal sealed class Cameo(float seconds, Action<float> pose) : Component
{
    private float _elapsed;

    protected override void OnEnable() => pose(_elapsed = 0);

    protected override void OnUpdate()
    {
        _elapsed += Time.DeltaTime;
        if (_elapsed < seconds)
            pose(_elapsed / seconds);
        else
            Object.SetActive(false);
    }
}
