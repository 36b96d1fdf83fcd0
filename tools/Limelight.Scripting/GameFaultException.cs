namespace Limelight.Scripting;

/// <summary>The game has done something wrong, as opposed to a script that could not have its way.</summary>
public sealed class GameFaultException(string message, Exception? cause = null) : Exception(message, cause);
