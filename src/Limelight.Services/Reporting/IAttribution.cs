namespace Limelight.Services.Reporting;

/// <summary>Tells which campaign brought a player, and what that player's ads earn.</summary>
public interface IAttribution
{
    /// <summary>Null when there is no such service on this machine.</summary>
    string? DeviceId { get; }

    void Start(string accountKey, string appId);

    void Send(string eventName, IEnumerable<EventParameter> values);

    void SendAdRevenue(AdRevenue revenue, IEnumerable<EventParameter> details);
}
