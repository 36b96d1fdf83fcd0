/*
 * Writes events straight to the journal, with no prior check needed, and reports itself available
 * after a short delay.
 */
using Limelight.Services.Simulation;

namespace Limelight.Services.Reporting;

/// <summary>Analytics that go no further than the <see cref="EventJournal"/>.</summary>
internal sealed class LocalAnalytics : IAnalytics
{
    private const string Service = "analytics";
    private const float CheckSeconds = 0.2f;

    public void CheckAvailability(Action<Availability> onAnswer) =>
        Delivery.After(CheckSeconds, () => onAnswer(Availability.Available));

    public void Send(string eventName, IEnumerable<EventParameter> parameters) =>
        EventJournal.Write(Service, eventName, parameters);

    /// <summary>
    /// The property's name becomes the parameter's name: level and 3 are logged as a user_property
    /// event with level=3.
    /// </summary>
    public void SetUserProperty(string name, string value) => EventJournal.Write(Service, "user_property", [new(name, value)]);
}
