using System.Text.Json.Serialization;

namespace Limelight.Bench;

/// <summary>
/// The frames of one phase: medians, but for the 99th percentile and the mean of the bytes. The processor time is that of the
/// drawing thread.
/// </summary>
internal sealed record Figures(
    double FrameMs, double FrameP99Ms, double ProcessorMs, double UpdateMs, long AllocatedBytes, int DrawCalls, int Triangles)
{
    /// <summary>The share of the frames that were multisampled; the rest had their edges filtered.</summary>
    [JsonIgnore]
    public double Multisampled { get; init; }

    /// <summary>The mean time of the drawing thread in a frame, and its triangles, by what it drew; "other" is the rest.</summary>
    public OrderedDictionary<string, Share> Breakdown { get; init; } = [];
}
