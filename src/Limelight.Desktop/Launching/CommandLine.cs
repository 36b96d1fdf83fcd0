/*
 * Declares the options and the link argument, checks them while parsing, and turns a valid result
 * into launch options for the given callback. The callback's return value becomes the exit code.
 * Since validators run before the action, the action can rely on a usable folder name and a listed
 * scene.
 */
using System.CommandLine;

namespace Limelight.Desktop.Launching;

/// <summary>The program's options and their help.</summary>
public static class CommandLine
{
    private const string BootScene = "Boot";

    /// <summary>
    /// Without DoNotVerify a missing folder would come back as an empty string, and the combined
    /// path would be relative to the working directory.
    /// </summary>
    private static string UsersDataFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        Launcher.GameName);

    /// <param name="run">Is given the options when they are valid, and returns the exit code.</param>
    public static RootCommand Describe(string[] scenes, Func<LaunchOptions, int> run)
    {
        var dataFolder = new Option<string>("--data-dir")
        {
            Description = "The folder for progress, settings and logs",
            HelpName = "DIR",
            DefaultValueFactory = _ => UsersDataFolder,
        };
        dataFolder.Validators.Add(result =>
        {
            // Matches only a folder that was typed; the default brings no token and passes.
            if (result.Tokens is [{ Value: var folder }] && string.IsNullOrWhiteSpace(folder))
                result.AddError("Option '--data-dir' needs the name of a folder.");
        });

        var scene = new Option<string>("--scene")
        {
            Description = $"The scene to open: {string.Join(", ", scenes)}",
            HelpName = "NAME",
            DefaultValueFactory = _ => BootScene,
        };
        scene.AcceptOnlyFromAmong(scenes);

        var testMode = new Option<bool>("--test-mode") { Description = "Free gold, everything unlocked, and the cheat panel" };

        var link = new Argument<string?>("link")
        {
            Description = "A link to open; a game that is already running is handed it",
            Arity = ArgumentArity.ZeroOrOne,
        };
        link.Validators.Add(result =>
        {
            // A mistyped option such as "--test-mod" would otherwise be taken for the link, so
            // anything that starts with a dash is refused.
            if (result.Tokens is [{ Value: ['-', ..] option }])
                result.AddError($"Unknown option '{option}'.");
        });

        var command = new RootCommand("Dress to the theme, then take the stage.") { dataFolder, scene, testMode, link };
        // A relative folder is resolved against the working directory here, once, and a missing
        // link becomes an empty string.
        command.SetAction(result => run(new LaunchOptions(
            Path.GetFullPath(result.GetRequiredValue(dataFolder)),
            result.GetRequiredValue(scene),
            result.GetValue(testMode),
            result.GetValue(link) ?? "")));
        return command;
    }
}
