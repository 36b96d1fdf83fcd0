using System.Collections;
using System.Reflection;

namespace Limelight.Scripting.Soaking;

/// <summary>
/// Counts everything that a launch keeps alive, by following its references. Unlike the size of the heap, this is exact, says
/// what is growing, and is not disturbed by other launches in the process.
/// </summary>
public sealed class Census
{
    private const BindingFlags OwnFields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private readonly Dictionary<Type, int> _counts = [];

    public Census(App app)
    {
        Tweens = app.Game.TweenCount + app.Overlay.TweenCount;

        // The simulated machine keeps the log and the disk in memory, which a real one does not.
        var seen = new HashSet<object>([app.Platform, app.Data], ReferenceEqualityComparer.Instance);
        var fields = new Dictionary<Type, FieldInfo[]>();
        for (var open = new Stack<object?>([app]); open.TryPop(out var thing);)
        {
            if (thing is null or string or MemberInfo or Pointer or Task or Thread)
                continue;

            var type = thing.GetType();
            if (!type.IsValueType && !seen.Add(thing))
                continue;
            if (!type.IsValueType)
                _counts[type] = _counts.GetValueOrDefault(type) + 1;
            if (type.BaseType is { IsGenericType: true } kind && kind.GetGenericTypeDefinition() == typeof(Subscribers<>)
                || thing is Signal)
                Listeners += ((IEnumerable)thing).Cast<object>().Count();

            if (thing is Array items && HoldsReferences(type.GetElementType()!))
            {
                foreach (var item in items)
                    open.Push(item);
            }
            if (!fields.TryGetValue(type, out var references))
                fields[type] = references = [.. FieldsOf(type).Where(field => HoldsReferences(field.FieldType))];
            foreach (var field in references)
                open.Push(field.GetValue(thing));
        }
    }

    public int Tweens { get; }
    public int Listeners { get; }
    public int SceneObjects => CountOf<SceneObject>();
    public int Textures => CountOf<Texture>();
    public int Everything => CountOf<object>();

    /// <summary>The types of which there are more than there were, the fastest growing first.</summary>
    public IEnumerable<(Type Type, int More)> GrowthSince(Census earlier) =>
        _counts.Select(entry => (entry.Key, More: entry.Value - earlier._counts.GetValueOrDefault(entry.Key)))
            .Where(entry => entry.More > 0).OrderByDescending(entry => entry.More);

    public override string ToString() =>
        $"{SceneObjects} scene objects, {Tweens} tweens, {Listeners} listeners, {Textures} textures, {Everything} objects in all";

    private static IEnumerable<FieldInfo> FieldsOf(Type? type) => type is null ? [] : [.. type.GetFields(OwnFields), .. FieldsOf(type.BaseType)];

    private static bool HoldsReferences(Type type) =>
        !type.IsPrimitive && !type.IsPointer && (!type.IsValueType || FieldsOf(type).Any(field => HoldsReferences(field.FieldType)));

    private int CountOf<T>() => _counts.Where(entry => entry.Key.IsAssignableTo(typeof(T))).Sum(entry => entry.Value);
}
