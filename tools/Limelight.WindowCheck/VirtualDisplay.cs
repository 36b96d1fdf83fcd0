using System.Buffers.Binary;
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Limelight.WindowCheck;

/// <summary>An X display just as large as the game's window, with a mouse to move and a screen to read.</summary>
internal sealed class VirtualDisplay : IDisposable
{
    public const int Width = 1280;
    public const int Height = 720;

    private readonly Process _server;
    private readonly string _screenFile;

    public VirtualDisplay(string folder)
    {
        string[] arguments = ["-displayfd", "1", "-screen", "0", $"{Width}x{Height}x24", "-fbdir", folder, "-nolisten", "tcp"];
        var start = new ProcessStartInfo("Xvfb", arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        _server = Process.Start(start)!;
        _screenFile = Path.Combine(folder, "Xvfb_screen0");
        Name = ":" + (_server.StandardOutput.ReadLine() ?? throw new CheckFailedException("Xvfb starts"));
        _server.BeginErrorReadLine();
    }

    public string Name { get; }

    /// <param name="point">In pixels from the bottom left, as the game counts.</param>
    public void Click(Vector2 point)
    {
        var gesture = $"mousemove {(int)point.X} {Height - (int)point.Y} sleep 0.1 mousedown 1 sleep 0.1 mouseup 1";
        using var tool = Process.Start(new ProcessStartInfo("xdotool", gesture) { Environment = { ["DISPLAY"] = Name } })!;
        tool.WaitForExit();
    }

    public Screenshot Look()
    {
        // The server keeps its screen in this file as an X window dump: a header, a colour table, and then the pixels.
        var dump = File.ReadAllBytes(_screenFile);
        var start = BinaryPrimitives.ReadInt32BigEndian(dump) + 12 * BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(76));
        return new Screenshot([.. MemoryMarshal.Cast<byte, uint>(dump.AsSpan(start, 4 * Width * Height))], Width);
    }

    /// <summary>Ends the server as a session's end does, whoever is still using it.</summary>
    public void Shut()
    {
        if (_server.HasExited)
            return;
        _server.Terminate();
        _server.WaitForExit();
    }

    public void Dispose()
    {
        Shut();
        _server.Dispose();
    }
}
