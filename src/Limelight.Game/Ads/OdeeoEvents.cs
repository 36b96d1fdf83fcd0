/*
 * Turns each event of a placement into a log line. SubscribePlacement attaches one handler per
 * event and joins the removals into a single delegate kept under the placement's id, which
 * UnsubscribePlacement later runs. The placement must already exist in the network, so OdeeoSystem
 * creates it before subscribing.
 */
using Limelight.Services;
using Limelight.Services.AudioAds;

namespace Limelight.Game.Ads;

/// <summary>Writes what happens to the audio-ad placements into the log.</summary>
public sealed class OdeeoEvents : Component
{
    private readonly Dictionary<string, Action> _detachers = [];

    public void SubscribePlacement(string placementId)
    {
        // An unknown placement ends here, before any earlier subscription is touched.
        if (OutsideServices.Current.AudioAds.Find(placementId)?.Events is not { } on)
            return;

        // Subscribing again to the same id would otherwise log each event twice.
        UnsubscribePlacement(placementId);
        Say("Subcribe ad " + placementId);
        // Adding delegates chains them, so one call to the stored value removes all the handlers.
        _detachers[placementId] =
            Attach(on.AvailabilityChanged, ad => $"{ad.Kind} Ad: {ad.Id} change availability: {ad.IsAvailable}")
            + Attach(on.Shown, "Odeeo Ad: show ad")
            + Attach(on.Clicked, "Odeeo Ad: click ad")
            + Attach(on.Closed, reason => $"Odeeo Ad: close ad with reason: {reason}")
            + Attach(on.Rewarded, amount => $"Odeeo Ad: reward granted : {amount}")
            + Attach(on.Impression, Describe)
            + Attach(on.RewardPopupOpened, "Odeeo Ad: rewarded popup appear")
            + Attach(on.RewardPopupClosed, reason => $"Odeeo Ad: close rewarded ad popup with reason: {reason}")
            + Attach(on.Paused, reason => $"Odeeo Ad: pause ad with reason: {reason}")
            + Attach(on.Resumed, reason => $"Odeeo Ad: resume ad with reason: {reason}")
            + Attach(on.Muted, isMuted => $"Odeeo Ad: mute ad: {isMuted}")
            + Attach(on.ShowFailed, failure =>
                $"Odeeo Ad: {failure.PlacementId} show failed with reason: {failure.Reason}, "
                + $"and description {failure.Description}");
    }

    public void UnsubscribePlacement(string placementId)
    {
        // Takes the entry out as it reads it, so a second call, or an id never subscribed, does
        // nothing.
        if (_detachers.Remove(placementId, out var detach))
            detach();
    }

    internal static void Say(string line) => Log.Info("OdeeoSystem - " + line);

    private static string Describe(AudioImpression heard) =>
        $"{heard.Placement.Kind} Ad: {heard.Placement.Id} impression: \nSessionID {heard.SessionId}, Country {heard.Country}, "
        + $"PayableAmount {heard.PayableAmount}, TransactionId {heard.TransactionId}, CustomTag {heard.CustomTag}";

    private Action Attach(Signal signal, string line) => Attach<Action>(signal, () => Say(line));

    /// <summary>
    /// The text is built when the event fires, so it reports the values of that moment.
    /// </summary>
    private Action Attach<T>(Signal<T> signal, Func<T, string> line) => Attach<Action<T>>(signal, value => Say(line(value)));

    /// <summary>Adds a handler, and answers with the way to remove it.</summary>
    private Action Attach<THandler>(Subscribers<THandler> signal, THandler handler)
        where THandler : Delegate
    {
        signal.Add(handler, this);
        // The closure holds the very delegate that was added; an equivalent new lambda would not
        // be recognised for removal.
        return () => signal.Remove(handler);
    }
}
