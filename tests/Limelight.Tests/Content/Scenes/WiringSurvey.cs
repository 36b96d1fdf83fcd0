using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;
using Limelight.Engine.Loading;

namespace Limelight.Tests.Content.Scenes;

/// <summary>Follows every public field of a scene's components, through lists, records, templates and asset references.</summary>
internal sealed class WiringSurvey
{
    private readonly NullabilityInfoContext _nullability = new();
    private readonly HashSet<object> _visited = new(ReferenceEqualityComparer.Instance);
    private readonly HashSet<string> _optional = [], _filled = [];

    /// <summary>References that must not be empty and are, and addresses that do not load.</summary>
    public SortedSet<string> Faults { get; } = [];

    /// <summary>The optional references and the lists that are empty wherever they were met, as "Type.field".</summary>
    public IEnumerable<string> NeverFilled => _optional.Except(_filled).Order();

    public void Visit(object? value, string where)
    {
        if (value is null or string or Delegate or ValueType { } and not ITuple && !IsRecordOfOurs(value) || !_visited.Add(value!))
            return;

        switch (value)
        {
            case SceneObject node:
                VisitAll([.. node.Components, .. node.Transform.Children.Select(child => child.Object)], where);
                break;
            case Template template:
                Visit(template.Build(), where);
                break;
            case ITuple tuple:
                VisitAll(Enumerable.Range(0, tuple.Length).Select(index => tuple[index]), where);
                break;
            case IDictionary map:
                VisitAll(map.Values.Cast<object>(), where);
                break;
            case ICollection list:
                VisitAll(list.Cast<object>(), where);
                break;
            case { } when value.GetType().Name == typeof(AssetReference<>).Name:
                Load(value.GetType().GenericTypeArguments[0], ((dynamic)value).Address, where);
                break;
            case Component or { } when value is Component || IsRecordOfOurs(value):
                VisitMembers(value);
                break;
        }
    }

    public void Load(Type type, string address, string where)
    {
        var asset = Assets.LoadNow<object>(address);
        if (!type.IsInstanceOfType(asset))
            Faults.Add($"{where}: no {type.Name} at \"{address}\"");
        Visit(asset, address);
    }

    // The engine's own records are meshes, pictures and sounds, which are made on demand and point at nothing.
    private static bool IsRecordOfOurs(object? value) =>
        value?.GetType() is { IsEnum: false } type && type.Assembly.GetName().Name is "Limelight.Game" or "Vexo";

    private void VisitAll(IEnumerable<object?> values, string where)
    {
        foreach (var value in values)
        {
            if (value is null)
                Faults.Add($"{where} has an empty entry");
            Visit(value, where);
        }
    }

    private void VisitMembers(object owner)
    {
        const BindingFlags Public = BindingFlags.Public | BindingFlags.Instance;
        foreach (var field in owner.GetType().GetFields(Public))
            VisitMember(field, field.GetValue(owner), _nullability.Create(field));
        foreach (var property in owner.GetType().GetProperties(Public).Where(IsStored))
            VisitMember(property, property.GetValue(owner), _nullability.Create(property));

        static bool IsStored(PropertyInfo property) =>
            property.SetMethod is { IsPublic: true } setter && setter.IsDefined(typeof(CompilerGeneratedAttribute));
    }

    private void VisitMember(MemberInfo member, object? value, NullabilityInfo promise)
    {
        var name = $"{member.DeclaringType!.Name}.{member.Name}";
        if (value is null && promise.ReadState == NullabilityState.NotNull)
            Faults.Add($"{name} is empty");
        else if (value is null or ICollection { Count: 0 })
            _optional.Add(name);
        else
            _filled.Add(name);
        Visit(value, name);
    }
}
