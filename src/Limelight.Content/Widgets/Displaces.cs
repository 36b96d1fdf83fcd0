namespace Limelight.Content.Widgets;

/// <summary>Hides another element for as long as its own is shown in that place.</summary>
public sealed class Displaces(SceneObject other) : Component
{
    protected override void OnEnable() => other.SetActive(false);

    protected override void OnDisable() => other.SetActive(true);
}
