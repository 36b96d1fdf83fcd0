/*
 * Holds the values in one JSON object in memory, read at construction and written back whole.
 * Getters answer from that object and give the fallback for a missing key or a value of the wrong
 * kind. Setters change it and raise a flag, and Flush hands the text to the data folder only when
 * that flag is up.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Limelight.Engine.Storage;

/// <summary>
/// The key-value store of texts and numbers. Changes reach the disk at the end of their frame, on pause and on quit.
/// </summary>
public sealed class Preferences
{
    public const string FileName = "prefs.json";

    private readonly DataFolder _folder;
    private readonly JObject _values;
    private bool _hasChanged;

    public Preferences(DataFolder folder)
    {
        _folder = folder;
        // A damaged main file is moved away before the backup is read, so the next write finds
        // nothing to back up and leaves the good backup in place.
        _values = Load(FileName) ?? Load(DataFolder.BackupOf(FileName)) ?? [];
    }

    public static Preferences Current => App.Current.Preferences;

    public bool HasKey(string key) => _values.ContainsKey(key);

    public string GetString(string key, string fallback = "") => _values[key] is JValue { Value: string text } ? text : fallback;

    /// <summary>
    /// The cast drops the fraction: a stored 2.9 gives 2.
    /// </summary>
    public int GetInt(string key, int fallback = 0) => NumberAt(key) is { } number ? (int)number : fallback;

    public float GetFloat(string key, float fallback = 0) => NumberAt(key) is { } number ? (float)number : fallback;

    public void SetString(string key, string value) => Set(key, value);

    public void SetInt(string key, int value) => Set(key, value);

    public void SetFloat(string key, float value) => Set(key, value);

    /// <summary>Starts writing what has changed.</summary>
    public void Flush()
    {
        // The text is made here, so later changes cannot alter a write that is still queued.
        if (_hasChanged)
            _folder.Write(FileName, _values.ToString(Formatting.Indented));
        _hasChanged = false;
    }

    private static bool IsStorable(JToken value) => value.Type is JTokenType.String or JTokenType.Integer or JTokenType.Float;

    private double? NumberAt(string key) =>
        _values[key] is { Type: JTokenType.Integer or JTokenType.Float } number ? (double)number : null;

    // Even an unchanged value is written, so that a save after a failed one tries the disk again.
    private void Set(string key, JToken value) => (_values[key], _hasChanged) = (value, true);

    private JObject? Load(string name)
    {
        if (!_folder.Holds(name))
            return null;

        try
        {
            // A failed read comes back as null and is thrown as a JsonException, to share the path
            // of a damaged text.
            var values = Json.ParseObject(_folder.Read(name) ?? throw new JsonException("It cannot be read."));
            return values.Properties().FirstOrDefault(pair => !IsStorable(pair.Value)) is { } stray
                ? throw new JsonException($"{stray.Name} is neither a text nor a number.")
                : values;
        }
        catch (JsonException error)
        {
            Log.Error($"{name} is damaged and is kept aside: {error.Message}");
            _folder.SetAside(name);
            return null;
        }
    }
}
