/*
 * Builds the scene tree of an ad that covers the app, with its texts and pictures left empty for
 * the components to fill. Widgets are caught in out variables while the tree is put together, then
 * passed to an AdPanel, which holds what the ad shows, and a FullScreenAdView, which holds that
 * panel and the controls for closing and counting down. ServiceContent registers Build as the view
 * for full-screen ads.
 */
using Limelight.Content.Pictures;
using Limelight.Content.Widgets;
using Limelight.Engine.UI;
using Limelight.Services;
using Limelight.Services.Ads.Views;

namespace Limelight.Content.Ads;

/// <summary>The look of app-open, interstitial and rewarded ads.</summary>
internal static class FullScreenAds
{
    public static SceneObject Build()
    {
        // The sunburst, the sparkles and the product share the centre (-450, 70), and the texts
        // and the call to action stand in a column at x = 420. Move the members of a group
        // together.
        var screen = Ui.Screen("Full-screen ad", AdLayers.FullScreen).Holding(
            Ui.Picture("Background", null).Stretched().Expose(out Image background),
            Ui.Picture("Sheen", Ornaments.Fade, Color.White.WithAlpha(0.5f)).Stretched(),
            Images.Sunburst(1250, Color.White.WithAlpha(0.6f)).Placed(-450, 70),
            Ui.Node("Sparkles").Placed(-450, 70).Holding(
                Sparkle(-380, 250, 90), Sparkle(330, 320, 64), Sparkle(-330, -260, 56), Sparkle(350, -220, 76)),
            Ui.Node("Product").Placed(-450, 70).Holding(Images.Icon(null, 680).Expose(out Image picture).Rocking()),
            Texts.Title("", 124, 880).Placed(420, 230).Expose(out Label product),
            Texts.Title("", 54, 860).Placed(420, 90).Expose(out Label slogan),
            Buttons.Text("Call to action", "", Palette.Orange, 420, 116).Silent().Placed(420, -80)
                .Expose(out Button callToAction).Expose(out Label callToActionText),
            SafeArea.Inset().Holding(
                SmallAds.Mark(2).Anchored(Anchor.TopLeft, 8, -8),
                Buttons.Round("Close ad", Icons.Close, Palette.Coral, 104).Anchored(Anchor.TopRight).Expose(out Button close),
                Countdown(out var countdownText, out var countdownBar).Anchored(Anchor.Bottom, 0, 80).Keep(out var countdown),
                Buttons.Text("Leave ad", "Back to the game", Palette.Mint, 620, 136).Anchored(Anchor.Bottom, 0, 60)
                    .Expose(out Button leave).Expose(out Label leaveText).Pulsing(0.03f)));

        // One panel instance goes both onto the screen and into the view, so the two work on the
        // same widgets. The background itself is tinted here, whereas the small ads tint the paper
        // inside their frame.
        var panel = new AdPanel
        {
            Frame = screen.UiRect,
            Background = background,
            Picture = picture,
            Product = product,
            Slogan = slogan,
            CallToAction = callToAction,
            CallToActionText = callToActionText,
            Tinted = [background],
        };
        return screen.With(panel, new CoversApp { IsOpaque = true }, new FullScreenAdView
        {
            Panel = panel,
            Close = close,
            Continue = leave,
            ContinueText = leaveText,
            Countdown = countdown,
            CountdownText = countdownText,
            CountdownBar = countdownBar,
        });
    }

    /// <summary>
    /// Takes its position relative to the Sparkles node: (-380, 250) there is (-830, 320) on the
    /// screen.
    /// </summary>
    private static SceneObject Sparkle(float x, float y, float size) =>
        Images.Icon(Ornaments.Sparkle, size).Placed(x, y).Pulsing(0.2f);

    /// <summary>
    /// Hands out the text and the fill apart from the returned bar, because the view needs the
    /// three separately: the whole to show or hide, the others to update.
    /// </summary>
    private static SceneObject Countdown(out Label text, out Image fill) =>
        Gauges.Bar("Countdown", 720, 92, Palette.Mint, out fill).Holding(
            Texts.Title("", 48).Expose(out text),
            Ui.Node("Prize").Placed(Anchor.Right, -10, 12).Holding(Images.Icon(Icons.Gift, 150).Rocking()));
}
