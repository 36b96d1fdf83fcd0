/*
 * Checks that handlers on a Signal and on the EventBus go when the component that owns them is
 * destroyed, while a handler without an owner stays. Two probes and a plain lambda write to one
 * list, which is cleared after the destruction so that only later calls show.
 */
using Limelight.Scripting;

namespace Limelight.Tests.Engine.Events;

public sealed class SubscriberTests
{
    private readonly List<string> _heard = [];

    [Fact]
    public void Handlers_leave_signals_and_the_bus_with_their_component_and_those_of_nobody_stay()
    {
        using var host = new HeadlessHost();
        var signal = new Signal<string>();
        var byMethod = host.Add(new Probe("method", _heard));
        var byOwner = host.Add(new Probe("owner", _heard));
        signal.Add(byMethod.Note);
        // The lambda's target is not the probe, as it is for a method passed directly, so the
        // owner has to be named.
        signal.Add(word => byOwner.Note(word), byOwner);
        signal.Add(word => _heard.Add("static " + word));
        EventBus.Listen<Ping>(ping => byOwner.Note(ping.Word), byOwner);

        byMethod.Object.Destroy();
        byOwner.Object.Destroy();
        // Destruction takes effect during a frame, so the handlers are only sure to be gone after
        // a step.
        host.Step();
        _heard.Clear();
        signal.Raise("signal");
        EventBus.Post(new Ping("bus"));

        Assert.Equal(["static signal"], _heard);
        Assert.Equal(1, signal.Count);
    }

    private readonly record struct Ping(string Word);
}
