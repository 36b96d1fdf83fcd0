using System.Diagnostics;
using System.Text.Json;

namespace Limelight.Bench;

/// <summary>The results, as a table for people and then as one line of JSON.</summary>
internal sealed record Report(double FloorMs, OrderedDictionary<string, Figures> Phases)
{
    public long PeakRssMb { get; } = Process.GetCurrentProcess().PeakWorkingSet64 >> 20;

    public void Print()
    {
        Console.WriteLine($"floor {FloorMs:0.00} ms, peak memory {PeakRssMb} MB");
        PrintRow("phase", "frame ms", "x floor", "p99 ms", "update ms", "bytes", "draw calls", "triangles");
        foreach (var (name, (frame, slowest, update, bytes, calls, triangles)) in Phases)
            PrintRow(
                name, $"{frame:0.00}", $"{frame / FloorMs:0.0}", $"{slowest:0.00}", $"{update:0.00}", bytes, calls, triangles);
        Console.WriteLine(JsonSerializer.Serialize(new { FloorMs, PeakRssMb, Phases }, JsonSerializerOptions.Web));
    }

    private static void PrintRow(string name, params object[] cells) =>
        Console.WriteLine($"{name,-8}" + string.Concat(cells.Select(cell => $"{cell,12}")));
}
