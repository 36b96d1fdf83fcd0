/*
 * Runs the real program through whole visits and checks what it shows, logs, saves and returns.
 * The visits with a display first rehearse their taps without a window, which yields a Landmark
 * for each button, and then click the same points in the real window. Press goes from one landmark
 * to the next and takes the sight of the next one as proof that the click worked. The exit code is
 * read before the saved record, so that the game has finished writing.
 */
using System.Diagnostics;
using Newtonsoft.Json.Linq;

namespace Limelight.WindowCheck;

/// <summary>What a user does with the real program, and what has to come of it.</summary>
internal static class Visits
{
    // A show's clock also runs through the 14 s in which the dancers are introduced.
    private const string ShortPlays =
        """{ "remoteConfig": { "preparation_countdown": 4, "livestream_time": 18, "enable_inter_ad": false } }""";

    /// <summary>
    /// Far shorter than Expect.Patience, so one step has room for many further clicks.
    /// </summary>
    private static readonly TimeSpan SecondTry = TimeSpan.FromSeconds(5);

    /// <summary>
    /// Each name is both a button to press and the sign that the press before it worked. The 13
    /// names make 12 presses, so the last "Start" is only looked for in the real window, to show
    /// that the settings have closed.
    /// </summary>
    private static readonly string[] FirstSession =
    [
        "Start", "Finish", "Final ranking/Continue", "Stream reward/Claim",
        "Go dance", "Play song", "Show time", "Finish", "Show reward/Claim",
        "Settings", "Music row/Music", "Close settings", "Start",
    ];

    public static void WithoutDisplay(string dataFolder)
    {
        using var game = new RealGame(display: null, dataFolder);
        Expect.That("without a display the game fails", game.ExitCode == 1);
        // Trim drops the closing line break, so a single line splits into exactly one element and
        // a second line fails the pattern.
        Expect.That("it says why in one line", game.ErrorOutput.Trim().Split('\n') is [var line] && line.Contains("display"));
    }

    /// <summary>A newcomer streams, dances, switches the music off and quits.</summary>
    public static void StreamAndDance(VirtualDisplay display, string dataFolder)
    {
        // The rehearsal gets the same text, so both play with the same short times.
        File.WriteAllText(Path.Combine(Directory.CreateDirectory(dataFolder).FullName, "services.json"), ShortPlays);
        var route = Rehearsal.Of(FirstSession, ShortPlays, dataFolder);
        using var game = new RealGame(display, dataFolder);
        game.WaitForLog("Loading Done");

        Expect.Soon("it draws the home screen", () => route[0].IsIn(display.Look()));
        foreach (var (button, next) in route.Zip(route.Skip(1)))
            Press(display, game, button, next);

        using (var second = new RealGame(display, dataFolder, "limelight://elsewhere"))
            Expect.That("a second launch leaves at once", second.ExitCode == 0);
        // The link was given to the second process, which has already ended, yet the wait is on
        // the first game, which must still be running.
        game.WaitForLog("URL does not contain the expected link name");

        game.Terminate();
        // Reading ExitCode waits for the end, so the log and the record below are complete.
        Expect.That("it quits cleanly on SIGTERM", game.ExitCode == 0);
        Expect.That("nothing went unhandled", !game.Log.Contains(nameof(LogLevel.Unhandled)));
        CheckRecord(game.PlayerRecord);
    }

    /// <summary>A newcomer switches the music off, and then the session that shows the game ends under it.</summary>
    public static void LosesDisplay(string dataFolder)
    {
        Directory.CreateDirectory(dataFolder);
        var route = Rehearsal.Of(["Settings", "Music row/Music", "Close settings", "Start"], "{}", dataFolder);
        using var display = new VirtualDisplay(dataFolder);
        using var game = new RealGame(display, dataFolder);
        game.WaitForLog("Loading Done");
        Expect.Soon("it draws the home screen", () => route[0].IsIn(display.Look()));
        foreach (var (button, next) in route.Zip(route.Skip(1)))
            Press(display, game, button, next);

        // The display's own Dispose calls Shut again later, which returns at once because the
        // server has exited.
        display.Shut();
        Expect.That("it closes as at a quit when its display is gone", game.ExitCode == 0);
        Expect.That("it saved music off first", (int?)game.PlayerRecord["music"] == 0);
        Expect.That("nothing went unhandled", !game.Log.Contains(nameof(LogLevel.Unhandled)));
        Expect.That("it says why in one line", game.ErrorOutput.Trim().Split('\n') is [var line] && line.Contains("display"));
    }

    private static void Press(VirtualDisplay display, RealGame game, Landmark button, Landmark next)
    {
        display.Click(button.Point);
        var (sinceClick, hasAnswered) = (Stopwatch.StartNew(), false);
        Expect.Soon($"\"{button.Name}\" leads to \"{next.Name}\"", () =>
        {
            var screen = display.Look();
            // The next landmark may be in view before the click: "Close settings" already shows
            // while "Music row/Music" is pressed. So the button must first have looked different
            // at least once, and the flag remembers that even if it changes back.
            hasAnswered |= !button.IsIn(screen);
            if (game.IsRunning && hasAnswered && next.IsIn(screen))
                return true;

            // A button can be drawn a moment before it takes clicks. Like a user, press again when nothing comes of it.
            if (sinceClick.Elapsed > SecondTry && button.IsIn(screen))
            {
                // Clicks only while the button still looks as it did in the rehearsal, since a
                // second click on a music switch that had already changed would turn it back.
                display.Click(button.Point);
                // Gives the new click its own five seconds before another follows.
                sinceClick.Restart();
            }
            return false;
        });
    }

    private static void CheckRecord(JObject record)
    {
        // A missing key reads as null, which neither equals a number nor exceeds one, so it fails
        // the claim here and in the two below.
        Expect.That("it saved one stream and one dance", ((int?)record["playCount"], (int?)record["playDance"]) == (1, 1));
        Expect.That("it saved their gold and stars", (int?)record["gold"] > 500 && (int?)record["star"] > 0);
        Expect.That("it saved music off and sound on", ((int?)record["music"], (int?)record["sound"]) == (0, 1));
    }
}
