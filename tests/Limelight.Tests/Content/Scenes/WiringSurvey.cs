/*
 * Walks the object graph from a world or a list of addresses and records empty references and
 * failed loads. Cover puts the starting values in a queue, and Finish takes them out one by one;
 * visiting a value meets what it holds, which may lengthen the queue. Results build up over
 * several calls to Cover on one survey, so Faults and NeverFilled are to be read after the last of
 * them.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;
using Limelight.Engine.Loading;

namespace Limelight.Tests.Content.Scenes;

/// <summary>Follows the public fields of components through lists, records, templates and asset references.</summary>
internal sealed class WiringSurvey
{
    private readonly NullabilityInfoContext _nullability = new();
    private readonly Queue<(object Value, string Where)> _pending = [];
    /// <summary>
    /// Compared by reference, so that equal records are still visited separately and a cycle comes
    /// to an end.
    /// </summary>
    private readonly HashSet<object> _met = new(ReferenceEqualityComparer.Instance);
    /// <summary>
    /// A name may be in both of the first two sets, when a field is empty on one object and filled
    /// on another; NeverFilled then leaves it out.
    /// </summary>
    private readonly HashSet<string> _empty = [], _filled = [], _copies = [];

    /// <summary>References that must not be empty and are, and addresses that do not load.</summary>
    public SortedSet<string> Faults { get; } = [];

    /// <summary>The game's optional references and lists that were empty wherever they were met, as "Type.field".</summary>
    public IEnumerable<string> NeverFilled => _empty.Except(_filled).Order();

    public void Cover(World world)
    {
        MeetAll(world.Roots, world.SceneName);
        Finish();
    }

    public void Cover<T>(IEnumerable<string> addresses)
    {
        foreach (var address in addresses)
            Load(typeof(T), address);
        Finish();
    }

    // The engine's own records are meshes, pictures and sounds, which point at nothing that is authored.
    private static bool IsOfTheGame(Type type) => type.Assembly.GetName().Name is "Limelight.Game" or "Vexo";

    /// <summary>
    /// The compiler marks the accessors of automatic properties, which tells stored values from
    /// computed ones. Computed properties are skipped, so their code is not run.
    /// </summary>
    private static bool IsStored(PropertyInfo property) =>
        property.SetMethod is { IsPublic: true } setter && setter.IsDefined(typeof(CompilerGeneratedAttribute));

    private void Finish()
    {
        while (_pending.TryDequeue(out var next))
            Visit(next.Value, next.Where);
    }

    private void Visit(object value, string where)
    {
        var type = value.GetType();
        // The order of the cases matters. A dictionary is a collection too, and would otherwise be
        // met as key and value pairs instead of its values.
        if (value is SceneObject node)
            MeetAll(node.Components.Concat<object>(node.Transform.Children.Select(child => child.Object)), where);
        else if (value is Template template)
            MeetOnce(template.Build(), where);
        else if (value is IDictionary map)
            MeetAll(map.Values, where);
        else if (value is ICollection list)
            MeetAll(list, where);
        else if (type.Name == typeof(AssetReference<>).Name)
            Load(type.GenericTypeArguments[0], (string)type.GetProperty(nameof(AssetReference<>.Address))!.GetValue(value)!);
        else if (value is Component || IsOfTheGame(type))
            VisitMembers(value);
    }

    private void VisitMembers(object owner)
    {
        const BindingFlags Public = BindingFlags.Public | BindingFlags.Instance;
        foreach (var field in owner.GetType().GetFields(Public))
            VisitMember(field, field.GetValue(owner), _nullability.Create(field));
        foreach (var property in owner.GetType().GetProperties(Public).Where(IsStored))
            VisitMember(property, property.GetValue(owner), _nullability.Create(property));
    }

    /// <summary>
    /// An empty reference that is declared as never null is a fault at once. Other empty members,
    /// and empty lists of either kind, are only noted by name. The name uses the declaring type, so
    /// subclasses share the entry of an inherited field.
    /// </summary>
    private void VisitMember(MemberInfo member, object? value, NullabilityInfo promise)
    {
        var name = $"{member.DeclaringType!.Name}.{member.Name}";
        if (value is null && promise.ReadState == NullabilityState.NotNull)
            Faults.Add($"{name} is empty");
        else if (IsOfTheGame(member.DeclaringType))
            (value is null or ICollection { Count: 0 } ? _empty : _filled).Add(name);
        Meet(value, name);
    }

    private void Load(Type type, string address)
    {
        // Asks for a plain object and checks the type afterwards, so that a wrong type is reported
        // with its address. A null result fails the same check.
        var asset = Assets.LoadNow<object>(address);
        if (!type.IsInstanceOfType(asset))
            Faults.Add($"There is no {type.Name} at \"{address}\"");
        Meet(asset, address);
    }

    private void MeetAll(IEnumerable values, string where)
    {
        foreach (var value in values)
        {
            if (value is null)
                Faults.Add($"{where} has an empty entry");
            Meet(value, where);
        }
    }

    // A copy may hold a template that makes another such copy, and so on for ever.
    private void MeetOnce(SceneObject copy, string where)
    {
        if (_copies.Add($"{where}/{copy.Name}"))
            Meet(copy, where);
    }

    private void Meet(object? value, string where)
    {
        // Strings, enums and delegates lead no further. Null is dropped here because the callers
        // have already judged it.
        if (value is not (null or string or Enum or Delegate) && _met.Add(value))
            _pending.Enqueue((value, where));
    }
}
