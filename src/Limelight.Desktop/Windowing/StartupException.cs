namespace Limelight.Desktop.Windowing;

/// <summary>The machine lacks something that the game needs. The message is one line, written for the user.</summary>
public sealed class StartupException(string message) : Exception(message);
