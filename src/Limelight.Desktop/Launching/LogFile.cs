/*
 * Appends timestamped lines to latest.log in one folder and keeps up to four earlier logs beside
 * it, each ageing by one when a new file begins. Write and Dispose share a lock, and file work
 * runs through Attempt, which turns an I/O or access failure into a closed log and a notice on the
 * fallback writer. Write does not open a file again after that, so from then on lines other than
 * Info go to the fallback and Info lines are dropped.
 */
namespace Limelight.Desktop.Launching;

/// <summary>This run's log, beside the few before it. When it is full it joins those, and a new one begins.</summary>
public sealed class LogFile : ILogSink, IDisposable
{
    private const int OlderLogsKept = 4;

    private readonly Lock _lock = new();
    private readonly string _folder;
    private readonly TextWriter _fallback;
    private readonly long _sizeLimit;
    private StreamWriter? _file;

    /// <param name="fallback">Gets the warnings and errors when the file cannot be written.</param>
    public LogFile(string folder, TextWriter fallback, long sizeLimit = 2_000_000)
    {
        (_folder, _fallback, _sizeLimit) = (folder, fallback, sizeLimit);
        Attempt(BeginFile);
    }

    public void Write(LogLevel level, string message)
    {
        var line = $"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} {level}: {message}";
        lock (_lock)
        {
            Attempt(() =>
            {
                if (_file?.BaseStream.Position > _sizeLimit)
                    BeginFile();
                _file?.WriteLine(line);
            });
            if (_file is null && level != LogLevel.Info)
                _fallback.WriteLine(line);
        }
    }

    public void Dispose()
    {
        lock (_lock)
            Attempt(CloseFile);
    }

    private string PathOf(int age) => Path.Combine(_folder, age == 0 ? "latest.log" : $"previous-{age}.log");

    private void BeginFile()
    {
        CloseFile();
        Directory.CreateDirectory(_folder);
        // Starts with the oldest, so that each move lands on a name that is free or may be lost:
        // previous-3 replaces previous-4, and at the end latest becomes previous-1.
        for (var age = OlderLogsKept - 1; age >= 0; age--)
        {
            if (File.Exists(PathOf(age)))
                File.Move(PathOf(age), PathOf(age + 1), overwrite: true);
        }
        var unbuffered = new FileStream(PathOf(0), FileMode.Create, FileAccess.Write, FileShare.Read, bufferSize: 0);
        _file = new StreamWriter(unbuffered) { AutoFlush = true };
    }

    private void CloseFile()
    {
        _file?.Dispose();
        _file = null;
    }

    private void Attempt(Action operation)
    {
        try
        {
            operation();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // Closes the stream and not the writer, whose own Dispose would flush and could fail
            // again inside this handler.
            _file?.BaseStream.Dispose();
            _file = null;
            _fallback.WriteLine($"The log cannot be written to {_folder}: {error.Message}");
        }
    }
}
