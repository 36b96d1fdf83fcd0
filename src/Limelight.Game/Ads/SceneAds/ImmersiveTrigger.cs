/*
 * Connects the signals of one NativeAdHolder to the static posters of ImmersiveAdEvent, which put
 * them on the event bus.
 */
using Limelight.Services.SceneAds;

namespace Limelight.Game.Ads.SceneAds;

/// <summary>Posts what happens to an ad holder as <see cref="ImmersiveAdEvent"/>s, for as long as it exists.</summary>
public sealed class ImmersiveTrigger : Component
{
    public required NativeAdHolder _nativeAd;

    protected override void OnWake()
    {
        _nativeAd.Requested.Add(ImmersiveAdEvent.Event_AdRequest, this);
        // AdTag is read when the signal fires, not on waking, so a tag changed in between is the
        // one reported.
        _nativeAd.Loaded.Add(info => ImmersiveAdEvent.Event_OnAdLoaded(info, _nativeAd.AdTag), this);
        _nativeAd.Seen.Add(info => ImmersiveAdEvent.Event_OnAdImpression(info, _nativeAd.AdTag), this);
        _nativeAd.Clicked.Add(ImmersiveAdEvent.Event_OnAdClicked, this);
        _nativeAd.Paid.Add(value => ImmersiveAdEvent.Event_OnAdValuePaid(value, _nativeAd.AdTag), this);
        _nativeAd.Unfilled.Add(ImmersiveAdEvent.Event_OnAdFillNotReceivedInThisAttempt, this);
    }
}
