namespace Limelight.Engine.Scenes;

public sealed partial class SceneObject
{
    /// <summary>The first component of a type on this object.</summary>
    public T? Get<T>()
        where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match && component.IsAlive)
                return match;
        }
        return null;
    }

    /// <summary>As <see cref="Get{T}"/>, for a component whose absence is a mistake in the scene.</summary>
    public T Require<T>()
        where T : class => Get<T>() ?? throw new InvalidOperationException($"{Name} has no {typeof(T).Name}.");

    /// <summary>Searches this object and then those above it.</summary>
    public T? GetInParents<T>()
        where T : class => Get<T>() ?? Transform.Parent?.Object.GetInParents<T>();

    /// <summary>Searches this object and then those below it, depth first.</summary>
    public T? GetInChildren<T>(bool includeInactive = false)
        where T : class
    {
        var found = Get<T>();
        for (var i = 0; found is null && i < Transform.Children.Count; i++)
        {
            var child = Transform.Children[i].Object;
            if (includeInactive || child.ActiveSelf)
                found = child.GetInChildren<T>(includeInactive);
        }
        return found;
    }

    public List<T> GetAllInChildren<T>(bool includeInactive = false)
        where T : class => [.. Tree(includeInactive).SelectMany(node => node._components).OfType<T>()];

    /// <summary>This object and those below it, depth first.</summary>
    public IEnumerable<SceneObject> Tree(bool includeInactive = true)
    {
        var pending = new Stack<SceneObject>([this]);
        while (pending.TryPop(out var node))
        {
            yield return node;
            for (var i = node.Transform.Children.Count - 1; i >= 0; i--)
            {
                var child = node.Transform.Children[i].Object;
                if (includeInactive || child.ActiveSelf)
                    pending.Push(child);
            }
        }
    }
}
