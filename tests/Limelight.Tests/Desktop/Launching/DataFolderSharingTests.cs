/*
 * Exercises what launches share through one data folder: the claim on it, the links handed to the
 * first instance, and the log files. Each test gets its own temporary folder, which Dispose
 * deletes afterwards, so instances and logs have to be closed before the test ends.
 */
using Limelight.Desktop.Launching;

namespace Limelight.Tests.Desktop.Launching;

public sealed class DataFolderSharingTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("limelight-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public async Task Later_launches_hand_over_their_links_until_the_first_has_quit()
    {
        using (var first = SingleInstance.ClaimOrHandOver(_folder, "")!)
        {
            foreach (var link in (string[])["game://mylink?name=Zoë", "", "game://again"])
            {
                // The added separator spells the same folder differently, and must still lead to
                // the first instance. Null means that the link was handed over.
                Assert.Null(SingleInstance.ClaimOrHandOver(_folder + Path.DirectorySeparatorChar, link));
                // The time limit turns a lost link into a failure instead of an endless wait.
                Assert.Equal(link, await first.Links.ReadAsync().AsTask().WaitAsync(TimeSpan.FromSeconds(30)));
            }
        }

        using var next = SingleInstance.ClaimOrHandOver(_folder, "");
        Assert.NotNull(next);
    }

    [Fact]
    public void A_folder_that_cannot_be_written_stops_neither_the_launch_nor_its_errors()
    {
        File.WriteAllText(Path.Combine(_folder, "file"), "");
        // A folder cannot be created beneath a plain file, so this path fails on any platform.
        var impossible = Path.Combine(_folder, "file", "data");
        var console = new StringWriter();

        using var instance = SingleInstance.ClaimOrHandOver(impossible, "");
        using var log = new LogFile(impossible, console);
        log.Write(LogLevel.Error, "Could not save");

        Assert.NotNull(instance);
        Assert.Contains("Could not save", console.ToString());
    }

    [Fact]
    public void The_logs_keep_the_run_before_and_never_outgrow_their_bound()
    {
        using (var first = new LogFile(_folder, TextWriter.Null))
            first.Write(LogLevel.Info, "first run");

        using (var second = new LogFile(_folder, TextWriter.Null, sizeLimit: 1000))
        {
            Assert.Contains("first run", File.ReadAllText(Path.Combine(_folder, "previous-1.log")));
            for (var line = 1; line <= 2000; line++)
                second.Write(LogLevel.Info, $"line {line}");
        }

        Assert.Contains("line 2000", File.ReadAllText(Path.Combine(_folder, "latest.log")));
        // The numbered texts alone come to over 16,000 characters, so staying within 6000 bytes
        // for the whole folder shows that old lines are dropped.
        Assert.InRange(new DirectoryInfo(_folder).GetFiles().Sum(file => file.Length), 1, 6000);
    }
}
