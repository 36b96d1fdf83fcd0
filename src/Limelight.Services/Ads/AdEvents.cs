namespace Limelight.Services.Ads;

/// <summary>What can happen to an ad. Each is raised on the main thread.</summary>
public sealed class AdEvents
{
    public Signal<AdIdentity> Loaded { get; } = new();
    public Signal<(AdIdentity Ad, AdFailure Failure)> LoadFailed { get; } = new();
    public Signal<(AdIdentity Ad, AdFailure Failure)> ShowFailed { get; } = new();

    /// <summary>A full-screen ad has appeared, or a small one has opened up after a click.</summary>
    public Signal<AdIdentity> Opened { get; } = new();

    public Signal<AdIdentity> Seen { get; } = new();
    public Signal<(AdIdentity Ad, AdEarning Earning)> Paid { get; } = new();
    public Signal<AdIdentity> Clicked { get; } = new();
    public Signal<(AdIdentity Ad, AdPrize Prize)> Rewarded { get; } = new();

    /// <summary>The counterpart of <see cref="Opened"/>.</summary>
    public Signal<AdIdentity> Closed { get; } = new();

    internal void RaiseImpression(AdIdentity ad)
    {
        Seen.Raise(ad);
        Paid.Raise((ad, AdSupply.EarningOf(ad.Format)));
    }
}
