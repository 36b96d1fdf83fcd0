/*
 * Offers the billboard signals and forwards Start to AdSupply, whose answer sets IsStarted; until
 * that callback runs, IsStarted stays false, even though Start has already returned.
 */
using Limelight.Services.Ads;

namespace Limelight.Services.SceneAds;

/// <summary>A billboard network that hangs up house ads.</summary>
internal sealed class LocalBillboardAds : IBillboardAds
{
    public bool IsStarted { get; private set; }
    public Camera? Camera { get; set; }
    public Signal<Billboard> Viewable { get; } = new();
    public Signal<Billboard> Clicked { get; } = new();
    public Signal<Billboard> Failed { get; } = new();
    public Signal<Billboard> NoAd { get; } = new();
    public Signal<BillboardImpression> Impression { get; } = new();

    public void Start() => AdSupply.Start(started => IsStarted = started);
}
