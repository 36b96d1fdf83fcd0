namespace Limelight.Bench;

/// <summary>One part of a frame: the milliseconds that the drawing thread spent on it, and its triangles.</summary>
internal sealed record Share(double Ms, long Triangles);
