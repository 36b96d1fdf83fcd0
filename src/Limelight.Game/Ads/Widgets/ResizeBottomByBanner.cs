/*
 * Records where the panels' lower edges are at the first frame, then moves them whenever a banner
 * loads. The target is worked out from the recorded edge, so repeated loads do not add up.
 */
using Limelight.Engine.UI;
using Limelight.Services;
using Limelight.Services.Ads;

namespace Limelight.Game.Ads.Widgets;

/// <summary>
/// Lifts the lower edge of panels by as much as the banner is taller than the standard one that they allow for.
/// </summary>
public sealed class ResizeBottomByBanner : Component
{
    private const float StandardBannerDp = 50, BaselineDpi = 160;

    public required UiRect[] _rects;

    private readonly Dictionary<UiRect, float> _initialBottoms = [];

    /// <summary>
    /// At 320 dpi one dp is 2 px, so a banner of 90 dp lifts the edge by (90 - 50) * 2 = 80 px. A
    /// dpi of zero or less counts as 1 px per dp.
    /// </summary>
    public static float ConvertDpToPx(float dp) => dp * (App.Current.ScreenDpi > 0 ? App.Current.ScreenDpi / BaselineDpi : 1);

    protected override void OnFirstFrame()
    {
        foreach (var rect in _rects)
            _initialBottoms[rect] = BottomOf(rect);
        OutsideServices.Current.Mediator.EventsOf(AdFormat.Banner).Loaded.Add(OnBannerLoaded);
    }

    private static float BottomOf(UiRect rect) => rect.AnchoredPosition.Y - rect.ExtraSize.Y * rect.Pivot.Y;

    private void OnBannerLoaded(AdIdentity banner)
    {
        var dp = OutsideServices.Current.Mediator.BannerHeight;
        Log.Info($"#### Banner Height Dp: {dp}");
        var px = ConvertDpToPx(dp - StandardBannerDp);
        Log.Info($"#### Banner Height Px: {px}");

        foreach (var (rect, initial) in _initialBottoms)
        {
            var lift = Vector2.UnitY * (initial + px - BottomOf(rect));
            // Shrinking by the lift and moving by the share of it above the pivot raises the
            // bottom by the full lift and leaves the top in place.
            rect.ExtraSize -= lift;
            rect.AnchoredPosition += lift * (1 - rect.Pivot.Y);
        }
    }
}
