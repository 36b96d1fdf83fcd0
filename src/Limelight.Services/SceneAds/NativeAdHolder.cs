using Limelight.Services.Ads;

namespace Limelight.Services.SceneAds;

/// <summary>Fetches a native ad by itself and shows it on an object of the scene.</summary>
public sealed class NativeAdHolder : AdSurface
{
    /// <summary>The unit that serves every holder which has none of its own.</summary>
    public const string FallbackUnitId = "limelight-immersive";

    public required string AdTag { get; init; }

    public Signal Requested { get; } = new();
    public Signal<AdIdentity> Loaded { get; } = new();
    public Signal<AdIdentity> Unfilled { get; } = new();
    public Signal<AdIdentity> Seen { get; } = new();
    public Signal<AdEarning> Paid { get; } = new();
    public Signal<AdIdentity> Clicked { get; } = new();

    private protected override bool MayRequest => true;
    private protected override Camera? Viewer => Camera.Main;

    private AdIdentity Identity => new(AdFormat.Native, FallbackUnitId, AdTag);

    private protected override void OnRequested() => Requested.Raise();

    private protected override void OnFilled() => Loaded.Raise(Identity);

    private protected override void OnUnfilled(AdFailure failure) => Unfilled.Raise(Identity);

    private protected override void OnSeen()
    {
        Seen.Raise(Identity);
        Paid.Raise(AdSupply.EarningOf(AdFormat.Native));
    }

    private protected override void OnClicked() => Clicked.Raise(Identity);
}
