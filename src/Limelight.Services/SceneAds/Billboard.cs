using Limelight.Services.Ads;

namespace Limelight.Services.SceneAds;

/// <summary>A placement of the billboard network. It keeps its own poster until that network has started and filled it.</summary>
public sealed class Billboard : AdSurface
{
    public required string PlacementId { get; init; }

    private protected override bool MayRequest => Service.IsStarted;
    private protected override Camera? Viewer => Service.Camera.OrNull();

    private static IBillboardAds Service => OutsideServices.Current.BillboardAds;

    private protected override void OnUnfilled(AdFailure failure) =>
        (failure == AdFailure.NoFill ? Service.NoAd : Service.Failed).Raise(this);

    private protected override void OnSeen()
    {
        var earning = AdSupply.EarningOf(AdFormat.Banner);
        Service.Viewable.Raise(this);
        Service.Impression.Raise(new(PlacementId, BillboardFormat.WidePoster, earning.Amount, earning.Currency));
    }

    private protected override void OnClicked() => Service.Clicked.Raise(this);
}
