/*
 * Moves the one lit lamp along the list by a repeating call, which lives only while the component
 * is enabled.
 */
namespace Limelight.Game.Shop;

/// <summary>Chasing lights: one of them is on at a time.</summary>
public sealed class Flicker : Component
{
    public required List<SceneObject> lights;
    public int index;

    private Tween? _chase;

    protected override void OnEnable() => _chase = CallRepeatedly(1, 1.5f, LightNext);

    protected override void OnDisable() => _chase?.Kill();

    private void LightNext()
    {
        // The remainder wraps round: with four lights, index 3 goes to 0. An empty list would
        // throw here.
        index = (index + 1) % lights.Count;
        for (var i = 0; i < lights.Count; i++)
            lights[i].SetActive(i == index);
    }
}
