/*
 * The first frame starts the network, whose callback loads an ad, and OnAnswer passes a loaded ad
 * to Present, which holds, styles, places and shows it. Hiding or destroying the ad asks for the
 * next one, which appears as soon as it arrives. Two fields carry the state: _nativeOverlayAd is
 * the ad held now, if any, and isLoading keeps those two methods from starting a second request.
 * Each ad is released through Hold or, if it comes after this component's end, directly in
 * OnAnswer.
 */
using Limelight.Engine.UI;
using Limelight.Services;
using Limelight.Services.Ads;
using Vexo.Ads;

namespace Vexo;

/// <summary>Keeps one native overlay ad on the screen, straight from its network and unknown to the ads manager.</summary>
public sealed class NativeOverlayAdController : Singleton<NativeOverlayAdController>
{
    private const float BaselineDpi = 160;
    private const int LeftPixels = 70;

    private static readonly NativeOverlayOptions Options = new(MediaAspect: null, AdChoices: AdPosition.TopRight);
    private static readonly AdTextStyle CallToAction = new(Background: new(0, 1, 0), Color.White, Points: 9, IsBold: true);

    public required UiRect _adTransform;
    public string _adUnitId = "sample-native-overlay";
    public bool isLoading;

    private IAdView? _nativeOverlayAd;

    public bool canShowAd => _nativeOverlayAd is not null;

    private static IAdNetwork Network => OutsideServices.Current.AdNetwork;

    public void LoadAd()
    {
        // Set first, or destroying the held ad would ask for a new one as well.
        isLoading = true;
        if (canShowAd)
            DestroyAd();
        Log.Info("Loading native overlay ad.");
        Network.LoadNativeOverlay(_adUnitId, Options, OnAnswer);
    }

    public void ShowAd()
    {
        Log.Info("Showing Native Overlay ad.");
        _nativeOverlayAd?.SetVisible(true);
    }

    /// <summary>
    /// The hidden ad does not stay in reserve: unless a load is under way, LoadAd destroys it
    /// before it requests another, so canShowAd is false until the answer comes.
    /// </summary>
    public void HideAd()
    {
        Log.Info("Hiding Native Overlay ad.");
        _nativeOverlayAd?.SetVisible(false);
        LoadUnlessLoading();
    }

    public void DestroyAd()
    {
        Log.Info("Destroying native overlay ad.");
        Hold(null);
        LoadUnlessLoading();
    }

    /// <summary>
    /// Needs a held ad and returns quietly without one. It styles the ad and fits it to the size of
    /// _adTransform, but takes the position from LeftPixels and the top edge.
    /// </summary>
    public void RenderAd()
    {
        if (_nativeOverlayAd is not { } ad)
            return;

        Log.Info("Rendering Native Overlay ad.");
        ad.SetBackground(Color.White);
        ad.SetCallToActionStyle(CallToAction);

        // A screen that reports no density counts as 160 dpi, which makes dpFactor 1 and avoids a
        // division by zero.
        var dpi = App.Current.ScreenDpi > 0 ? App.Current.ScreenDpi : BaselineDpi;
        var (dpFactor, scale) = (BaselineDpi / dpi, Canvas.Scale);
        var pixels = _adTransform.Size * scale;
        Log.Info($"dpi = {App.Current.ScreenDpi}");
        Log.Info($"dpFactor = {BaselineDpi}/{dpi}");
        Log.Info($"[AdRect] x={InDp(LeftPixels)}, y=0, w={InDp(pixels.X)}, h={InDp(pixels.Y)}, dpFactor={dpFactor}");
        Log.Info($"[TargetPixel] x={LeftPixels}, y=0, w={pixels.X}, h={pixels.Y}, scale={scale}");

        // The margin is rounded to whole dp and turned back into pixels, so it can shift slightly.
        // At 320 dpi the factor is 0.5 and 70 pixels become 35 dp and then 70 again, but at 420
        // dpi they become 27 dp and then about 70.9.
        var corner = new Vector2(InDp(LeftPixels) / dpFactor, 0);
        // Corner and size are both in pixels here, and dividing by the canvas scale brings them to
        // canvas units.
        ad.Place(new(AdPosition.TopLeft, corner / scale), Vector2.Truncate(pixels) / scale);

        int InDp(float length) => Scalar.Round(length * dpFactor);
    }

    protected override void OnFirstFrame()
    {
        Log.Info("Admob Init");
        Network.Start(_ =>
        {
            Log.Info("AdMob SDK đã khởi tạo xong.");
            // The network may answer after this component has been destroyed, when nothing would
            // be left to release a new ad.
            if (IsAlive)
                LoadAd();
        });
    }

    // The ad lies above the scene, and would outlast it.
    protected override void OnDestroy()
    {
        base.OnDestroy();
        Hold(null);
    }

    private void LoadUnlessLoading()
    {
        if (!isLoading)
            LoadAd();
    }

    /// <summary>
    /// Destroys the previous ad before taking the new one, so at most one is held. Passing null
    /// just lets go.
    /// </summary>
    private void Hold(IAdView? ad)
    {
        _nativeOverlayAd?.Destroy();
        _nativeOverlayAd = ad;
    }

    private void OnAnswer(IAdView? ad, AdFailure? error)
    {
        // Cleared whatever the outcome, so that after a failure the next HideAd or DestroyAd can
        // load again. A failure itself starts no retry.
        isLoading = false;
        if (!IsAlive)
            ad?.Destroy();
        else if (error is not null)
            Log.Error("Native Overlay ad failed to load an ad  with error: " + error);
        else if (ad is null)
            Log.Error("Unexpected error: Native Overlay ad load event  fired with null ad and null error.");
        else
            Present(ad);
    }

    private void Present(IAdView ad)
    {
        Log.Info("Native Overlay ad loaded with response : " + ad.Response);
        Hold(ad);
        ad.Events.Paid.Add(paid => OnPaid(paid.Earning));
        ad.Events.Seen.Add(_ => Log.Info("Native Overlay ad impression recorded."));
        ad.Events.Clicked.Add(_ => Log.Info("Native Overlay ad was clicked."));
        ad.Events.Opened.Add(_ => Log.Info("Native Overlay ad full screen content opened."));
        ad.Events.Closed.Add(_ => Log.Info("Native Overlay ad full screen content closed."));
        RenderAd();
        ShowAd();
    }

    // The report shows how one is made. An example earns nothing, so it is not sent.
    private void OnPaid(AdEarning earning)
    {
        Log.Info($"Native Overlay ad paid {earning.Micros} {earning.Currency}.");
        _ = new AdReportInfo(_adUnitId, AdmobMediation.GetAdRevenueInfo(earning, _adUnitId, "NATIVE OVERLAY"));
    }
}
