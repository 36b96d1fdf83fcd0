/*
 * Starts a copy of this same program that saves without end, kills it after a random delay, then
 * loads the folder in this process and checks the record. Run repeats this in one folder, so each
 * victim carries on from what the kill before it left. The star counts a victim prints are its
 * only report, and the highest of them becomes the least that Inspect accepts. KillSaver returns
 * only after the victim has exited, so the two never have the files open together.
 */
using System.Diagnostics;
using Limelight.Engine.Storage;
using Limelight.Game.PlayerData;
using Limelight.Scripting;

namespace Limelight.Soak;

/// <summary>Kills a real process at random moments of its saving, and reads what it left on the disk.</summary>
public static class KillDrill
{
    /// <returns>How many of the kills caught a file half-way to its place.</returns>
    public static int Run(int kills)
    {
        var (folder, dice, caughtWriting) = (Directory.CreateTempSubdirectory("limelight-kills-"), new Random(kills), 0);
        try
        {
            for (var kill = 0; kill < kills; kill++)
            {
                var lastSaved = KillSaver(folder.FullName, TimeSpan.FromMilliseconds(dice.Next(40)));
                // Sign adds 1 whether one or several such files are left. They are counted before
                // Inspect, which opens a host on the same folder.
                caughtWriting += Math.Sign(folder.GetFiles("*.tmp").Length);
                Inspect(folder, lastSaved);
            }
            return caughtWriting;
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    /// <summary>The victim: earns a star for each coin, saves without end, and prints its stars whenever a save is complete.</summary>
    internal static int SaveForever(string folder)
    {
        var host = Open(folder);
        while (true)
        {
            UserData.Instance.Reward(1, 1);
            UserDataService.SaveUserData();
            host.Step();
            // A number may be printed only after its write is done, since the parent takes each
            // one as saved.
            host.App.Data.WaitForWrites();
            Console.WriteLine(UserData.Instance.star);
        }
    }

    private static int KillSaver(string folder, TimeSpan delay)
    {
        var command = new ProcessStartInfo("dotnet", [typeof(KillDrill).Assembly.Location, "save", folder]) { RedirectStandardOutput = true };
        using var saver = Process.Start(command)!;
        // Waiting for the first finished save keeps the victim's start-up out of the delay.
        var first = saver.StandardOutput.ReadLine() ?? throw new GameFaultException("The saving process did not start.");
        Thread.Sleep(delay);
        saver.Kill();
        saver.WaitForExit();
        // Output printed before the kill can still be read from the pipe: "7", then "8" and "9",
        // gives 9.
        return $"{first}\n{saver.StandardOutput.ReadToEnd()}".Split('\n', StringSplitOptions.RemoveEmptyEntries).Max(int.Parse);
    }

    private static void Inspect(DirectoryInfo folder, int lastSaved)
    {
        Open(folder.FullName).Dispose();
        var (record, fresh) = (UserData.Instance, new UserData());
        if (folder.GetFiles("*damaged*") is [var damaged, ..])
            throw new GameFaultException($"{damaged.Name} could not be read.");
        // A kill can fall between a write and its printing, so more stars than lastSaved are fine.
        // After 9, a record of 10 passes if its gold is also 10 above a fresh one.
        if (record.star < lastSaved || record.gold != fresh.gold + record.star)
            throw new GameFaultException($"{lastSaved} stars had been saved, but {Json.Write(record)} was read.");
        if (folder.GetFiles(DataFolder.BackupOf(Preferences.FileName)) is [var backup])
            Json.ParseObject(File.ReadAllText(backup.FullName));
    }

    private static HeadlessHost Open(string folder)
    {
        var host = new HeadlessHost(configure: platform => platform with { Files = new DiskFileSystem(folder) });
        UserDataService.LoadUserData();
        return host;
    }
}
