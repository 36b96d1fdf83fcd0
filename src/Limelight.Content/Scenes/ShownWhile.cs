namespace Limelight.Content.Scenes;

/// <summary>Keeps an object switched on exactly while a condition holds. It runs once the camera has taken its place.</summary>
internal sealed class ShownWhile(Func<bool> condition, SceneObject shown) : Component
{
    private const float SightRange = 60;

    public override int Order { get; init; } = HookOrder.Cameras + 2;

    /// <summary>A holder that lets a set rest, at no cost, until the camera visits it.</summary>
    public static SceneObject InSight(SceneObject set) => new SceneObject($"{set.Name} site").Holding(set.Inactive())
        .With(new ShownWhile(() => Camera.Main?.Transform.Position is { } eye && IsNear(eye, set), set));

    protected override void OnLateUpdate()
    {
        if (condition() != shown.ActiveSelf)
            shown.SetActive(!shown.ActiveSelf);
    }

    private static bool IsNear(Vector3 eye, SceneObject set) => Vector3.Distance(eye, set.Transform.Position) < SightRange;
}
