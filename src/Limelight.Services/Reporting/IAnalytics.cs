namespace Limelight.Services.Reporting;

/// <summary>Collects events about how the game is played.</summary>
public interface IAnalytics
{
    /// <summary>Finds out whether the service can run on this machine, and answers on the main thread.</summary>
    void CheckAvailability(Action<Availability> onAnswer);

    void Send(string eventName, IEnumerable<EventParameter> parameters);

    void SetUserProperty(string name, string value);
}
