namespace Limelight.Engine.Diagnostics;

/// <summary>How serious a log line is.</summary>
public enum LogLevel
{
    Info,
    Warning,
    Error,

    /// <summary>An exception that left a hook, routine, tween or handler: always a bug.</summary>
    Unhandled,
}
