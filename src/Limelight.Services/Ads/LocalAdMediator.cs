/*
 * Serves house ads by format and unit id, and holds them between load and show. Load asks AdSupply
 * for an ad and keeps it as a LocalFullScreenAd, which IsReady and Show then look up under the
 * same key. Banners and other views are made by ViewOf when first asked for, and kept. The
 * AdEvents of a format goes to its full-screen ads and views alike, so listeners on EventsOf hear
 * about all units of that format.
 */
using Limelight.Services.Ads.Views;
using Limelight.Services.Simulation;

namespace Limelight.Services.Ads;

/// <summary>A mediation service that serves house ads.</summary>
internal sealed class LocalAdMediator : IAdMediator
{
    private readonly Dictionary<AdFormat, AdEvents> _events =
        Enum.GetValues<AdFormat>().ToDictionary(f => f, _ => new AdEvents());
    private readonly Dictionary<string, string> _options = [];
    /// <summary>
    /// A null value marks a unit whose load is under way or has failed. A shown ad stays here with
    /// CanShow false until the next Load.
    /// </summary>
    private readonly Dictionary<(AdFormat Format, string UnitId), LocalFullScreenAd?> _fullScreenAds = [];
    private readonly Dictionary<AdIdentity, LocalAdView> _views = [];

    public bool IsStarted { get; private set; }

    // The code for an unknown region: nobody is asked where the machine stands.
    public string CountryCode => "ZZ";

    public float BannerHeight => 50;

    public void SetOption(string name, string value) => _options[name] = value;

    /// <summary>
    /// IsStarted is set before onDone runs, so the callback can already read it. An empty account
    /// key counts as a failed start.
    /// </summary>
    public void Start(string accountKey, Action<bool> onDone) =>
        AdSupply.Start(started => onDone(IsStarted = started && accountKey.Length > 0));

    public AdEvents EventsOf(AdFormat format) => _events[format];

    public bool IsReady(AdFormat format, string unitId) =>
        _fullScreenAds.GetValueOrDefault((format, unitId)) is { CanShow: true };

    public void Load(AdFormat format, string unitId)
    {
        var unit = new AdIdentity(format, unitId);
        // Drops the previous ad first, so IsReady is false until the answer comes, and stays so if
        // the load fails.
        _fullScreenAds[(format, unitId)] = null;
        AdSupply.Request(format.ToString(), Hold, failure => _events[format].LoadFailed.Raise((unit, failure)));

        void Hold(HouseAd ad)
        {
            // Stored before Loaded is raised, so that a listener can show the ad straight away.
            _fullScreenAds[(format, unitId)] = new(unit, ad, _events[format]);
            _events[format].Loaded.Raise(unit);
        }
    }

    public void Show(AdFormat format, string unitId, string placement = "")
    {
        // An ad that is held but spent also goes this way, and reports NotLoaded itself.
        if (_fullScreenAds.GetValueOrDefault((format, unitId)) is { } ad)
            ad.Show(placement);
        else
            Delivery.After(0, () => _events[format].ShowFailed.Raise((new(format, unitId, placement), AdFailure.NotLoaded)));
    }

    public void CreateView(AdFormat format, string unitId, AdSpot spot) => ViewOf(format, unitId).Place(spot);

    public IAdView ViewOf(AdFormat format, string unitId)
    {
        var unit = new AdIdentity(format, unitId);
        return _views.TryGetValue(unit, out var view) ? view : _views[unit] = LocalAdView.Refreshing(unit, _events[format]);
    }

    public void ShowStatusPage() => ServiceViews.Open<StatusPage>(ServiceViews.StatusPage).Show(
    [
        ("Mediation", IsStarted ? "started" : "not started"),
        ("Supply", ServicesFile.Behaviour.IsOffline ? "offline" : ServicesFile.Behaviour.Ads),
        ("Consent", OutsideServices.Current.Consent.Status.ToString()),
        .. _options.Select(option => ($"Option {option.Key}", option.Value)),
        .. _fullScreenAds.Select(held => (held.Key.UnitId, held.Value is { CanShow: true } ? "ready" : "not ready")),
        .. _views.Select(held => (held.Key.UnitId, held.Value.IsOnScreen ? "showing" : "hidden")),
    ]);
}
