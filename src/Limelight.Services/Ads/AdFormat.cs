namespace Limelight.Services.Ads;

/// <summary>The ways in which an ad can be shown.</summary>
public enum AdFormat
{
    AppOpen,
    Banner,
    Inter,
    MRec,
    Native,
    Rewarded,
    NativeOverlay,
}
