/*
 * Publishes what happens to native ads in the scene on the event bus, building each event from the
 * last one. A poster copies the stored event with its own fields replaced; Post then stamps the
 * kind, stores the result and sends it. Listeners must therefore look at EventType before they
 * rely on a field, as it may stem from an earlier event.
 */
using Limelight.Services.Ads;

namespace Limelight.Game.Ads.SceneAds;

/// <summary>News of a native ad inside the scene. What a poster does not set keeps the value of the post before.</summary>
public record struct ImmersiveAdEvent(
    ImmersiveAdEventType EventType, AdIdentity? adEventInfo, AdEarning? adImpressionValue, string? placement)
{
    private static readonly PerLaunch<ImmersiveAdEvent> e = new();

    public static void Event_AdRequest() => Post(ImmersiveAdEventType.Event_AdRequest, e.Value);

    public static void Event_OnAdLoaded(AdIdentity adEventInfo, string placement) =>
        Post(ImmersiveAdEventType.Event_OnAdLoaded, e.Value with { adEventInfo = adEventInfo, placement = placement });

    public static void Event_OnAdImpression(AdIdentity adEventInfo, string placement) =>
        Post(ImmersiveAdEventType.Event_OnAdImpression, e.Value with { adEventInfo = adEventInfo, placement = placement });

    /// <summary>
    /// A click posted right after a load for "shop" still carries "shop", since just the identity
    /// is replaced.
    /// </summary>
    public static void Event_OnAdClicked(AdIdentity adEventInfo) =>
        Post(ImmersiveAdEventType.Event_OnAdClicked, e.Value with { adEventInfo = adEventInfo });

    public static void Event_OnAdValuePaid(AdEarning adImpressionValue, string placement) =>
        Post(ImmersiveAdEventType.Event_OnAdValuePaid,
            e.Value with { adImpressionValue = adImpressionValue, placement = placement });

    public static void Event_OnAdFillNotReceivedInThisAttempt(AdIdentity adEventInfo) =>
        Post(ImmersiveAdEventType.Event_OnAdFillNotReceivedInThisAttempt, e.Value with { adEventInfo = adEventInfo });

    /// <summary>
    /// The assignment yields the value it stores, so the event is already kept when the bus
    /// receives it.
    /// </summary>
    private static void Post(ImmersiveAdEventType kind, ImmersiveAdEvent filled) =>
        EventBus.Post(e.Value = filled with { EventType = kind });
}
