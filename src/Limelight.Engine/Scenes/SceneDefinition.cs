namespace Limelight.Engine.Scenes;

/// <summary>A scene that can be loaded by name.</summary>
/// <param name="Build">Makes the scene's top objects, on any thread. None of them wakes until all are made.</param>
public sealed record SceneDefinition(string Name, Func<IEnumerable<SceneObject>> Build)
{
    /// <summary>Independent jobs that make the scene's meshes, pictures and sounds on worker threads while it loads.</summary>
    public Func<IEnumerable<Action>> Preparations { get; init; } = () => [];
}
