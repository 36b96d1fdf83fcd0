namespace Limelight.Engine.Loading;

/// <summary>A download that is under way or over.</summary>
public sealed class Download
{
    /// <summary>From 0 to 1.</summary>
    public float Progress { get; internal set; }

    public bool IsDone { get; internal set; }
}
