/*
 * Keeps the audio placements by id and reports whether the network could start. Create makes a
 * placement, which fetches its own ads from then on, and Find hands it back, or null for an
 * unknown id. Pausing the app is passed on to the placements.
 */
using Limelight.Services.Ads;

namespace Limelight.Services.AudioAds;

/// <summary>An audio-ad network that plays the house jingle.</summary>
internal sealed class LocalAudioAds : IAudioAds
{
    private readonly Dictionary<string, LocalAudioPlacement> _placements = [];

    public bool StartsItself => false;
    public bool IsStarted { get; private set; }
    public bool LogsInDetail { get; set; }
    public AudioAdPrivacy Privacy { get; set; }
    public IDictionary<string, string> UserIds { get; } = new Dictionary<string, string>();
    public Signal Started { get; } = new();
    public Signal<(int Code, string Error)> StartFailed { get; } = new();

    public void Start(string appKey) => AdSupply.Start(started =>
    {
        // Set before either signal, so listeners read the new state. An empty app key leads to
        // StartFailed.
        IsStarted = started && appKey.Length > 0;
        if (IsStarted)
            Started.Raise();
        else
            StartFailed.Raise((1, "The audio-ad network could not start."));
    });

    public void SetAppPaused(bool paused)
    {
        // A placement with nothing playing ignores this.
        foreach (var placement in _placements.Values)
            placement.SetPaused(paused);
    }

    public void Create(AudioAdKind kind, string placementId) => _placements[placementId] = new(kind, placementId);

    public IAudioPlacement? Find(string placementId) => _placements.GetValueOrDefault(placementId);
}
