using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace Limelight.Desktop.Windowing;

/// <summary>
/// When the X server goes away under the window (it stops, the session closes), Xlib ends the process from within
/// whatever call found the connection broken. This runs a last piece of work on that call's thread before the end comes.
/// </summary>
internal static unsafe partial class LostDisplay
{
    // As at any other quit, and as when SDL finds a Wayland display gone and asks the game to quit.
    private const int ExitCode = 0;

    private static Action? s_lastWork;

    /// <param name="lastWork">Runs at most once; it must not need the display, which is gone by then.</param>
    public static void BeforeExit(Action lastWork)
    {
        if (SDL_GetCurrentVideoDriver() != "x11")
            return;

        s_lastWork = lastWork;
        XSetIOErrorHandler(&OnConnectionBroken);
    }

    [LibraryImport("libX11.so.6")]
    private static partial nint XSetIOErrorHandler(delegate* unmanaged[Cdecl]<nint, int> handler);

    // Xlib exits when this returns, so it never does. A call into Xlib during the last work would come back here.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int OnConnectionBroken(nint display)
    {
        try
        {
            Interlocked.Exchange(ref s_lastWork, null)?.Invoke();
        }
        catch (Exception error)
        {
            Log.Unhandled(error);
        }
        Environment.Exit(ExitCode);
        return ExitCode;
    }
}
