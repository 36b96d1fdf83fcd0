/*
 * Gives the rest of the code one place to reach its services, through Current, and lets each be
 * replaced by assignment. Callers such as Billboard look their service up at each use, so a
 * replacement serves later calls but inherits nothing started or subscribed on the one before.
 */
using Limelight.Services.Ads;
using Limelight.Services.AudioAds;
using Limelight.Services.Configuration;
using Limelight.Services.Connectivity;
using Limelight.Services.Consent;
using Limelight.Services.Reminders;
using Limelight.Services.Reporting;
using Limelight.Services.SceneAds;

namespace Limelight.Services;

/// <summary>
/// The outside services of the running application. Each is a local stand-in until another is put in its place.
/// </summary>
public sealed class OutsideServices
{
    private static readonly PerLaunch<OutsideServices> OfThisLaunch = new(() => new());

    public static OutsideServices Current => OfThisLaunch.Value;

    public IAdMediator Mediator { get; set; } = new LocalAdMediator();
    public IAdNetwork AdNetwork { get; set; } = new LocalAdNetwork();
    public IAudioAds AudioAds { get; set; } = new LocalAudioAds();
    public IBillboardAds BillboardAds { get; set; } = new LocalBillboardAds();
    public IConsentService Consent { get; set; } = new LocalConsent();
    public IAnalytics Analytics { get; set; } = new LocalAnalytics();
    public IAttribution Attribution { get; set; } = new LocalAttribution();
    public IRemoteConfig RemoteConfig { get; set; } = new LocalRemoteConfig();
    public INetwork Network { get; set; } = new LocalNetwork();
    /// <summary>
    /// Created on first read rather than with the others, because Start adds an object to the
    /// running game. Assigning another service before that read keeps the local one from starting.
    /// </summary>
    public IReminders Reminders { get => field ??= LocalReminders.Start(); set; }
}
