/*
 * Lays out a native ad on a canvas of the game and hands out the MyNativeAdsView that refers to
 * its widgets. Build returns the tree inactive, and ServiceRig passes the view on to the ad
 * controller. The widgets that stand for parts of the ad go through Measured, which gives them
 * colliders of their own size, and CloseButton adds a button with a countdown.
 */
using Limelight.Content.Pictures;
using Limelight.Content.Widgets;
using Limelight.Engine.Physics;
using Limelight.Engine.UI;
using Limelight.Game.Ads.Native;

namespace Limelight.Content.Ads;

/// <summary>The game's own layout of the native ad that may follow a full-screen one.</summary>
internal static class NativeAdScreen
{
    private const int CloseAfterSeconds = 3;

    // One that no ray of the game is cast against.
    private const int ColliderLayer = 31;

    public static SceneObject Build(out MyNativeAdsView view)
    {
        // Kept as an array because the stars are used twice, in the row and in the view. A lazy
        // query would build a second set of stars for the view, and those would not be on the
        // card.
        Image[] stars = [.. Enumerable.Range(0, 5).Select(_ => Images.Icon(Icons.Star, 50).Require<Image>())];
        // The room for the image is 960 by 540, the size at which Posters paints, so a poster
        // fills it without distortion.
        var card = Panels.Sheet("Native card", 1060, 850).Holding(
            Ui.Node("Click zone").Stretched().Keep(out var clickZone),
            Ui.Node("Image room").Sized(960, 540).Anchored(Anchor.Top, 0, -50).Keep(out var imageRoom).Holding(
                Measured(Ui.Picture("Poster", null).Sized(960, 540)).Keep(out var poster)),
            Measured(Ui.Picture("Product icon", null).Sized(160)).Anchored(Anchor.BottomLeft, 54, 62).Expose(out Image icon),
            Measured(Texts.Line("", 50, 420)).Aligned(Anchor.Left).Anchored(Anchor.BottomLeft, 234, 146)
                .Expose(out Label headline),
            Measured(Ui.Picture("Ad label", null).Sized(72, 42)).Anchored(Anchor.BottomLeft, 234, 82).Expose(out Image mark),
            Lists.Row("Rating", 2).Anchored(Anchor.BottomLeft, 322, 80).Holding(stars.Select(star => star.Object))
                .Keep(out var rating),
            Measured(Buttons.Text("Call to action", "", Palette.Orange, 330)).Anchored(Anchor.BottomRight, -54, 84)
                .Expose(out Button callToAction).Expose(out Label callToActionText),
            CloseButton().Placed(Anchor.TopRight, -14, -14));

        // The click is answered on the button's own label, the same one that the view receives as
        // callToActionText.
        callToAction.OnClick.Add(() => callToActionText.Text = "We made it up!");
        view = new()
        {
            icon = icon,
            headline = headline,
            adChoises = mark,
            callToAction = callToAction,
            callToActionText = callToActionText,
            imageViews = [poster],
            ratingView = rating,
            stars = stars,
            clickZone = clickZone.UiRect,
            imageContainer = imageRoom.UiRect,
        };
        // The root starts inactive, so nothing shows until it is activated. The view is handed out
        // separately, which lets the caller wire it before then.
        return Ui.Screen("Native ad", AdLayers.NativeAd).With(view).Holding(Ui.Surface("Shield"), card)
            .OnLayer(ColliderLayer).Inactive();
    }

    /// <summary>
    /// Reads the widget's size at the moment of the call, so give a widget its size before passing
    /// it in; a later resize would leave the collider as it was. Anchoring afterwards is fine. The
    /// collider is there to be found and not to stand in anyone's way, hence BlocksMovement is
    /// false.
    /// </summary>
    private static SceneObject Measured(SceneObject asset) =>
        asset.With(new BoxCollider { Size = asset.UiRect.Size.WithZ(), BlocksMovement = false });

    /// <summary>
    /// The face carries a label in place of a cross, because NativeCountdownBtn gets that label for
    /// its timer together with the button that it controls.
    /// </summary>
    private static SceneObject CloseButton()
    {
        var face = Ui.Picture("Face", Shapes.RoundButton(Palette.Coral, 110))
            .Holding(Texts.Title("", 56, 90).Placed(0, 4).Expose(out Label timer));
        return Buttons.Of("Close native ad", face).Expose(out Button close)
            .With(new NativeCountdownBtn { countdownDuration = CloseAfterSeconds, _btn = close, _timerText = timer });
    }
}
