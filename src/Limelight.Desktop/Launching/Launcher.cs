/*
 * Claims the data folder for this process, builds the window, log, sound and app, runs the main
 * loop and turns the outcome into an exit code. Run deals with a second launch and with startup
 * problems, while Play owns everything that lives as long as the game. The app quits before the
 * things it was built on are disposed.
 */
using Limelight.Content.Pictures;
using Limelight.Desktop.Audio;
using Limelight.Desktop.Shell;
using Limelight.Desktop.Windowing;
using Limelight.Engine.Loading;
using Limelight.Engine.Storage;

namespace Limelight.Desktop.Launching;

/// <summary>Takes the game from a command line to its exit code.</summary>
internal static class Launcher
{
    public const string GameName = "Limelight";

    public static int Run(LaunchOptions options, ContentCatalog content)
    {
        try
        {
            // Null means that another process holds this folder and has been handed the link,
            // which counts as success. Otherwise the claim lasts until Play has returned.
            using var instance = SingleInstance.ClaimOrHandOver(options.DataFolder, options.Link);
            if (instance is not null)
                return Play(options, content, instance);

            Console.WriteLine($"{GameName} is already running with this data folder.");
            return 0;
        }
        catch (StartupException problem)
        {
            Console.Error.WriteLine(problem.Message);
            return 1;
        }
    }

    /// <summary>
    /// Errors thrown before the inner try pass to Run, which turns only a StartupException into a
    /// message and exit code 1.
    /// </summary>
    private static int Play(LaunchOptions options, ContentCatalog content, SingleInstance instance)
    {
        ProcessTuning.Apply();
        // These are disposed in reverse order, sound first and then the log, so the log outlives
        // the sound and the window.
        using var quit = new QuitSignals();
        using var window = new GlWindow(GameName, 1280, 720);
        using var log = new LogFile(Path.Combine(options.DataFolder, "logs"), Console.Error);
        using var audio = new AudioDevice();
        var app = new App(
            new Platform
            {
                Files = new DiskFileSystem(options.DataFolder),
                Clock = TimeProvider.System,
                Random = Random.Shared,
                Log = log,
                Shell = new DesktopShell(GameName),
                Mixer = audio.Mixer,
                LaunchLink = options.Link,
                TestMode = options.TestMode,
                PreparesContent = true,
            },
            content);
        // Missing sound does not stop the launch; the app simply gets a null mixer.
        if (audio.Mixer is null)
            Log.Warning($"There is no sound device, so the game runs silent: {audio.Problem}");
        LostDisplay.BeforeExit(() =>
        {
            Log.Warning("The display has gone away, so the game saves and closes.");
            app.Quit();
            Console.Error.WriteLine($"{GameName} lost its display, and closed after saving.");
        });

        try
        {
            window.SetIcon(Lettering.AppIcon);
            app.Game.LoadScene(options.Scene);
            new MainLoop(app, window, instance, quit).Run();
            return 0;
        }
        catch (Exception error)
        {
            Log.Unhandled(error);
            Console.Error.WriteLine($"{GameName} has to close because of an error: {error.Message}");
            return 1;
        }
        finally
        {
            // Runs after a normal end and after an error alike, while the log, the window and the
            // sound are still open.
            app.Quit();
        }
    }
}
