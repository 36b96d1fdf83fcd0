namespace Limelight.Engine.Scenes;

/// <summary>
/// A tree of objects that can be made again and again. It is a recipe rather than a specimen, so the references and handlers
/// inside each copy point into that copy.
/// </summary>
public sealed class Template(Func<SceneObject> build)
{
    /// <summary>A copy that is in no world yet.</summary>
    public SceneObject Build() => build();

    /// <summary>
    /// A copy under <paramref name="parent"/>, or at the top of the running scene. An active one wakes at once.
    /// </summary>
    public SceneObject Spawn(Transform? parent = null) => parent is null ? World.Current.Add(build()) : build().Under(parent);

    public T Spawn<T>(Transform? parent = null)
        where T : class => Spawn(parent).Require<T>();
}
