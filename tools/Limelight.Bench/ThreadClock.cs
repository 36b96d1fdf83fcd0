using System.Runtime.InteropServices;

namespace Limelight.Bench;

/// <summary>
/// The processor time of the calling thread, which a machine busy with other work does not inflate as it does the time on the
/// clock. Linux alone tells it; elsewhere it stands still.
/// </summary>
internal static partial class ThreadClock
{
    private const int OfThisThread = 3;

    public static TimeSpan Now => OperatingSystem.IsLinux() && GetTime(OfThisThread, out var time) == 0
        ? TimeSpan.FromTicks(time.Seconds * TimeSpan.TicksPerSecond + time.Nanoseconds / 100)
        : TimeSpan.Zero;

    [LibraryImport("libc", EntryPoint = "clock_gettime")]
    private static partial int GetTime(int clock, out Time time);

    [StructLayout(LayoutKind.Sequential)]
    private struct Time
    {
        public long Seconds;
        public long Nanoseconds;
    }
}
