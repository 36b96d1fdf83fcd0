namespace Limelight.Engine.UI.Pointing;

/// <summary>Finds and calls the components that listen for a kind of pointer event.</summary>
internal static class Handlers
{
    /// <summary>The object itself, or its nearest parent, that has a running handler of either kind.</summary>
    public static SceneObject? Nearest<T, TOther>(SceneObject? node)
    {
        for (; node is not null; node = node.Transform.Parent?.Object)
        {
            for (var i = 0; i < node.Components.Count; i++)
            {
                if (node.Components[i] is { IsRunning: true } and (T or TOther))
                    return node;
            }
        }
        return null;
    }

    public static SceneObject? Nearest<T>(SceneObject? node) => Nearest<T, T>(node);

    /// <summary>Calls every enabled handler on an object, even if the object has just been switched off.</summary>
    public static void Send<T>(SceneObject? node, PointerEvent pointer, Action<T, PointerEvent> call)
    {
        if (node is not { IsAlive: true, World: { } world })
            return;

        using var scope = world.Enter();
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is { Enabled: true, IsAlive: true } and T handler)
                Guard.Run(static sent => sent.call(sent.handler, sent.pointer), (call, handler, pointer));
        }
    }
}
