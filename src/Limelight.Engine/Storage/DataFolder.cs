namespace Limelight.Engine.Storage;

/// <summary>
/// Reads and writes the data folder so that no failure throws or loses anything. Writes run in order, off the frame.
/// </summary>
public sealed class DataFolder(IFileSystem files)
{
    private readonly Lock _lock = new();

    // Files whose last write failed. A folder that cannot be written fails every write, and the log needs to hear it once.
    private readonly HashSet<string> _failing = [];
    private Task _writes = Task.CompletedTask;

    public static string BackupOf(string name) => name + ".bak";

    public string PathOf(string name) => files.PathOf(name);

    public bool Holds(string name) => files.SizeOf(name) is not null;

    /// <summary>The file as the writes asked for so far leave it; null when it is missing or cannot be read.</summary>
    public string? Read(string name)
    {
        WaitForWrites();
        return Peek(name);
    }

    /// <summary>As <see cref="Read"/> without waiting, for a file that only the user writes.</summary>
    public string? Peek(string name)
    {
        string? text = null;
        Attempt("read", name, () => text = files.Read(name));
        return text;
    }

    /// <summary>Replaces a file as a whole or not at all, and keeps what it held as its backup.</summary>
    public void Write(string name, string text) => Enqueue(name, () =>
    {
        if (files.Read(name) is { } previous)
            Replace(BackupOf(name), previous);
        Replace(name, text);
    });

    /// <summary>Adds to a journal. One that has outgrown its limit becomes the backup, and a new one begins.</summary>
    public void Append(string name, string text, long sizeLimit) => Enqueue(name, () =>
    {
        if (files.SizeOf(name) > sizeLimit)
            files.Move(name, BackupOf(name));
        files.Append(name, text);
    });

    /// <summary>Moves a file that cannot be understood out of the way, where it can still be rescued.</summary>
    public void SetAside(string name) => Enqueue(name, () => files.Move(name, FreeDamagedName(name)));

    /// <summary>Keeps the text of a record that cannot be understood in a file of its own.</summary>
    public void SetAside(string recordName, string text) => Enqueue(recordName, () => Replace(FreeDamagedName(recordName), text));

    public void WaitForWrites() => _writes.Wait();

    private static void Attempt(string verb, string name, Action operation)
    {
        try
        {
            operation();
        }
        catch (Exception error) when (IsFileFault(error))
        {
            Log.Error($"Could not {verb} {name}: {error.Message}");
        }
    }

    private static bool IsFileFault(Exception error) => error is IOException or UnauthorizedAccessException;

    private void Enqueue(string name, Action write)
    {
        lock (_lock)
            _writes = _writes.ContinueWith(_ => Attempt(name, write), TaskScheduler.Default);
    }

    // Writes run one after another, so only one at a time reads and changes the failing files.
    private void Attempt(string name, Action write)
    {
        try
        {
            write();
            _failing.Remove(name);
        }
        catch (Exception error) when (IsFileFault(error))
        {
            if (_failing.Add(name))
                Log.Error($"Could not write {name}: {error.Message.TrimEnd('.')}. Until a write to it succeeds, it fails quietly.");
        }
    }

    private void Replace(string name, string text)
    {
        files.Write(name + ".tmp", text);
        files.Move(name + ".tmp", name);
    }

    private string FreeDamagedName(string name) =>
        Enumerable.InfiniteSequence(1, 1).Select(number => $"{name}.damaged-{number}").First(free => !Holds(free));
}
