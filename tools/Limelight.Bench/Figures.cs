namespace Limelight.Bench;

/// <summary>The frames of one phase: medians, but for the 99th percentile and the mean of the bytes.</summary>
internal sealed record Figures(
    double FrameMs, double FrameP99Ms, double UpdateMs, long AllocatedBytes, int DrawCalls, int Triangles);
