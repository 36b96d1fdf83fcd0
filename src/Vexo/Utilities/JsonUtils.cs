using Limelight.Engine.Storage;
using Newtonsoft.Json;

namespace Vexo.Utilities;

/// <summary>Objects as JSON files in the data folder.</summary>
public static class JsonUtils
{
    /// <summary>Lays the file over the object. A file that is missing or cannot be parsed leaves every value as it is.</summary>
    public static void LoadFromPersistentData(object obj, string fileName)
    {
        var data = App.Current.Data;
        Log.Info($"LoadFromPersistentData: Load file \"{data.PathOf(fileName)}\"");
        if (data.Read(fileName) is not { } text)
        {
            Log.Info("LoadFromPersistentData: File not found ");
            return;
        }

        Log.Info("LoadFromPersistentData: File content: " + text);
        try
        {
            Json.Overwrite(obj, text);
        }
        catch (JsonException error)
        {
            Log.Error($"LoadFromPersistentData: {fileName} is damaged and is kept aside: {error.Message}");
            data.SetAside(fileName);
        }
    }

    public static void SaveToPersistentData(object obj, string fileName)
    {
        var data = App.Current.Data;
        Log.Info($"SaveToPersistentData: Save to file \"{data.PathOf(fileName)}\"");
        var text = Json.Write(obj);
        Log.Info("SaveToPersistentData: File content: " + text);
        data.Write(fileName, text);
    }
}
