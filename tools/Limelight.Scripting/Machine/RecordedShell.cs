namespace Limelight.Scripting.Machine;

/// <summary>A desktop that only notes what it was asked to do.</summary>
public sealed class RecordedShell : IShell
{
    public List<string> WebPages { get; } = [];
    public List<(string Title, string Text)> Notifications { get; } = [];
    public int NetworkSettingsOpened { get; private set; }

    public void OpenWebPage(string address) => WebPages.Add(address);

    public void OpenNetworkSettings() => NetworkSettingsOpened++;

    public void ShowNotification(string title, string text) => Notifications.Add((title, text));
}
