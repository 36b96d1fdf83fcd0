namespace Limelight.Content.Widgets;

/// <summary>Keeps an ornament moving for as long as it shows, in real time.</summary>
internal sealed class Flourish(Action<Transform, float> pose) : Component
{
    protected override void OnUpdate() => pose(Transform, Time.RealNow);
}
