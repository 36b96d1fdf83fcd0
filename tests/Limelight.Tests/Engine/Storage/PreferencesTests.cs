/*
 * Checks that the preference store survives failing operations, damaged text and an unreadable
 * file. Save runs a whole session against a disk: load, change, flush and wait. The tests then
 * open a fresh store on the same in-memory disk, so what they read has come from its files and not
 * from an earlier object. FailingDisk wraps that disk to make one chosen operation throw.
 */
using Limelight.Engine.Storage;
using Limelight.Scripting.Machine;

namespace Limelight.Tests.Engine.Storage;

public sealed class PreferencesTests
{
    private readonly MemoryFileSystem _disk = new();

    [Fact]
    public void Whichever_file_operation_fails_the_store_reads_back_wholly_old_or_wholly_new()
    {
        HashSet<(int, string)> outcomes = [];
        for (var failing = 0; failing < 10; failing++)
        {
            // Puts the disk back to a known state, so that each round tests one failure alone.
            Save(_disk, 1, "old");
            // A low number breaks an operation within the save; one past the last operation breaks
            // nothing, which is how the new pair also comes up. A mixed pair such as (2, "old")
            // would be a third outcome and fail the test.
            Save(new FailingDisk(_disk, failing), 2, "new");
            var stored = new Preferences(new DataFolder(_disk));
            outcomes.Add((stored.GetInt("gold"), stored.GetString("record")));
        }

        Assert.Equal([(1, "old"), (2, "new")], outcomes);
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"gold\": 2, \"rec")]
    [InlineData("[1, 2]")]
    [InlineData("{\"record\": {\"gold\": 2}}")]
    public void A_damaged_store_is_kept_aside_and_gives_way_to_its_last_good_copy(string damaged)
    {
        Save(_disk, 1, "good");
        // The second save makes the first one the previous copy. The damage then replaces "lost",
        // so "good" can only come from that copy.
        Save(_disk, 2, "lost");
        _disk.Write(Preferences.FileName, damaged);

        var folder = new DataFolder(_disk);
        var stored = new Preferences(folder);
        folder.WaitForWrites();

        Assert.Equal("good", stored.GetString("record"));
        Assert.Equal(damaged, _disk.Read(Assert.Single(_disk.Names, name => name.Contains("damaged"))));
    }

    [Fact]
    public void A_store_that_could_not_be_read_is_not_overwritten_by_an_empty_one()
    {
        Save(_disk, 1, "precious");
        var folder = new DataFolder(new FailingDisk(_disk, failingOperation: 0));
        var blind = new Preferences(folder);
        // Saves several times, since a single save might merely move the old text into a backup
        // that the next one replaces.
        for (var i = 0; i < 3; i++)
        {
            blind.SetInt("gold", 0);
            blind.Flush();
        }

        folder.WaitForWrites();
        Assert.Contains(_disk.Names, name => _disk.Read(name)!.Contains("precious"));
    }

    private static void Save(IFileSystem disk, int gold, string record)
    {
        var folder = new DataFolder(disk);
        var preferences = new Preferences(folder);
        preferences.SetInt("gold", gold);
        preferences.SetString("record", record);
        preferences.Flush();
        folder.WaitForWrites();
    }

    /// <summary>Fails one operation; a failing write leaves half of its text behind, as a full disk does.</summary>
    private sealed class FailingDisk(IFileSystem disk, int failingOperation) : IFileSystem
    {
        private int _operation;

        public string PathOf(string name) => disk.PathOf(name);

        public long? SizeOf(string name) => disk.SizeOf(name);

        public string? Read(string name) => Working().Read(name);

        public void Append(string name, string text) => Working().Append(name, text);

        public void Move(string from, string to) => Working().Move(from, to);

        public void Write(string name, string text)
        {
            // Half the text lands before the check below can throw. When it does not throw, the
            // full write replaces the half.
            disk.Write(name, text[..(text.Length / 2)]);
            Working().Write(name, text);
        }

        /// <summary>
        /// The counter moves on even when it throws, so later operations work again. PathOf and
        /// SizeOf are not counted.
        /// </summary>
        private IFileSystem Working() => _operation++ == failingOperation ? throw new IOException("No space left") : disk;
    }
}
