namespace Limelight.Engine.Diagnostics;

/// <summary>Calls into game code so that an exception ends only that call, and the frame goes on.</summary>
public static class Guard
{
    public static void Run(Action? action)
    {
        if (action is not null)
            Run(static call => call(), action);
    }

    public static void Run<T>(Action<T> action, T argument)
    {
        try
        {
            action(argument);
        }
        catch (Exception error)
        {
            Log.Unhandled(error);
        }
    }
}
