namespace Limelight.Engine.Diagnostics;

/// <summary>Where log lines go. Any thread may write.</summary>
public interface ILogSink
{
    void Write(LogLevel level, string message);
}
