using Limelight.Engine.Storage;
using Newtonsoft.Json;

namespace Limelight.Game.PlayerData;

/// <summary>How every saved record is stored: as JSON text under a preference key.</summary>
public static class JsonHandle
{
    public static void JsonSavePrefs(object? obj, string nameData, bool saveToTextFile = false)
    {
        if (obj is null)
            return;

        var json = ConvertObjectToJson(obj);
        Preferences.Current.SetString(nameData, json);
        Log.Info("Save Player Prefs: " + json);
        if (saveToTextFile)
            App.Current.Data.Write(nameData, json);
    }

    /// <summary>Lays the stored text over the record. A damaged text is kept aside, changes nothing, and answers false.</summary>
    public static bool JsonLoadPrefs(object? obj, string nameData, bool loadFromTextFile = false)
    {
        if (obj is null)
            return false;

        var json = Preferences.Current.GetString(nameData);
        try
        {
            ConvertJsonToObject(obj, json);
        }
        catch (JsonException error)
        {
            KeepAside(nameData, error.Message);
            return false;
        }

        Log.Info("Load Player Prefs: " + json);
        return true;
    }

    /// <summary>The stored record or, when there is none or it is damaged, a first-time one that is saved at once.</summary>
    /// <param name="isComplete">Tells a whole record from one that parses but lacks something.</param>
    public static T LoadOrCreate<T>(string nameData, Func<T> firstTime, Func<T, bool>? isComplete = null)
        where T : class, new()
    {
        var record = new T();
        if (Preferences.Current.HasKey(nameData) && JsonLoadPrefs(record, nameData))
        {
            if (isComplete?.Invoke(record) ?? true)
                return record;
            KeepAside(nameData, "it is incomplete");
        }

        record = firstTime();
        JsonSavePrefs(record, nameData);
        return record;
    }

    public static string ConvertObjectToJson(object obj) => Json.Write(obj);

    public static void ConvertJsonToObject(object obj, string json) => Json.Overwrite(obj, json);

    private static void KeepAside(string nameData, string reason)
    {
        Log.Error($"The saved {nameData} is damaged and is kept aside: {reason}");
        App.Current.Data.SetAside(nameData, Preferences.Current.GetString(nameData));
    }
}
