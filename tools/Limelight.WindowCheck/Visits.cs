using Limelight.Content;
using Limelight.Scripting;

namespace Limelight.WindowCheck;

/// <summary>What a user does with the real program, and what has to come of it.</summary>
internal static class Visits
{
    private const string Loaded = "Loading Done";

    public static void WithoutDisplay(string dataFolder)
    {
        using var game = new RealGame(display: null, dataFolder);
        Expect.That("without a display the game fails", game.ExitCode == 1);
        Expect.That("it says why in one line", game.ErrorOutput.Trim().Split('\n') is [var line] && line.Contains("display"));
    }

    public static void SwitchMusicOff(VirtualDisplay display, string dataFolder)
    {
        using var game = new RealGame(display, dataFolder);
        var (gear, music) = FindSettings();
        game.WaitForLog(Loaded);
        Expect.Soon("it draws the home screen", () => display.Look().ColourCount > 1000);

        ClickAndWatch(display, gear, "the gear opens the settings", watched: music, leastChange: 0.95);
        ClickAndWatch(display, music, "the music switch moves", watched: music, leastChange: 0.2);

        using (var second = new RealGame(display, dataFolder, "limelight://elsewhere"))
            Expect.That("a second launch leaves at once", second.ExitCode == 0);
        game.WaitForLog("URL does not contain the expected link name");

        game.Terminate();
        Expect.That("it quits cleanly on SIGTERM", game.ExitCode == 0 && !game.Log.Contains(nameof(LogLevel.Unhandled)));
        Expect.That(
            "it saved music off and sound on", ((int?)game.PlayerRecord["music"], (int?)game.PlayerRecord["sound"]) == (0, 1));
    }

    private static void ClickAndWatch(VirtualDisplay display, Vector2 point, string claim, Vector2 watched, double leastChange)
    {
        // Whatever is still sliding or scaling into place gets there first.
        Thread.Sleep(TimeSpan.FromSeconds(1.5));
        var before = display.Look();
        display.Click(point);
        Expect.Soon(claim, () => display.Look().ChangeSince(before, watched, reach: 30) > leastChange);
    }

    /// <summary>Rehearses without a window, to learn where the widgets lie.</summary>
    private static (Vector2 Gear, Vector2 Music) FindSettings()
    {
        using var host = new HeadlessHost(GameContent.Create());
        var player = new ScriptedPlayer(host);
        host.World.LoadScene("Boot");
        player.WaitUntil(() => host.Machine.Log.Lines.Contains(Loaded));
        player.Wait(1);
        var gear = player.PointOf("Settings");
        player.TapAt(gear);
        player.Wait(1);
        return (gear, player.PointOf("Music row/Music"));
    }
}
