/*
 * Runs the built game as a child process and lets a check watch it from outside, through its exit
 * code, error output, log and saved preferences. What a check waits for in vain ends in a
 * CheckFailedException. ExitCode waits for the game to end, so reading it first makes the log and
 * the record final.
 */
using System.Diagnostics;
using Limelight.Desktop.Launching;
using Newtonsoft.Json.Linq;

namespace Limelight.WindowCheck;

/// <summary>The built program, running in a process of its own.</summary>
internal sealed class RealGame : IDisposable
{
    private readonly string _dataFolder;
    private readonly Process _process;
    private readonly Task<string> _errorOutput;

    public RealGame(VirtualDisplay? display, string dataFolder, params string[] arguments)
    {
        var program = typeof(CommandLine).Assembly.Location;
        // The values set here replace inherited ones, so the game cannot open on the tester's own
        // screen, and it needs no sound device.
        var start = new ProcessStartInfo("dotnet", [program, "--data-dir", dataFolder, .. arguments])
        {
            RedirectStandardError = true,
            Environment =
            {
                ["DISPLAY"] = display?.Name,
                ["WAYLAND_DISPLAY"] = null,
                ["SDL_VIDEO_DRIVER"] = null,
                ["SDL_AUDIO_DRIVER"] = "dummy",
            },
        };
        (_dataFolder, _process) = (dataFolder, Process.Start(start)!);
        // Reading starts at once, because a full pipe would stall the game.
        _errorOutput = _process.StandardError.ReadToEndAsync();
    }

    /// <summary>Waits for the program to end.</summary>
    public int ExitCode =>
        _process.WaitForExit(Expect.Patience) ? _process.ExitCode : throw new CheckFailedException("the game ends");

    /// <summary>Fails the check at once when the program has died, rather than letting it wait in vain.</summary>
    public bool IsRunning =>
        !_process.HasExited ? true : throw new CheckFailedException($"the game runs, but it said: {ErrorOutput}");

    /// <summary>
    /// Blocks until the error stream closes, so it suits a game that has ended or is about to.
    /// </summary>
    public string ErrorOutput => _errorOutput.Result;

    /// <summary>
    /// Empty until the file exists, so that WaitForLog can poll from the moment of launch.
    /// </summary>
    public string Log =>
        Path.Combine(_dataFolder, "logs", "latest.log") is var path && File.Exists(path) ? File.ReadAllText(path) : "";

    /// <summary>
    /// The record is JSON held as a string inside other JSON, as in {"UserData": "{\"gold\": 5}"},
    /// and so is parsed twice.
    /// </summary>
    public JObject PlayerRecord =>
        JObject.Parse(File.ReadAllText(Path.Combine(_dataFolder, "prefs.json")))["UserData"] is { } record
            ? JObject.Parse((string)record!)
            : throw new CheckFailedException("the game saved its player record");

    /// <summary>
    /// IsRunning comes first because it throws when the game has died, which ends the wait early.
    /// </summary>
    public void WaitForLog(string line) => Expect.Soon($"the game logs \"{line}\"", () => IsRunning && Log.Contains(line));

    public void Terminate() => _process.Terminate();

    public void Dispose()
    {
        // Matters when a check fails midway, as the game would otherwise outlive it.
        _process.Kill();
        _process.Dispose();
    }
}
