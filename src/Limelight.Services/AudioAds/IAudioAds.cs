namespace Limelight.Services.AudioAds;

/// <summary>A network of ads that are heard while the game goes on, with only a small icon or strip to be seen.</summary>
public interface IAudioAds
{
    /// <summary>Whether the service has been set up to start without being asked.</summary>
    bool StartsItself { get; }

    bool IsStarted { get; }
    bool LogsInDetail { get; set; }
    AudioAdPrivacy Privacy { get; set; }

    /// <summary>What other services call this player, by the name of the service.</summary>
    IDictionary<string, string> UserIds { get; }

    Signal Started { get; }
    Signal<(int Code, string Error)> StartFailed { get; }

    void Start(string appKey);

    void SetAppPaused(bool paused);

    void Create(AudioAdKind kind, string placementId);

    IAudioPlacement? Find(string placementId);
}
