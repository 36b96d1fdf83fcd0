/*
 * Takes one audio slot round a cycle of fetching, holding, playing and ending. The constructor
 * starts the first Fetch, and Hold keeps the ad that comes. Show takes that ad out and has Play
 * open an AudioAdView for it. The end of the jingle, the close button and Remove all lead to End,
 * which destroys the view and fetches again. _ad is what waits to be played, and _view is what
 * plays now.
 */
using Limelight.Engine.UI;
using Limelight.Services.Ads;
using Limelight.Services.Simulation;

namespace Limelight.Services.AudioAds;

/// <summary>One placement of the stand-in audio-ad network.</summary>
internal sealed class LocalAudioPlacement : IAudioPlacement
{
    private const float RetrySeconds = 30;
    private const float UnitsPerPixel = 2;

    private HouseAd? _ad;
    private AudioAdView? _view;
    private AdSpot _spot;
    private Vector2? _size;
    private int _timesHeard;

    public LocalAudioPlacement(AudioAdKind kind, string id)
    {
        (Kind, Id) = (kind, id);
        Fetch();
    }

    public string Id { get; }
    public AudioAdKind Kind { get; }
    public AudioAdEvents Events { get; } = new();
    public bool IsAvailable => _ad is not null;
    public bool IsPlaying => _view is not null;

    private bool IsRewarded => Kind is AudioAdKind.RewardedBanner or AudioAdKind.RewardedIcon;

    /// <summary>
    /// Turns pixels into canvas units, so a size of 50 becomes 100 by 100. A null size stays null
    /// through the multiplication and keeps the view's own size. The values are used when the next
    /// ad starts.
    /// </summary>
    public void PlaceAt(AdSpot spot, float? size = null) =>
        (_spot, _size) = (spot with { Inset = spot.Inset * UnitsPerPixel }, Vector2.One * size * UnitsPerPixel);

    public void FitInto(UiRect rect, AdPosition position, Canvas rootCanvas)
    {
        var side = MathF.Min(rect.Size.X, rect.Size.Y);
        // The icon is the largest square that fits, and the anchor shares out the space left over.
        // In a rectangle of 300 by 100 the side is 100, and an anchor X of 0.5 moves the square
        // 100 units to the right.
        var corner = rect.Position.Xy() + rect.Rect.Min + (rect.Size - new Vector2(side)) * new AdSpot(position).Anchor;
        (_spot, _size) = (new(AdPosition.BottomLeft, corner + rootCanvas.UiRect.Size / 2), new Vector2(side));
    }

    public void Show()
    {
        var ad = AdSupply.FailsToShow ? null : _ad;
        // The ad is already in a local variable, so the slot can be emptied before playing starts.
        // A forced failure uses the ad up too.
        if (IsAvailable)
            Hold(null);
        if (ad is not null)
            Play(ad);
        else
        {
            Events.ShowFailed.Raise((Id, nameof(AdFailure.CannotShow), AdFailure.CannotShow.Message));
            Fetch();
        }
    }

    public void Remove() => End("Removed");

    public void SetPaused(bool paused)
    {
        if (_view is null)
            return;

        _view.SetPaused(paused);
        (paused ? Events.Paused : Events.Resumed).Raise("Application");
    }

    /// <summary>
    /// A failed request is repeated every 30 seconds until an ad comes.
    /// </summary>
    private void Fetch() => AdSupply.Request("Audio", Hold, _ => Delivery.After(RetrySeconds, Fetch));

    private void Hold(HouseAd? ad)
    {
        _ad = ad;
        Events.AvailabilityChanged.Raise(this);
    }

    private void Play(HouseAd ad)
    {
        var isIcon = Kind is AudioAdKind.Icon or AudioAdKind.RewardedIcon;
        var view = _view = ServiceViews.Open<AudioAdView>(isIcon ? ServiceViews.AudioIcon : ServiceViews.AudioBanner);
        view.Panel.Show(ad);
        view.Panel.Place(_spot, _size);
        view.Panel.Clicked.Add(() => Delivery.Now(Events.Clicked.Raise));
        view.Mute.OnClick.Add(() => Delivery.Now(() => Events.Muted.Raise(view.ToggleMute())));
        view.Close.OnClick.Add(() => Delivery.Now(() => End("ClosedByPlayer")));
        view.RewardNote.SetActive(IsRewarded);
        view.Play(AdSupply.Stock.Jingle, () => Delivery.Now(Complete));

        Events.Shown.Raise();
        if (IsRewarded)
            Events.RewardPopupOpened.Raise();
        var (country, earning) = (OutsideServices.Current.Mediator.CountryCode, AdSupply.EarningOf(AdFormat.Banner));
        // The count makes each transaction id differ within the placement: an id of "menu" gives
        // "menu-1", then "menu-2".
        Events.Impression.Raise(new(this, "local", country, earning.Amount, $"{Id}-{++_timesHeard}", ""));
    }

    private void Complete()
    {
        // Only a jingle heard to its end gets here; closing or removing goes straight to End and
        // pays nothing.
        if (IsRewarded)
            Events.Rewarded.Raise(1);
        End("Completed");
    }

    private void End(string reason)
    {
        // With nothing playing, Remove raises no event and fetches nothing.
        if (_view is null)
            return;

        _view.Object.Destroy();
        // Cleared before the events, so that listeners find IsPlaying false.
        _view = null;
        if (IsRewarded)
            Events.RewardPopupClosed.Raise(reason);
        Events.Closed.Raise(reason);
        Fetch();
    }
}
