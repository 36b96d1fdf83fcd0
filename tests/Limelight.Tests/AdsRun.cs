using Limelight.Content;
using Limelight.Content.Ads;
using Limelight.Scripting;
using Limelight.Scripting.Machine;
using Limelight.Scripting.Steps;
using Newtonsoft.Json.Linq;

namespace Limelight.Tests;

/// <summary>Launches the authored ad, consent and reporting managers on their own, with no scene to disturb the events.</summary>
internal static class AdsRun
{
    public static ScriptedPlayer Launch(string services = "{}", string? settings = null, SimulatedMachine? machine = null)
    {
        var host = new HeadlessHost(GameContent.Create(), machine);
        host.SetServices(services);
        if (settings is not null)
            host.Machine.Files.Write("GameSettings.json", settings);
        foreach (var root in ServiceRig.Build())
            host.World.Add(root);
        return new(host);
    }

    /// <summary>Launched, and given the time to start everything and load its ads.</summary>
    public static ScriptedPlayer Settled(string services = "{}", string? settings = null, SimulatedMachine? machine = null)
    {
        var player = Launch(services, settings, machine);
        player.Wait(3);
        return player;
    }

    /// <summary>A line of the event journal as a test writes it out: service, name, and each parameter as name=value.</summary>
    public static string InWords(JObject line) => $"{line["service"]} {line["name"]}"
        + string.Concat(line["parameters"]!.Children<JProperty>().Select(parameter => $" {parameter.Name}={parameter.Value}"));

    extension(ScriptedPlayer player)
    {
        public IReadOnlyCollection<string> Log => player.Host.Machine.Log.Lines;

        public List<string> EventsDuring(Action steps)
        {
            var before = player.Host.Events().Count;
            steps();
            return player.Host.EventNames()[before..];
        }

        public List<string> EventLinesDuring(Action steps)
        {
            var before = player.Host.Events().Count;
            steps();
            return [.. player.Host.Events().Skip(before).Select(InWords)];
        }

        public void LeaveAndComeBack()
        {
            player.Host.App.SetMinimised(true);
            player.Host.App.SetMinimised(false);
            player.Wait(0.7f);
        }
    }
}
