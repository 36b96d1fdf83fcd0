/*
 * Checks how often DataFolder logs a file that it cannot write. The test gives the host a
 * LockableDisk, which passes calls to an in-memory disk but throws on write, append and move while
 * it is locked. Rounds of writes then go through the folder, and the log lines are counted for
 * each file.
 */
using Limelight.Engine.Storage;
using Limelight.Scripting;
using Limelight.Scripting.Machine;

namespace Limelight.Tests.Engine.Storage;

public sealed class DataFolderTests
{
    [Fact]
    public void A_file_that_keeps_failing_is_logged_once_and_again_only_after_a_write_of_it_succeeded()
    {
        var disk = new LockableDisk();
        using var host = new HeadlessHost(configure: platform => platform with { Files = disk });
        var folder = host.App.Data;

        // Three locked writes give one line, the unlocked write ends that run of failures, and two
        // more locked writes give a second line: 2 for each file.
        foreach (var (locked, writes) in new[] { (true, 3), (false, 1), (true, 2) })
        {
            disk.IsLocked = locked;
            for (var i = 0; i < writes; i++)
            {
                folder.Append("events.jsonl", "{}\n", sizeLimit: 1000);
                folder.Write("prefs.json", "{}");
            }
            // The next round changes the lock, so the writes of this one have to be finished under
            // its own setting first.
            folder.WaitForWrites();
        }
        disk.IsLocked = false;

        Assert.Equal([2, 2], new[] { "events.jsonl", "prefs.json" }.Select(LinesAbout));
        Assert.Contains(host.Machine.Log.Lines, line => line.StartsWith("Could not write events.jsonl: Access denied. "));

        int LinesAbout(string name) => host.Machine.Log.Lines.Count(line => line.StartsWith($"Could not write {name}:"));
    }

    /// <summary>A folder that can be made read-only, and writable again.</summary>
    private sealed class LockableDisk : IFileSystem
    {
        private readonly MemoryFileSystem _disk = new();

        public bool IsLocked { get; set; }

        public string PathOf(string name) => _disk.PathOf(name);

        public string? Read(string name) => _disk.Read(name);

        public long? SizeOf(string name) => _disk.SizeOf(name);

        public void Write(string name, string text) => Writable().Write(name, text);

        public void Append(string name, string text) => Writable().Append(name, text);

        public void Move(string from, string to) => Writable().Move(from, to);

        private MemoryFileSystem Writable() => IsLocked ? throw new UnauthorizedAccessException("Access denied.") : _disk;
    }
}
