/*
 * Fills the content catalog with what the services look up by address: the stock of house ads, and
 * a template for each view, made from the builders in FullScreenAds, SmallAds and ServiceForms.
 */
using Limelight.Engine.Loading;
using Limelight.Services;

namespace Limelight.Content.Ads;

/// <summary>Gives the stand-in services the ads and forms that they show.</summary>
public static class ServiceContent
{
    /// <summary>
    /// The values are method references, so filling the table builds no view. MRec and
    /// NativeOverlay share one look.
    /// </summary>
    private static readonly Dictionary<string, Func<SceneObject>> Views = new()
    {
        [ServiceViews.FullScreenAd] = FullScreenAds.Build,
        [ServiceViews.Banner] = SmallAds.Banner,
        [ServiceViews.MRec] = SmallAds.Rectangle,
        [ServiceViews.NativeOverlay] = SmallAds.Rectangle,
        [ServiceViews.AudioIcon] = SmallAds.AudioIcon,
        [ServiceViews.AudioBanner] = SmallAds.AudioBanner,
        [ServiceViews.ConsentForm] = ServiceForms.Consent,
        [ServiceViews.PrivacyOptions] = ServiceForms.PrivacyOptions,
        [ServiceViews.StatusPage] = ServiceForms.Status,
    };

    public static void Register(ContentCatalog catalog)
    {
        catalog.AddAsset(ServiceViews.HouseAds, () => HouseAds.Stock);
        foreach (var (address, build) in Views)
            catalog.AddAsset(address, () => new Template(build));
    }
}
