namespace Limelight.Engine.Events;

/// <summary>An event without arguments, which a scene or code can wire up. One failing handler does not stop the rest.</summary>
public class Signal : Subscribers<Action>
{
    public void Raise()
    {
        foreach (var subscription in Current)
        {
            if (subscription.IsLive)
                Guard.Run(subscription.Handler);
        }
    }
}
