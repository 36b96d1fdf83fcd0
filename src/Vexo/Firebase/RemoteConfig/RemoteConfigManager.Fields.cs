/*
 * Copies remote values into the public instance fields of GameSettings by reflection, pairing a
 * field with the key of the same name. ParseData goes through the fields after a fetch, CopyKeys
 * through the changed keys after a published update; both use UpdateFieldValue and then save the
 * settings.
 */
using System.Reflection;
using Limelight.Services.Configuration;
using Newtonsoft.Json;
using Vexo.Core;

namespace Vexo.Firebase.RemoteConfig;

public sealed partial class RemoteConfigManager
{
    private const BindingFlags Settable = BindingFlags.Public | BindingFlags.Instance;

    /// <summary>
    /// The field's type picks the reading. An Int32 keeps the low 32 bits, so 4294967297 becomes 1
    /// without an error; types not listed are read as JSON.
    /// </summary>
    private static object? Convert(ConfigValue value, Type type) => Type.GetTypeCode(type) switch
    {
        TypeCode.String => value.Text,
        TypeCode.Double => value.AsDouble(),
        TypeCode.Single => (float)value.AsDouble(),
        TypeCode.Int64 => value.AsLong(),
        TypeCode.Int32 => unchecked((int)value.AsLong()),
        TypeCode.Boolean => value.AsBool(),
        _ when type == typeof(byte[]) => value.AsBytes(),
        _ => JsonConvert.DeserializeObject(value.Text, type),
    };

    private void ParseData()
    {
        Log.Info("RemoteConfigManager:ParseData");
        var prefix = BuildSettings.Instance.IsDevelopment ? devPrefixKey : "";
        foreach (var field in typeof(GameSettings).GetFields(Settable))
            UpdateFieldValue(field, prefix + field.Name);
        _gameSettings.SaveToPersistentData();
    }

    private void CopyKeys(IEnumerable<string> keys)
    {
        // With the prefix "dev_", the key "dev_livestream_time" sets livestream_time in a
        // development build and is passed over in production.
        foreach (var key in keys.Where(key => key.Contains(devPrefixKey) == BuildSettings.Instance.IsDevelopment))
        {
            if (typeof(GameSettings).GetField(key.Replace(devPrefixKey, ""), Settable) is { } field)
                UpdateFieldValue(field, key);
        }
        _gameSettings.SaveToPersistentData();
    }

    private void UpdateFieldValue(FieldInfo fieldInfo, string remoteFieldName)
    {
        var value = Config[remoteFieldName];
        Log.Info($"RemoteConfigManager:UpdateFieldValue: {remoteFieldName} \n {fieldInfo} - {value.Source}");
        // Without a value from the server, the field keeps what it has.
        if (value.Source != ConfigSource.Remote)
            return;

        // A malformed value costs only its own field, and the caller's loop goes on.
        try
        {
            fieldInfo.SetValue(_gameSettings, Convert(value, fieldInfo.FieldType));
        }
        catch (System.Exception error) when (error is FormatException or OverflowException or JsonException)
        {
            Log.Error($"RemoteConfigManager:UpdateFieldValue: {remoteFieldName} is skipped: {error.Message}");
        }
    }
}
