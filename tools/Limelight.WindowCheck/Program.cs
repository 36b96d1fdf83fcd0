/*
 * Runs the visits in turn, each in a data folder of its own, and turns a failed check into exit
 * code 1. The last visit brings its own display because it shuts it down.
 */
using Limelight.WindowCheck;

var folder = Directory.CreateTempSubdirectory("limelight-window-").FullName;
try
{
    using (var display = new VirtualDisplay(folder))
    {
        Visits.WithoutDisplay(Path.Combine(folder, "no-display"));
        Visits.StreamAndDance(display, Path.Combine(folder, "newcomer"));
    }
    Visits.LosesDisplay(Path.Combine(folder, "lost-display"));
    // A failed check skips this, which keeps the logs for reading.
    Directory.Delete(folder, recursive: true);
    Console.WriteLine("The window check passed.");
    return 0;
}
catch (CheckFailedException failure)
{
    Console.Error.WriteLine($"The window check failed: {failure.Message}\nThe game's data and logs are in {folder}");
    return 1;
}
