using Limelight.Engine.Audio;
using Limelight.Engine.Storage;

namespace Limelight.Engine.Hosting;

/// <summary>Everything that the engine takes from the world outside. A test hands in its own, and is deterministic.</summary>
public sealed record Platform
{
    public required IFileSystem Files { get; init; }

    /// <summary>The wall clock and its time zone.</summary>
    public required TimeProvider Clock { get; init; }

    public required Random Random { get; init; }
    public required ILogSink Log { get; init; }
    public required IShell Shell { get; init; }

    /// <summary>Where sound goes. Without one the game runs silent and makes no samples.</summary>
    public Mixer? Mixer { get; init; }

    /// <summary>The link that the application was opened with; empty when there was none.</summary>
    public string LaunchLink { get; init; } = "";

    public bool TestMode { get; init; }

    /// <summary>
    /// Whether meshes, pictures and sounds are made ahead on worker threads. A run that shows nothing needs none.
    /// </summary>
    public bool PreparesContent { get; init; }

    public string Name { get; init; } = "Desktop";
    public string Version { get; init; } = typeof(Platform).Assembly.GetName().Version!.ToString(3);
}
