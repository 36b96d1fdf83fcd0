/*
 * Keeps house ads in an AdPanel that can be shown and hidden while the game runs. Of fills a view
 * once with an ad already at hand, while Refreshing starts a loop that asks AdSupply for more
 * until the panel is gone. Both ways lead to Fill. Fill and SetVisible end in ShowOrHide, which
 * shows the panel only if it is wanted and has an ad, and there counts the impression.
 */
using Limelight.Services.Ads.Views;
using Limelight.Services.Simulation;

namespace Limelight.Services.Ads;

/// <summary>
/// A banner, medium rectangle or native overlay that shows house ads. Each ad counts once, when it is first seen.
/// </summary>
internal sealed class LocalAdView : IAdView
{
    private const float RefreshSeconds = 30;

    private readonly AdIdentity _unit;
    private readonly AdPanel _panel;
    private bool _isWanted, _hasAd, _wasSeen;

    private LocalAdView(AdIdentity unit, AdEvents events)
    {
        (_unit, Events) = (unit, events);
        _panel = ServiceViews.Open<AdPanel>(unit.Format switch
        {
            AdFormat.Banner => ServiceViews.Banner,
            AdFormat.MRec => ServiceViews.MRec,
            _ => ServiceViews.NativeOverlay,
        });
        _panel.Clicked.Add(() => Delivery.Now(OpenUp));
        _panel.Settled.Add(() => Delivery.Now(() => events.Closed.Raise(unit)));
        // Nothing is wanted or loaded yet, so this hides the newly opened panel.
        ShowOrHide();
    }

    public AdEvents Events { get; }
    public string Response { get; private set; } = "";
    public bool IsOnScreen => _isWanted && _hasAd;

    /// <summary>A view of one ad that has been loaded already.</summary>
    public static LocalAdView Of(AdIdentity unit, HouseAd ad)
    {
        var view = new LocalAdView(unit, new());
        view.Fill(ad);
        return view;
    }

    /// <summary>A view that fetches its own ads, a new one every so often while it is wanted.</summary>
    public static LocalAdView Refreshing(AdIdentity unit, AdEvents events)
    {
        var view = new LocalAdView(unit, events);
        view.Refresh();
        return view;
    }

    public void SetVisible(bool visible)
    {
        _isWanted = visible;
        ShowOrHide();
    }

    public void SetBackground(Color color) => _panel.Background.Color = color;

    public void SetCallToActionStyle(AdTextStyle style) => _panel.SetCallToActionStyle(style);

    public void Place(AdSpot spot, Vector2? size = null) => _panel.Place(spot, size);

    public void Destroy() => _panel.Object.Destroy();

    private void Refresh()
    {
        // A destroyed panel ends the loop here, as no further call is scheduled.
        if (!_panel.IsAlive)
            return;

        // An ad not yet seen is kept, and a seen one is replaced only while the view is wanted. A
        // view hidden after its ad was seen asks for nothing at the 30-second check, but the loop
        // goes on.
        if (!_hasAd || _wasSeen && _isWanted)
            AdSupply.Request(_unit.Format.ToString(), Fill, failure => Events.LoadFailed.Raise((_unit, failure)));
        Delivery.After(RefreshSeconds, Refresh);
    }

    private void Fill(HouseAd ad)
    {
        // The view may have been destroyed while the request was under way.
        if (!_panel.IsAlive)
            return;

        (_hasAd, _wasSeen, Response) = (true, false, ad.Product);
        _panel.Show(ad);
        Events.Loaded.Raise(_unit);
        ShowOrHide();
    }

    private void ShowOrHide()
    {
        _panel.Object.SetActive(IsOnScreen);
        if (!IsOnScreen || _wasSeen)
            return;

        // Set before the event, so that a listener which calls SetVisible does not count the same
        // ad twice.
        _wasSeen = true;
        Events.RaiseImpression(_unit);
    }

    private void OpenUp()
    {
        Events.Clicked.Raise(_unit);
        Events.Opened.Raise(_unit);
    }
}
