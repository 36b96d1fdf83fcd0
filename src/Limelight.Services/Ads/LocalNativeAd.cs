/*
 * Gives out a house ad as texts and textures, and watches the objects on which the game shows
 * them. Register puts a NativeAssetWatcher on an object, which reports its appearance to
 * CountImpression and its clicks to Clicked. Destroy takes the watchers off again.
 */
using Limelight.Services.Ads.Views;

namespace Limelight.Services.Ads;

/// <summary>A house ad in pieces. It counts as seen when the first of its registered views comes on screen.</summary>
internal sealed class LocalNativeAd(AdIdentity unit, HouseAd ad) : INativeAd
{
    private readonly List<NativeAssetWatcher> _watchers = [];
    private bool _wasSeen, _isDestroyed;

    public AdEvents Events { get; } = new();
    public Texture Icon => ad.Icon;
    public Texture ChoicesLogo => AdSupply.Stock.Mark;
    public IReadOnlyList<Texture> Images => [ad.Poster];
    public string Headline => ad.Product;
    public string Body => ad.Slogan;
    public string CallToAction => ad.CallToAction;
    public string Advertiser => "Make-Believe Goods";
    public string Store => "Nowhere near you";
    public string Price => "Free";
    public double StarRating => ad.StarRating;

    public bool Register(NativeAsset asset, SceneObject view)
    {
        if (_isDestroyed || !view.IsAlive)
            return false;

        _watchers.Add(view.Add(new NativeAssetWatcher(CountImpression, () => Events.Clicked.Raise(unit))));
        return true;
    }

    public void Destroy()
    {
        _isDestroyed = true;
        // The game may have destroyed some of the objects already, so only watchers still alive
        // are removed.
        foreach (var watcher in _watchers.Where(watcher => watcher.IsAlive))
            watcher.Destroy();
    }

    private void CountImpression()
    {
        // Watchers report each time they are enabled, but only the first report counts.
        if (_wasSeen || _isDestroyed)
            return;

        _wasSeen = true;
        Events.RaiseImpression(unit);
    }
}
