using System.Diagnostics;

namespace Limelight.WindowCheck;

/// <summary>Ends processes the way a system does when it shuts down.</summary>
internal static class ProcessSignals
{
    public static void Terminate(this Process process)
    {
        using var kill = Process.Start("sh", ["-c", $"kill -TERM {process.Id}"]);
        kill.WaitForExit();
    }
}
