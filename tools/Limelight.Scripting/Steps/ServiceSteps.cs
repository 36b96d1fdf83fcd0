using Limelight.Services.Reporting;
using Newtonsoft.Json.Linq;

namespace Limelight.Scripting.Steps;

/// <summary>Directs the stand-in services of a run, and reads what they were sent.</summary>
public static class ServiceSteps
{
    extension(HeadlessHost host)
    {
        /// <summary>Writes the services file. A running game notices within a second.</summary>
        public void SetServices(string json) => host.Machine.Files.Write("services.json", json);

        /// <summary>Everything that analytics and attribution have been sent, oldest first.</summary>
        public List<JObject> Events() =>
            [.. (host.App.Data.Read(EventJournal.FileName) ?? "").Split('\n', StringSplitOptions.RemoveEmptyEntries)
                .Select(JObject.Parse)];

        public List<string> EventNames() => [.. host.Events().Select(line => (string)line["name"]!)];
    }
}
