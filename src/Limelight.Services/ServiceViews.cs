using Limelight.Engine.Loading;

namespace Limelight.Services;

/// <summary>The addresses under which the content provides the templates and assets that the stand-ins show.</summary>
public static class ServiceViews
{
    public const string FullScreenAd = "Services/FullScreenAd";
    public const string Banner = "Services/Banner";
    public const string MRec = "Services/MRec";
    public const string NativeOverlay = "Services/NativeOverlay";
    public const string AudioIcon = "Services/AudioIcon";
    public const string AudioBanner = "Services/AudioBanner";
    public const string ConsentForm = "Services/ConsentForm";
    public const string PrivacyOptions = "Services/PrivacyOptions";
    public const string StatusPage = "Services/StatusPage";
    public const string HouseAds = "Services/HouseAds";

    /// <summary>Puts a copy of a template on the overlay, above the game.</summary>
    internal static T Open<T>(string address)
        where T : Component
    {
        var overlay = App.Current.Overlay;
        using var scope = overlay.Enter();
        return overlay.Add(Load<Template>(address).Build()).Require<T>();
    }

    internal static T Load<T>(string address)
        where T : class => Assets.LoadNow<T>(address) ?? throw new InvalidOperationException($"The build has no {address}.");
}
