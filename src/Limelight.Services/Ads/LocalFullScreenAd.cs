/*
 * Shows one house ad over the whole window and reports its course on the AdEvents it was given.
 * Show either refuses, with a failure raised later, or calls Present, which opens a
 * FullScreenAdView and turns its signals into ad events that carry the placement.
 */
using Limelight.Services.Ads.Views;
using Limelight.Services.Simulation;

namespace Limelight.Services.Ads;

/// <summary>One loaded app-open, interstitial or rewarded house ad.</summary>
internal sealed class LocalFullScreenAd(AdIdentity unit, HouseAd ad, AdEvents events) : IFullScreenAd
{
    private const float RewardSeconds = 5;

    // The game gets a few frames to hand out the reward before it hears of the close and may put up something else.
    private const float CloseSeconds = 0.05f;

    public AdEvents Events => events;
    public bool CanShow { get; private set; } = true;

    public void Show() => Show(placement: "");

    public void Show(string placement)
    {
        var shown = unit with { Placement = placement };
        // The order decides the reason: a spent ad reports NotLoaded even while another ad covers
        // the window.
        var failure = !CanShow ? AdFailure.NotLoaded
            : AdSupply.FailsToShow || App.Current.Overlay.Find<FullScreenAdView>() is not null ? AdFailure.CannotShow
            : null;
        // Any attempt spends the ad, even one that ends in CannotShow, so a new one has to be
        // loaded.
        CanShow = false;
        if (failure is null)
            Present(shown);
        else
            Delivery.After(0, () => events.ShowFailed.Raise((shown, failure)));
    }

    public void Destroy() => CanShow = false;

    private void Present(AdIdentity shown)
    {
        var view = ServiceViews.Open<FullScreenAdView>(ServiceViews.FullScreenAd);
        view.Panel.Clicked.Add(() => Delivery.Now(() => events.Clicked.Raise(shown)));
        view.Earned.Add(() => Delivery.Now(() => events.Rewarded.Raise((shown, new("reward", 1)))));
        view.Closed.Add(() => Delivery.After(CloseSeconds, () => events.Closed.Raise(shown)));
        // Zero seconds means no countdown, and so no Earned signal.
        view.Play(ad, shown.Format, shown.Format == AdFormat.Rewarded ? RewardSeconds : 0);
        events.Opened.Raise(shown);
        events.RaiseImpression(shown);
    }
}
