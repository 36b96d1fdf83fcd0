/*
 * Fits a native ad's picture and rating into the game's own full-screen layout, overriding the
 * base view's image and rating steps. Enabling and disabling the view also shows and hides a
 * backdrop through the UI manager, if there is one.
 */
using Limelight.Engine.UI;
using Limelight.Game.Hud;
using Limelight.Services.Ads;
using Vexo.Ads;

namespace Limelight.Game.Ads.Native;

/// <summary>The game's full-screen native ad: one large picture and a row of stars.</summary>
public sealed class MyNativeAdsView : NativeAdView
{
    private const float RatingOfUnrated = 4;
    private const float BackgroundSeconds = 0.1f;

    public required Image[] stars;
    public required UiRect clickZone;
    public required UiRect imageContainer;

    public override void AdRender(INativeAd nativeAd)
    {
        base.AdRender(nativeAd);
        // With nothing beyond its anchors and no offset, the zone covers exactly their span.
        clickZone.ExtraSize = clickZone.AnchoredPosition = Vector2.Zero;
    }

    protected override void ImageViewRender()
    {
        // A missing ad or an empty image list leaves the current picture in place.
        if (_nativeAd?.Images is not [var texture, ..])
            return;

        var image = imageViews[0].Require<Image>();
        image.Sprite = new(texture);
        // Shrinks to the container's height but never enlarges: 1200 by 600 in a container 300
        // high is divided by 2, giving 600 by 300.
        image.UiRect.Size = image.Sprite.Size / MathF.Max(1, texture.Height / imageContainer.Size.Y);
    }

    protected override void RatingViewRender()
    {
        // Both a missing rating and zero count as unrated.
        var rating = _nativeAd is { StarRating: not 0 and var given } ? (float)given : RatingOfUnrated;
        foreach (var (index, star) in stars.Index())
        {
            // A rating of 3.5 switches on four stars and gives the fourth a fill of 0.5.
            star.Object.SetActive(rating > index);
            star.FillAmount = rating - index;
        }
    }

    protected override void OnEnable() => UIManager.InstanceOrNull?.ShowUI(UIType.FakeBg, BackgroundSeconds);

    protected override void OnDisable() => UIManager.InstanceOrNull?.HideUI(UIType.FakeBg, BackgroundSeconds);
}
