namespace Limelight.Services.AudioAds;

/// <summary>What can happen to an audio placement. Where a text is passed, it is the reason.</summary>
public sealed class AudioAdEvents
{
    public Signal<IAudioPlacement> AvailabilityChanged { get; } = new();
    public Signal Shown { get; } = new();
    public Signal<(string PlacementId, string Reason, string Description)> ShowFailed { get; } = new();
    public Signal<AudioImpression> Impression { get; } = new();
    public Signal Clicked { get; } = new();
    public Signal<bool> Muted { get; } = new();
    public Signal<string> Paused { get; } = new();
    public Signal<string> Resumed { get; } = new();
    public Signal<string> Closed { get; } = new();
    public Signal<float> Rewarded { get; } = new();
    public Signal RewardPopupOpened { get; } = new();
    public Signal<string> RewardPopupClosed { get; } = new();
}
