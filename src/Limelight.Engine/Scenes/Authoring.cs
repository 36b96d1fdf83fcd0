namespace Limelight.Engine.Scenes;

/// <summary>Chainable steps for writing a tree of objects in the shape that it has.</summary>
public static class Authoring
{
    public static SceneObject With(this SceneObject node, params ReadOnlySpan<Component> components)
    {
        foreach (var component in components)
            node.Add(component);
        return node;
    }

    public static SceneObject Holding(this SceneObject node, params IEnumerable<SceneObject> children)
    {
        foreach (var child in children)
            child.Transform.SetParent(node.Transform);
        return node;
    }

    public static SceneObject Under(this SceneObject node, Transform parent) => node.Then(n => n.Transform.SetParent(parent));

    public static SceneObject At(this SceneObject node, float x, float y, float z) => node.At(new Vector3(x, y, z));

    public static SceneObject At(this SceneObject node, Vector3 position) => node.Then(n => n.Transform.LocalPosition = position);

    public static SceneObject Turned(this SceneObject node, float yaw = 0, float pitch = 0, float roll = 0) =>
        node.Then(n => n.Transform.LocalRotation = Rotations.Euler(pitch, yaw, roll));

    public static SceneObject Scaled(this SceneObject node, float scale) => node.Then(n => n.Transform.LocalScale = new(scale));

    public static SceneObject Named(this SceneObject node, string name) => node.Then(n => n.Name = name);

    public static SceneObject Tagged(this SceneObject node, string tag) => node.Then(n => n.Tag = tag);

    /// <summary>Puts the object, and everything now under it, on a layer.</summary>
    public static SceneObject OnLayer(this SceneObject node, int layer)
    {
        foreach (var member in node.Tree())
            member.Layer = layer;
        return node;
    }

    public static SceneObject Inactive(this SceneObject node) => node.Then(n => n.SetActive(false));

    /// <summary>Names an object in the middle of a tree, so that it can be wired up afterwards.</summary>
    public static SceneObject Keep(this SceneObject node, out SceneObject kept) => kept = node;

    /// <summary>Names one of the object's components in the same way.</summary>
    public static SceneObject Expose<T>(this SceneObject node, out T component)
        where T : class
    {
        component = node.GetInChildren<T>(includeInactive: true) ?? node.Require<T>();
        return node;
    }

    public static SceneObject Then(this SceneObject node, Action<SceneObject> step)
    {
        step(node);
        return node;
    }
}
