namespace Limelight.Services.Ads;

/// <summary>A mediation service. It keeps the ads itself, by unit, and reports on all ads of a format in one place.</summary>
public interface IAdMediator
{
    bool IsStarted { get; }
    string CountryCode { get; }

    /// <summary>The height of a banner as wide as the screen, in device-independent pixels.</summary>
    float BannerHeight { get; }

    void SetOption(string name, string value);

    /// <param name="onDone">Told whether the service has started.</param>
    void Start(string accountKey, Action<bool> onDone);

    AdEvents EventsOf(AdFormat format);

    bool IsReady(AdFormat format, string unitId);

    void Load(AdFormat format, string unitId);

    void Show(AdFormat format, string unitId, string placement = "");

    /// <summary>Makes a hidden banner or medium rectangle, which loads and refreshes its ads by itself.</summary>
    void CreateView(AdFormat format, string unitId, AdSpot spot);

    /// <summary>The view of a unit; one that was never created is made now, in the usual place of its format.</summary>
    IAdView ViewOf(AdFormat format, string unitId);

    /// <summary>Opens a page on which a developer sees the state of every unit.</summary>
    void ShowStatusPage();
}
