using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Limelight.Services.Reporting;

/// <summary>The file in the data folder that receives, a line each, what would have been sent away.</summary>
public static class EventJournal
{
    public const string FileName = "events.jsonl";

    private const long SizeLimit = 2_000_000;

    internal static void Write(string service, string name, IEnumerable<EventParameter> parameters)
    {
        var values = new JObject();
        foreach (var parameter in parameters)
            values[parameter.Name] = new JValue(parameter.Value);

        var line = new JObject { ["service"] = service, ["name"] = name, ["parameters"] = values };
        App.Current.Data.Append(FileName, line.ToString(Formatting.None) + "\n", SizeLimit);
    }
}
