namespace Limelight.Content.Ads;

/// <summary>The order in which canvases of ads, forms and notices are drawn.</summary>
internal static class AdLayers
{
    // In the game: above its interface and below the loading screen.
    public const int NativeAd = 900, Notices = 950;

    // On the overlay.
    public const int Small = 0, FullScreen = 10, Forms = 20;
}
