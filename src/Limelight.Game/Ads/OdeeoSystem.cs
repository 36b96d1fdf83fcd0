/*
 * Starts the audio-ad network on the first frame and creates its placements once it is running.
 * Privacy and device id are handed over first, then StartNetwork either starts the network, waits
 * for it or goes straight to OnStarted. The outcome arrives through two signals, whose handlers
 * are dropped on success or when the component is disabled. The remote switch stops ads from being
 * shown, not the network from starting.
 */
using Limelight.Engine.Storage;
using Limelight.Services;
using Limelight.Services.AudioAds;
using Limelight.Services.Consent;
using Vexo.Ads;
using Vexo.Core;

namespace Limelight.Game.Ads;

/// <summary>
/// Runs the audio-ad network, apart from the ads manager, and plays an icon ad after each interstitial outside a show.
/// </summary>
public sealed partial class OdeeoSystem : Singleton<OdeeoSystem>
{
    public required OdeeoSO _odeeoSO;
    public required OdeeoEvents _odeeoEvents;

    /// <summary>
    /// Read by Show; the remote setting replaces it on the first frame.
    /// </summary>
    private bool _canShow = true;

    private static IAudioAds Network => OutsideServices.Current.AudioAds;

    /// <summary>
    /// Built on each read from the current ids.
    /// </summary>
    private (AudioAdKind Kind, string Name, string Id)[] Placements =>
    [
        (AudioAdKind.Banner, "banner", _odeeoSO.BannerPlacementId),
        (AudioAdKind.RewardedBanner, "banner rewarded", _odeeoSO.BannerRewardedPlacementId),
        (AudioAdKind.Icon, "icon", _odeeoSO.IconPlacementId),
        (AudioAdKind.RewardedIcon, "icon rewarded", _odeeoSO.IconRewardedPlacementId),
    ];

    protected override void OnFirstFrame()
    {
        _canShow = GameSettings.Instance.remote_on_off_odeeo;
        // Must come before StartNetwork, so that the network has the privacy choices when it
        // starts.
        PassOnPrivacy();
        if (OutsideServices.Current.Attribution.DeviceId is { } deviceId)
            Network.UserIds["appsflyer"] = deviceId;
        StartNetwork();
        // Added whatever the remote switch says, since Show checks that itself.
        AdsManager.AddInterAdCloseListener(OnCloseAds);
    }

    protected override void OnAppPause(bool paused) => Network.SetAppPaused(paused);

    protected override void OnDisable() => StopWaitingForStart();

    private static void PassOnPrivacy()
    {
        // The third letter is where the string records an opt-out; the second is honoured as one too.
        var privacy = Preferences.Current.GetString("IABUSPrivacy_String");
        // "1YNN" and "1NYN" both count as an opt-out and "1NNN" does not. A missing or too short
        // string matches neither pattern and gives false.
        var doNotSell = privacy is [_, 'Y', ..] or [_, _, 'Y', ..];
        Network.Privacy = new(OutsideServices.Current.Consent.Status == ConsentStatus.Required, doNotSell, privacy);
        OdeeoEvents.Say($"US Privacy: {privacy} - Do Not Sell: {doNotSell}");
    }

    private void StartNetwork()
    {
        // Handlers go on before Start is called, so even an immediate outcome is heard.
        if (!Network.IsStarted)
        {
            Network.Started.Add(OnStarted);
            Network.StartFailed.Add(OnStartFailed);
        }

        // A network that starts itself is never started here: if it is already running its signal
        // has passed, so OnStarted is called directly, and otherwise the handlers wait.
        if (!Network.StartsItself)
        {
            OdeeoEvents.Say("Start initializing");
            Network.LogsInDetail = true;
            Network.Start(_odeeoSO.AppKey);
        }
        else if (Network.IsStarted)
            OnStarted();
    }

    private void StopWaitingForStart()
    {
        Network.Started.Remove(OnStarted);
        Network.StartFailed.Remove(OnStartFailed);
    }

    private void OnStarted()
    {
        OdeeoEvents.Say("Init successfully");
        // Placements without an id are skipped.
        foreach (var (kind, name, id) in Placements.Where(placement => placement.Id.Length > 0))
        {
            OdeeoEvents.Say($"Create {name} ad: {id}");
            // Creation comes first because SubscribePlacement looks the placement up by id and
            // gives up if it finds none.
            Network.Create(kind, id);
            _odeeoEvents.SubscribePlacement(id);
        }
        // Dropping the handlers keeps a repeated signal from creating the placements again.
        StopWaitingForStart();
    }

    private void OnStartFailed((int Code, string Error) failure)
    {
        OdeeoEvents.Say("Init failed: " + failure.Error);
        // Needs no filter, as unsubscribing an id that was never subscribed does nothing.
        foreach (var placement in Placements)
            _odeeoEvents.UnsubscribePlacement(placement.Id);
    }
}
