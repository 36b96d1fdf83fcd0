/*
 * Drops events until Start has been given a non-empty key, then journals them, ad revenue
 * included, since that also goes through Send.
 */
namespace Limelight.Services.Reporting;

/// <summary>Attribution that goes no further than the <see cref="EventJournal"/>.</summary>
internal sealed class LocalAttribution : IAttribution
{
    private bool _isStarted;

    public string DeviceId => "this-computer";

    public void Start(string accountKey, string appId) => _isStarted = accountKey.Length > 0;

    public void Send(string eventName, IEnumerable<EventParameter> values)
    {
        if (_isStarted)
            EventJournal.Write("attribution", eventName, values);
    }

    /// <summary>
    /// The details come last, and the journal keys parameters by name, so a detail called revenue
    /// would replace the amount.
    /// </summary>
    public void SendAdRevenue(AdRevenue revenue, IEnumerable<EventParameter> details) => Send("ad_revenue",
    [
        new("network", revenue.Network),
        new("mediation", revenue.Mediation.ToString()),
        new("currency", revenue.Currency),
        new("revenue", revenue.Amount),
        .. details,
    ]);
}
