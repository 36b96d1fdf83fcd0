namespace Limelight.Game.Ads.SceneAds;

/// <summary>What has happened to a native ad inside the scene.</summary>
public enum ImmersiveAdEventType
{
    Event_AdRequest = 0,
    Event_OnAdLoaded = 1,
    Event_OnAdImpression = 2,
    Event_OnAdClicked = 3,
    Event_OnAdValuePaid = 4,
    Event_OnAdFillNotReceivedInThisAttempt = 5,
}
