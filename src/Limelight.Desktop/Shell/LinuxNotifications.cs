/*
 * Sends a desktop notification as a single D-Bus method call, over a connection opened for that
 * call and closed after the reply. Every failure ends as a log warning, because the caller does
 * not observe the task.
 */
using Tmds.DBus.Protocol;

namespace Limelight.Desktop.Shell;

/// <summary>The desktop's notification service, on the session bus.</summary>
internal static class LinuxNotifications
{
    private const string Service = "org.freedesktop.Notifications";
    /// <summary>
    /// An id of 0 asks for a new notification rather than the replacement of an earlier one.
    /// </summary>
    private const uint ReplacesNone = 0;
    /// <summary>
    /// Leaves it to the notification service how long the message stays up.
    /// </summary>
    private const int DefaultTimeout = -1;

    public static async Task Show(string appName, string title, string text)
    {
        try
        {
            // Thrown inside the try so that a missing bus is logged like any other failure.
            var address = DBusAddress.Session ?? throw new InvalidOperationException("There is no session bus.");
            using var bus = new DBusConnection(address);
            await bus.ConnectAsync();
            await bus.CallMethodAsync(Request(bus, appName, title, text));
        }
        catch (Exception error)
        {
            Log.Warning($"The desktop did not show a notification: {error.Message}");
        }
    }

    private static MessageBuffer Request(DBusConnection bus, string appName, string title, string text)
    {
        using var writer = bus.GetMessageWriter();
        // The signature fixes the order and types of the writes below: s is a string, u and i are
        // integers, as is the empty list of actions, a{sv} the empty hints.
        writer.WriteMethodCallHeader(Service, "/org/freedesktop/Notifications", Service, "Notify", "susssasa{sv}i");
        writer.WriteString(appName);
        writer.WriteUInt32(ReplacesNone);
        writer.WriteString("applications-games");
        writer.WriteString(title);
        writer.WriteString(text);
        writer.WriteArray(Array.Empty<string>());
        writer.WriteDictionary(new Dictionary<string, VariantValue>());
        writer.WriteInt32(DefaultTimeout);
        return writer.CreateMessage();
    }
}
