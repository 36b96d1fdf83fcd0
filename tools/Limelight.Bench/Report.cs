/*
 * Prints a benchmark's phases as two aligned tables, frame figures and then the drawing thread's
 * breakdown, followed by the same data as JSON.
 */
using System.Diagnostics;
using System.Text.Json;

namespace Limelight.Bench;

/// <summary>The results, as a table for people and then as one line of JSON.</summary>
internal sealed record Report(double FloorMs, OrderedDictionary<string, Figures> Phases)
{
    /// <summary>
    /// Read once, when the report is constructed, so it covers only what ran before that. The shift
    /// turns bytes into units of 1,048,576: 209,715,200 bytes give 200.
    /// </summary>
    public long PeakRssMb { get; } = Process.GetCurrentProcess().PeakWorkingSet64 >> 20;

    public void Print()
    {
        Console.WriteLine($"floor {FloorMs:0.00} ms, peak memory {PeakRssMb} MB");
        PrintRow("phase", "frame ms", "x floor", "p99 ms", "thread cpu", "update ms", "bytes", "draw calls", "triangles", "4x MSAA");
        foreach (var (name, phase) in Phases)
        {
            PrintRow(
                name, $"{phase.FrameMs:0.00}", $"{phase.FrameMs / FloorMs:0.0}", $"{phase.FrameP99Ms:0.00}",
                $"{phase.ProcessorMs:0.00}",
                $"{phase.UpdateMs:0.00}", phase.AllocatedBytes, phase.DrawCalls, phase.Triangles, $"{phase.Multisampled:0%}");
        }
        Console.WriteLine("drawing thread, ms a frame / thousands of triangles");
        // The headings come from the first phase alone, so there must be at least one phase, and
        // all must list the same parts in the same order.
        PrintRow("phase", [.. Phases.Values.First().Breakdown.Keys]);
        foreach (var (name, phase) in Phases)
            PrintRow(name, [.. phase.Breakdown.Values.Select(share => $"{share.Ms:0.00}/{share.Triangles / 1000.0:0.0}")]);
        Console.WriteLine(JsonSerializer.Serialize(new { FloorMs, PeakRssMb, Phases }, JsonSerializerOptions.Web));
    }

    /// <summary>
    /// The name is padded to 8 characters on the right and each cell to 12 on the left; longer text
    /// is not cut and shifts the row.
    /// </summary>
    private static void PrintRow(string name, params object[] cells) =>
        Console.WriteLine($"{name,-8}" + string.Concat(cells.Select(cell => $"{cell,12}")));
}
