namespace Limelight.Engine.Events;

/// <summary>Delivers a record at once to everyone who listens for its type. Records are values, so each gets a copy.</summary>
public static class EventBus
{
    public static void Listen<T>(Action<T> handler, Component? owner = null)
        where T : struct => Channel<T>.Listeners.Value.Add(handler, owner);

    public static void StopListening<T>(Action<T> handler)
        where T : struct => Channel<T>.Listeners.Value.Remove(handler);

    public static void Post<T>(T record)
        where T : struct => Channel<T>.Listeners.Value.Raise(record);

    private static class Channel<T>
    {
        public static readonly PerLaunch<Signal<T>> Listeners = new(() => []);
    }
}
