/*
 * Stores the reminder state as one JSON file. A missing file loads as an empty book, and one that
 * cannot be parsed is set aside and replaced by an empty book, so bad JSON does not stop the
 * service from starting.
 */
using Newtonsoft.Json;

namespace Limelight.Services.Reminders;

/// <summary>What the local reminder service keeps in the data folder.</summary>
public sealed class ReminderBook
{
    private const string FileName = "reminders.json";

    public ReminderPermission Permission { get; set; }
    /// <summary>
    /// These collections have no setter; Json.NET fills the existing instances.
    /// </summary>
    public Dictionary<string, string> Groups { get; } = [];
    public List<ReminderChannel> Channels { get; } = [];
    public List<Reminder> Scheduled { get; } = [];
    public List<int> Delivered { get; } = [];

    public static ReminderBook Load()
    {
        var data = App.Current.Data;
        try
        {
            var settings = new JsonSerializerSettings { NullValueHandling = NullValueHandling.Ignore };
            var book = JsonConvert.DeserializeObject<ReminderBook>(data.Read(FileName) ?? "{}", settings);
            // The setting above skips null properties but not null list entries, and a file
            // holding just null gives no book at all. Throwing here sends both cases to the
            // handler below.
            return book is null || book.Channels.Concat<object?>(book.Scheduled).Contains(null)
                ? throw new JsonException("An entry is missing.")
                : book;
        }
        catch (JsonException error)
        {
            Log.Error($"{FileName} is damaged and is kept aside: {error.Message}");
            data.SetAside(FileName);
            return new();
        }
    }

    public void Save() => App.Current.Data.Write(FileName, JsonConvert.SerializeObject(this, Formatting.Indented));
}
