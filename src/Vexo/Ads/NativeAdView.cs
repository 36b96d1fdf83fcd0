/*
 * Fills the game's own UI elements from a native ad and registers them with that ad, so that the
 * network can tell which element shows which asset. On the first frame it checks the box
 * colliders: an essential element without one throws, an extra without one is logged and switched
 * off. AdRender then fills the essentials and those optional texts that are running, and leaves
 * images and rating to the subclass. The view holds one ad at a time, and destroys it when another
 * is rendered or when the view itself is destroyed.
 */
using Limelight.Engine.Physics;
using Limelight.Engine.UI;
using Limelight.Services.Ads;

namespace Vexo.Ads;

/// <summary>
/// Lays a native ad out on the game's own elements. Each needs a box collider, by which the network measures it.
/// </summary>
public abstract class NativeAdView : Component
{
    public required Image icon;
    public required Label headline;
    public required Image adChoises;
    public required Button callToAction;
    public required Label callToActionText;
    public List<SceneObject> imageViews = [];
    public Label? advertiser;
    public Label? bodyText;
    public Label? store;
    public Label? price;
    public SceneObject? ratingView;

    protected INativeAd? _nativeAd;

    /// <summary>
    /// Built anew on each read, so the filter sees the labels as they are now. It drops the ones
    /// that are not assigned, which is why the null-forgiving marks above it do no harm.
    /// </summary>
    private IEnumerable<OptionalText> OptionalTexts => new OptionalText[]
    {
        new(advertiser!, nameof(advertiser), NativeAsset.Advertiser, ad => ad.Advertiser),
        new(bodyText!, nameof(bodyText), NativeAsset.Body, ad => ad.Body),
        new(store!, nameof(store), NativeAsset.Store, ad => ad.Store),
        new(price!, nameof(price), NativeAsset.Price, ad => ad.Price),
    }.Where(text => text.View.Exists());

    public virtual void AdRender(INativeAd nativeAd)
    {
        DestroyAd();
        _nativeAd = nativeAd;

        icon.Sprite = new(nativeAd.Icon);
        Register(icon, NativeAsset.Icon, nameof(icon));
        headline.Text = nativeAd.Headline;
        Register(headline, NativeAsset.Headline, nameof(headline));
        adChoises.Sprite = new(nativeAd.ChoicesLogo);
        Register(adChoises, NativeAsset.ChoicesLogo, nameof(adChoises));
        callToActionText.Text = nativeAd.CallToAction;
        Register(callToAction, NativeAsset.CallToAction, nameof(callToAction));

        if (imageViews.Count > 0)
            ImageViewRender();
        // The subclass has drawn the images by now. The answer to this registration is not looked
        // at, whereas a refusal in the local Register below throws.
        foreach (var imageView in imageViews)
            nativeAd.Register(NativeAsset.Image, imageView);

        foreach (var text in OptionalTexts.Where(text => text.View.IsRunning))
        {
            text.View.Text = text.Read(nativeAd);
            Register(text.View, text.Asset, text.Name);
        }

        if (ratingView is { ActiveSelf: true })
            RatingViewRender();

        void Register(Component view, NativeAsset asset, string name)
        {
            // The ad is already stored in _nativeAd when this throws, so a later DestroyAd still
            // releases it.
            if (!nativeAd.Register(asset, view.Object))
                throw new RegisterNativeAdviewException(name);
        }
    }

    /// <summary>
    /// Empties the elements but keeps the ad, which only DestroyAd releases. The optional texts are
    /// also switched off, and AdRender does not switch them on again.
    /// </summary>
    public void ClearAd()
    {
        icon.Sprite = adChoises.Sprite = null;
        headline.Text = callToActionText.Text = "";
        foreach (var text in OptionalTexts)
        {
            text.View.Text = "";
            text.View.Object.SetActive(false);
        }
    }

    public void DestroyAd()
    {
        // Clearing the reference makes a second call do nothing, as when OnDestroy follows an
        // explicit DestroyAd.
        _nativeAd?.Destroy();
        _nativeAd = null;
    }

    protected abstract void ImageViewRender();

    protected abstract void RatingViewRender();

    protected override void OnFirstFrame()
    {
        (Component View, string Name)[] essentials =
            [(icon, "Icon"), (headline, "title"), (adChoises, nameof(adChoises)), (callToAction, nameof(callToAction))];
        foreach (var (view, name) in essentials)
        {
            if (view.Get<BoxCollider>() is null)
                throw new InvalidOperationException(MissingCollider(name));
        }

        var extras = imageViews.Select(view => (view, "imageView")).Concat(OptionalTexts.Select(t => (t.View.Object, t.Name)));
        foreach (var (view, name) in extras)
        {
            if (view.Get<BoxCollider>() is not null)
                continue;

            Log.Warning(MissingCollider(name));
            view.SetActive(false);
        }
    }

    protected override void OnDestroy() => DestroyAd();

    private static string MissingCollider(string name) => "NativeAdView: Missing BoxCollider in " + name;

    /// <summary>The network refused one of the view's elements, which the message names.</summary>
    public sealed class RegisterNativeAdviewException(string asset) : System.Exception(asset);

    private sealed record OptionalText(Label View, string Name, NativeAsset Asset, Func<INativeAd, string> Read);
}
