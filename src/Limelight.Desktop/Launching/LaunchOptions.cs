namespace Limelight.Desktop.Launching;

/// <summary>What the command line asked for.</summary>
/// <param name="Link">Empty when there is none.</param>
public sealed record LaunchOptions(string DataFolder, string Scene, bool TestMode, string Link);
