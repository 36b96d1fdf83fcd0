/*
 * Hands out each house ad as an object with events of its own, for the caller to keep and destroy.
 * Full-screen, native and overlay ads go through the private Load, which asks AdSupply and wraps
 * the answer in the type wanted. A banner is returned at once instead, and fetches its ads by
 * itself.
 */
namespace Limelight.Services.Ads;

/// <summary>
/// An ad network that serves house ads. Whatever its options say, it answers on the main thread and pauses the game.
/// </summary>
internal sealed class LocalAdNetwork : IAdNetwork
{
    public bool AnswersOnMainThread { get; set; }
    public bool PausesAppBeneathAds { get; set; }

    public void PrepareMainThread() => AnswersOnMainThread = true;

    public void Start(Action<IReadOnlyDictionary<string, string>?> onDone) =>
        AdSupply.Start(started => onDone(started ? new Dictionary<string, string> { ["HouseAds"] = "Ready" } : null));

    public void LoadFullScreen(AdFormat format, string unitId, Action<IFullScreenAd?, AdFailure?> onDone) =>
        Load(new(format, unitId), (unit, ad) => new LocalFullScreenAd(unit, ad, new()), onDone);

    public void LoadNative(string unitId, Action<INativeAd?, AdFailure?> onDone) =>
        Load(new(AdFormat.Native, unitId), (unit, ad) => new LocalNativeAd(unit, ad), onDone);

    public void LoadNativeOverlay(string unitId, NativeOverlayOptions options, Action<IAdView?, AdFailure?> onDone) =>
        Load(new(AdFormat.NativeOverlay, unitId), LocalAdView.Of, onDone);

    public IAdView CreateBanner(string unitId, AdSpot spot)
    {
        var banner = LocalAdView.Refreshing(new(AdFormat.Banner, unitId), new());
        banner.Place(spot);
        return banner;
    }

    /// <summary>
    /// Passes onDone either an ad and null, or null and a failure. The wrapping waits until an ad
    /// has come, so a failed overlay load opens no panel.
    /// </summary>
    private static void Load<T>(AdIdentity unit, Func<AdIdentity, HouseAd, T> wrap, Action<T?, AdFailure?> onDone)
        where T : class =>
            AdSupply.Request(unit.Format.ToString(), ad => onDone(wrap(unit, ad), null), failure => onDone(null, failure));
}
