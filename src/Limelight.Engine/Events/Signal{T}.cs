namespace Limelight.Engine.Events;

/// <summary>A <see cref="Signal"/> that carries a value; several values travel as a tuple.</summary>
public class Signal<T> : Subscribers<Action<T>>
{
    public void Raise(T value)
    {
        foreach (var subscription in Current)
        {
            if (subscription.IsLive)
                Guard.Run(subscription.Handler, value);
        }
    }
}
