/*
 * Keeps one list for first frames and one for each repeating hook. A component joins through
 * Enlist whenever it starts running, and Run gives newcomers their first frame before it calls the
 * hook asked for. Nothing here takes a component out: a HookList drops those that have stopped
 * during its own next pass.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Limelight.Engine.Scenes;

/// <summary>Calls the per-frame hooks of one world, and only on the components that override them.</summary>
internal sealed class HookScheduler
{
    private static readonly ConcurrentDictionary<Type, FrameHooks> OverridesByType = new();

    private readonly HookList _firstFrame = new(FrameHooks.FirstFrame, component => component.RunFirstFrame());

    private readonly (FrameHooks Hook, HookList List)[] _repeating =
    [
        Repeating(FrameHooks.FixedStep, component => component.OnFixedStep()),
        Repeating(FrameHooks.Update, component => component.OnUpdate()),
        Repeating(FrameHooks.LateUpdate, component => component.OnLateUpdate()),
    ];

    public void Enlist(Component component)
    {
        if (!component.HasHadFirstFrame)
            _firstFrame.Add(component);

        var overrides = OverridesByType.GetOrAdd(component.GetType(), FindOverrides);
        foreach (var (hook, list) in _repeating)
        {
            if ((overrides & hook) != 0)
                list.Add(component);
        }
    }

    public void Run(FrameHooks hook)
    {
        // A first frame may enable further components, which join while the pass runs, so this
        // repeats until none are waiting.
        while (_firstFrame.HasNewMembers)
            _firstFrame.Run();

        foreach (var entry in _repeating)
        {
            if (entry.Hook == hook)
                entry.List.Run();
        }
    }

    private static (FrameHooks, HookList) Repeating(FrameHooks hook, Action<Component> call) => (hook, new HookList(hook, call));

    private static FrameHooks FindOverrides(Type type)
    {
        return Flag(nameof(Component.OnFixedStep), FrameHooks.FixedStep)
            | Flag(nameof(Component.OnUpdate), FrameHooks.Update)
            | Flag(nameof(Component.OnLateUpdate), FrameHooks.LateUpdate);

        // GetMethod returns the most derived override, so a declaring type of Component means that
        // the hook is not overridden. The hooks must stay non-public and without parameters to be
        // found.
        FrameHooks Flag(string method, FrameHooks hook) =>
            type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic, [])!.DeclaringType == typeof(Component)
                ? FrameHooks.None
                : hook;
    }
}
