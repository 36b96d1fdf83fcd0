/*
 * Routes named messages from posters to observers. Components register under a name; a post copies
 * that name's observers and queues the delivery on MainThreadDispatcher, so handlers run at a
 * frame update and not inside the post. Handlers are found by reflection, by the part of the name
 * after its last dot.
 */
using System.Reflection;

namespace Vexo.Utilities;

/// <summary>Delivers a notification by calling the method of its name on every component of each observer's object.</summary>
public sealed class NotificationCenter : Component
{
    private static readonly PerLaunch<NotificationCenter?> _defaultCenter = new();
    /// <summary>
    /// Makes looking up and creating the default center one step, so two threads asking at once
    /// cannot each make one.
    /// </summary>
    private static readonly Lock Lock = new();

    private readonly Dictionary<string, List<Component>> _notifications = [];

    public static NotificationCenter DefaultCenter
    {
        get
        {
            lock (Lock)
                return _defaultCenter.Value = _defaultCenter.Value.OrNull() ?? CreateDefault();
        }
    }

    /// <param name="sender">Not consulted: an observer hears every sender.</param>
    public void AddObserver(Component observer, string? name, Component? sender = null)
    {
        if (string.IsNullOrEmpty(name))
            Log.Info("Null name specified for notification in AddObserver.");
        else if (!_notifications.TryGetValue(name, out var observers))
            _notifications[name] = [observer];
        else if (!observers.Contains(observer))
            observers.Add(observer);
    }

    public void RemoveObserver(Component observer, string name)
    {
        // Dropping the entry with its last observer makes a later post report that no list was
        // found.
        if (_notifications.TryGetValue(name, out var observers) && observers.Remove(observer) && observers.Count == 0)
            _notifications.Remove(name);
    }

    public void PostNotification(Component? aSender, string? aName, object? aData = null) =>
        PostNotification(new Notification(aSender, aName, aData));

    public void PostNotification(Notification aNotification)
    {
        var name = aNotification.name;
        Log.Info("PostNotification: " + name);
        // The observers are copied at posting, so adding or removing one before delivery doesn't
        // change who gets this message. A name such as "Shop.OnOpened" calls OnOpened.
        if (string.IsNullOrEmpty(name))
            Log.Info("Null name sent to PostNotification.");
        else if (_notifications.GetValueOrDefault(name)?.ToArray() is not { } observers)
            Log.Info("Notify list not found in PostNotification.");
        else
            MainThreadDispatcher.Instance.RunOnMainThread(() => Deliver(aNotification, name.Split('.')[^1], observers));
    }

    private static NotificationCenter CreateDefault()
    {
        var holder = App.Current.Game.Add(new SceneObject("Default Notification Center"));
        holder.KeepAcrossScenes();
        return holder.Add(new NotificationCenter());
    }

    private static void Deliver(Notification notification, string methodName, Component[] observers)
    {
        const BindingFlags AnyOfInstance = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
        // An observer that died since the post is skipped. Components are copied per object, so a
        // handler may add or remove some during the loop.
        foreach (var receiver in observers.Where(observer => observer.IsAlive).SelectMany(o => o.Object.Components.ToArray()))
        {
            // Components without a method taking exactly one Notification are passed over.
            // Unwrapped, a handler's own exception reaches the guard instead of a
            // TargetInvocationException.
            if (receiver.GetType().GetMethod(methodName, AnyOfInstance, [typeof(Notification)]) is { } method)
                Guard.Run(() => method.Invoke(receiver, BindingFlags.DoNotWrapExceptions, null, [notification], null));
        }
    }
}
