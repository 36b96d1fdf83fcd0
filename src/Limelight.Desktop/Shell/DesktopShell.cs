/*
 * Opens web pages and system settings through SDL, or on Linux by starting a settings program
 * directly. Callers get no result back: an address that is refused or fails to open only leaves a
 * warning in the log. Notifications are logged on every platform, and Linux also passes them to
 * the desktop.
 */
using System.ComponentModel;
using System.Diagnostics;
using SDL;

namespace Limelight.Desktop.Shell;

/// <summary>The game's requests to the operating system. One that cannot be met is logged.</summary>
public sealed class DesktopShell(string appName) : IShell
{
    /// <summary>
    /// Each entry is a program followed by its arguments. They are tried in this order until one
    /// starts.
    /// </summary>
    private static readonly string[][] LinuxNetworkSettings =
        [["gnome-control-center", "network"], ["systemsettings", "kcm_networkmanagement"], ["nm-connection-editor"]];

    /// <summary>The address in its escaped form if it is that of a web page, and otherwise null.</summary>
    public static string? AsWebAddress(string address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https" ? uri.AbsoluteUri : null;

    public void OpenWebPage(string address)
    {
        if (AsWebAddress(address) is { } page)
            Open(page);
        else
            Log.Warning($"Not opening {address}, which is no web page");
    }

    public void OpenNetworkSettings()
    {
        if (OperatingSystem.IsWindows())
            Open("ms-settings:network");
        else if (OperatingSystem.IsMacOS())
            Open("x-apple.systempreferences:com.apple.preference.network");
        else if (!LinuxNetworkSettings.Any(TryStart))
            Log.Warning("This desktop has no network settings that the game knows how to open");
    }

    public void ShowNotification(string title, string text)
    {
        Log.Info($"Notification: {title}: {text}");
        if (OperatingSystem.IsLinux())
            Task.Run(() => LinuxNotifications.Show(appName, title, text));
    }

    private static void Open(string address)
    {
        if (!SDL3.SDL_OpenURL(address))
            Log.Warning($"Could not open {address}: {SDL3.SDL_GetError()}");
    }

    private static bool TryStart(string[] command)
    {
        try
        {
            // Throws Win32Exception if the program is not installed. Disposing releases the handle
            // only; the program runs on.
            using var process = Process.Start(command[0], command[1..]);
            return true;
        }
        catch (Win32Exception)
        {
            return false;
        }
    }
}
