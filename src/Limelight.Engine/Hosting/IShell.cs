namespace Limelight.Engine.Hosting;

/// <summary>What the application may ask of the desktop around it.</summary>
public interface IShell
{
    /// <summary>Opens an http or https address in the browser; any other address is refused.</summary>
    void OpenWebPage(string address);

    void OpenNetworkSettings();

    void ShowNotification(string title, string text);
}
