namespace Limelight.Game.Ads;

/// <summary>Reaches the thread that runs the window, which on the desktop is the game's own.</summary>
public static class ThreadRunning
{
    public static void RunOnUiThread(Action? action)
    {
        Log.Info($"####Running on UI thread - Thread ID: {Environment.CurrentManagedThreadId}");
        App.Current.Game.Post(() => action?.Invoke());
    }
}
