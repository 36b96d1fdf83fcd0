using System.Collections.Concurrent;

namespace Limelight.Scripting.Machine;

/// <summary>A log that can be read back.</summary>
public sealed class RecordedLog : ILogSink
{
    private const int MostLines = 20_000;

    private readonly ConcurrentQueue<string> _lines = new();
    private readonly ConcurrentQueue<string> _unhandled = new();

    /// <summary>The latest lines, of every level.</summary>
    public IReadOnlyCollection<string> Lines => _lines;

    public void Write(LogLevel level, string message)
    {
        _lines.Enqueue(message);
        if (_lines.Count > MostLines)
            _lines.TryDequeue(out _);
        if (level == LogLevel.Unhandled)
            _unhandled.Enqueue(message);
    }

    public void Clear() => _lines.Clear();

    /// <summary>Takes the oldest exception that the engine caught and nobody has taken yet.</summary>
    public string? TakeUnhandled() => _unhandled.TryDequeue(out var error) ? error : null;
}
