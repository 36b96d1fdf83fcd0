namespace Limelight.Services.AudioAds;

/// <summary>The record of one audio ad that was heard.</summary>
public sealed record AudioImpression(
    IAudioPlacement Placement, string SessionId, string Country, double PayableAmount, string TransactionId, string CustomTag);
