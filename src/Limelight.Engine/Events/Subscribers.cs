using System.Collections;

namespace Limelight.Engine.Events;

/// <summary>
/// An ordered list of handlers. A handler that is a component's method, or was added with an owner, leaves the list when that
/// component is destroyed, so that reloading a scene calls nothing dead.
/// </summary>
public abstract class Subscribers<THandler> : IEnumerable<THandler>
    where THandler : Delegate
{
    // Replaced rather than changed, so a handler may subscribe, unsubscribe or raise while it is being called.
    private protected Subscription[] Current { get; private set; } = [];

    public int Count => Current.Count(subscription => subscription.IsLive);

    public void Add(THandler handler, Component? owner = null) =>
        Current = [.. Current.Where(subscription => subscription.IsLive), new(handler, owner ?? handler.Target as Component)];

    public void Remove(THandler handler) => Current = [.. Current.Where(subscription => !subscription.Handler.Equals(handler))];

    public void Clear() => Current = [];

    public IEnumerator<THandler> GetEnumerator() => Current.Where(s => s.IsLive).Select(s => s.Handler).GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    private protected readonly record struct Subscription(THandler Handler, Component? Owner)
    {
        public bool IsLive => Owner is null || Owner.IsAlive;
    }
}
