/*
 * Sends each line through one private method to the current application's platform log, then its
 * listener; without an application, lines are dropped.
 */
namespace Limelight.Engine.Diagnostics;

/// <summary>The log of the running application.</summary>
public static class Log
{
    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    /// <summary>
    /// The full text keeps the stack trace and inner exceptions.
    /// </summary>
    public static void Unhandled(Exception error) =>
        Write(error is IExpectedFailure ? LogLevel.Error : LogLevel.Unhandled, error.ToString());

    private static void Write(LogLevel level, string message)
    {
        if (App.CurrentOrNull is not { } app)
            return;

        app.Platform.Log.Write(level, message);
        // Gets the text without its level.
        app.LogListener?.Invoke(message);
    }
}
