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

    /// <summary>Lays the stored text over the record. A damaged text is kept aside, and changes nothing.</summary>
    public static void JsonLoadPrefs(object? obj, string nameData, bool loadFromTextFile = false)
    {
        if (obj is not null && Load(obj, nameData) is { } damage)
            KeepAside(nameData, damage);
    }

    /// <summary>The stored record or, when there is none or it is damaged, a first-time one that is saved at once.</summary>
    /// <param name="isComplete">Tells a whole record from one that parses but lacks something.</param>
    /// <param name="errorPrefix">How the owner's log line about a damaged record begins.</param>
    public static T LoadOrCreate<T>(string nameData, Func<T> firstTime, Func<T, bool>? isComplete = null, string errorPrefix = "")
        where T : class, new()
    {
        var record = new T();
        if (Preferences.Current.HasKey(nameData))
        {
            var damage = Load(record, nameData) ?? (isComplete?.Invoke(record) == false ? "It is incomplete." : null);
            if (damage is null)
                return record;
            KeepAside(nameData, damage, errorPrefix);
        }

        record = firstTime();
        JsonSavePrefs(record, nameData);
        return record;
    }

    public static string ConvertObjectToJson(object obj) => Json.Write(obj);

    public static void ConvertJsonToObject(object obj, string json) => Json.Overwrite(obj, json);

    /// <summary>Answers what is wrong with the stored text, if anything is.</summary>
    private static string? Load(object obj, string nameData)
    {
        var json = Preferences.Current.GetString(nameData);
        try
        {
            ConvertJsonToObject(obj, json);
        }
        catch (JsonException error)
        {
            return error.Message;
        }

        Log.Info("Load Player Prefs: " + json);
        return null;
    }

    private static void KeepAside(string nameData, string damage, string errorPrefix = "")
    {
        Log.Error($"{errorPrefix}{damage} The saved {nameData} is kept aside.");
        App.Current.Data.SetAside(nameData, Preferences.Current.GetString(nameData));
    }
}
