using System.Reflection;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Newtonsoft.Json.Serialization;

namespace Limelight.Engine.Storage;

/// <summary>Records as compact JSON: their public fields, in the order in which they are declared.</summary>
public static class Json
{
    private static readonly JsonSerializerSettings Settings = new()
    {
        ContractResolver = new PublicFields(),
        ObjectCreationHandling = ObjectCreationHandling.Replace,
        DateParseHandling = DateParseHandling.None,
    };

    public static string Write(object record) => JsonConvert.SerializeObject(record, Settings);

    /// <summary>
    /// Lays a text over a record: a key that is present replaces its field, lists as a whole. An empty text changes nothing,
    /// and neither does one that throws <see cref="JsonException"/>: not JSON, a wrong type, or null for a list.
    /// </summary>
    public static void Overwrite(object record, string text)
    {
        if (text.Length == 0)
            return;

        var stored = ParseObject(text);
        var serializer = JsonSerializer.Create(Settings);
        var changes = FieldsOf(record.GetType())
            .Where(field => stored.ContainsKey(field.Name))
            .Select(field => (Field: field, Value: Convert(stored[field.Name]!, field, serializer)))
            .ToList();
        foreach (var (field, value) in changes)
            field.SetValue(record, value);
    }

    /// <summary>Throws <see cref="JsonException"/> for anything but one whole object.</summary>
    public static JObject ParseObject(string text) =>
        JsonConvert.DeserializeObject<JToken>(text, Settings) as JObject
            ?? throw new JsonException("The text is not a JSON object.");

    private static object? Convert(JToken token, FieldInfo field, JsonSerializer serializer)
    {
        try
        {
            var value = token.ToObject(field.FieldType, serializer);
            return value is not null || field.FieldType == typeof(string)
                ? value
                : throw new JsonException($"{field.Name} is null.");
        }
        catch (Exception error) when (error is ArgumentException or FormatException or OverflowException or InvalidCastException)
        {
            throw new JsonException($"{field.Name}: {error.Message}", error);
        }
    }

    private static IEnumerable<FieldInfo> FieldsOf(Type type) =>
        type.GetFields(BindingFlags.Public | BindingFlags.Instance).Where(field => !field.IsDefined(typeof(JsonIgnoreAttribute)));

    private sealed class PublicFields : DefaultContractResolver
    {
        protected override List<MemberInfo> GetSerializableMembers(Type objectType) => [.. FieldsOf(objectType)];
    }
}
