namespace Limelight.Services.Ads;

/// <summary>
/// An ad network that hands out each ad as an object. A load answers with an ad or a failure, or wrongly neither.
/// </summary>
public interface IAdNetwork
{
    bool AnswersOnMainThread { get; set; }
    bool PausesAppBeneathAds { get; set; }

    /// <summary>Readies the hand-over of answers to the main thread. It has to be called there.</summary>
    void PrepareMainThread();

    /// <param name="onDone">Given the state of each ad source by its name, or null when the network could not start.</param>
    void Start(Action<IReadOnlyDictionary<string, string>?> onDone);

    void LoadFullScreen(AdFormat format, string unitId, Action<IFullScreenAd?, AdFailure?> onDone);

    void LoadNative(string unitId, Action<INativeAd?, AdFailure?> onDone);

    /// <summary>Loads a native ad that the network lays out itself, above the game.</summary>
    void LoadNativeOverlay(string unitId, NativeOverlayOptions options, Action<IAdView?, AdFailure?> onDone);

    /// <summary>Makes a hidden banner of the standard size, which loads and refreshes its ads by itself.</summary>
    IAdView CreateBanner(string unitId, AdSpot spot);
}
