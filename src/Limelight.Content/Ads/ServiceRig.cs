/*
 * Creates the managers behind ads, consent, reporting and connection checks, and connects them
 * before handing the objects over. Build makes the consent flow, the native ad's view and the ad
 * controller first, because the later parts refer to them. From then on events carry control: the
 * Firebase check informs remote config, remote config informs the ad controller, and completed
 * consent starts attribution. Most managers sit under one root, with the audio ads, the native ad
 * and the notices as roots of their own.
 */
using Limelight.Engine.UI;
using Limelight.Game.Ads;
using Limelight.Game.Ads.SceneAds;
using Limelight.Game.Analytics;
using Limelight.Services.Ads;
using Limelight.Services.AudioAds;
using Limelight.Services.Reporting;
using Vexo.Ads;
using Vexo.Ads.Gadsme;
using Vexo.Ads.ScenarioExample;
using Vexo.AF;
using Vexo.Firebase;
using Vexo.Firebase.Analytics;
using Vexo.Firebase.RemoteConfig;
using Vexo.UMP;
using Vexo.Utilities;

namespace Limelight.Content.Ads;

/// <summary>
/// The managers of ads, consent, reporting and the connection, wired to each other. They last for the whole run.
/// </summary>
public static class ServiceRig
{
    private const float SecondsBetweenProbes = 10;

    /// <summary>
    /// Not an iterator: the whole set is built, wired and marked to outlive scenes by the time this
    /// returns, whether or not the result is enumerated. Another call would make a second set of
    /// managers.
    /// </summary>
    public static IEnumerable<SceneObject> Build()
    {
        // This one instance is placed among the services, listened to by attribution and tied to
        // the policy popup. A second one in any of these places would break the chain from the
        // button to attribution.
        var consent = new ConsentFlow { privacyPolicyUrl = AdAccounts.PrivacyPolicy };
        var nativeAd = NativeAdScreen.Build(out var nativeView);
        var policy = Policy(nativeView);
        SceneObject[] lasting =
        [
            new SceneObject("Services").Holding(
            [
                Of(new MainThreadDispatcher()),
                Of(consent),
                Ads(),
                Of(policy),
                .. Reporting(consent, policy),
                Of(new ImmersiveAdManager()),
                Of(new NetworkManager { _countDown = SecondsBetweenProbes, _url = AdAccounts.Probe }),
                Of(new InAppReviewManager()),
            ]),
            AudioAds(),
            nativeAd,
            Notices.Build(consent),
        ];

        // An inactive object does not wake to ask for it, so each is kept from here.
        foreach (var root in lasting)
            root.KeepAcrossScenes();
        // This manager is told through its own flag to survive scene changes, so it joins the
        // result after the loop and not the roots kept there.
        return [.. lasting, Of(new GadsmeManager { dontDestroyOnLoad = true })];
    }

    /// <summary>
    /// Names the object after the type of its component, so renaming a manager class renames its
    /// object too.
    /// </summary>
    private static SceneObject Of(Component manager) => new SceneObject(manager.GetType().Name).With(manager);

    private static SceneObject Ads()
    {
        // Held in locals because the unit lists must point to the very adapters that are in
        // adsMediations. An equal but separate adapter would not be the one placed in the scene.
        var mediator = new MaxMediation { sdkKey = AdAccounts.MediationKey };
        var network = new AdmobMediation();
        var manager = new AdsManager
        {
            adsMediations = [mediator, network, new LevelPlayMediation()],
            appOpenAdUnitList = { [AdAccounts.AppOpen] = By(mediator) },
            bannerAdUnitList = { [AdAccounts.Banner] = By(mediator) },
            interAdUnitList = { [AdAccounts.Inter] = By(mediator), [AdAccounts.AdditionalInter] = By(network) },
            mRecAdUnitList = { [AdAccounts.MRec] = By(mediator) },
            nativeAdUnitList = { [AdAccounts.Native] = By(network) },
            rewardedAdUnitList = { [AdAccounts.Rewarded] = By(mediator), [AdAccounts.AdditionalRewarded] = By(network) },
        };
        // Adapters become children of the manager and start inactive, so they do not wake along
        // with it.
        return Of(manager).Holding(manager.adsMediations.Select(adapter => Of(adapter).Inactive()));

        // Makes a new entry for each unit: units of one network share the adapter but not the
        // entry.
        static AdUnitInfo By(AdsMediation adapter) => new() { adsMediation = adapter };
    }

    /// <summary>
    /// The ids must be keys of the matching lists in Ads, which is why both take them from
    /// AdAccounts. A unit added here needs an entry there as well.
    /// </summary>
    private static MySimpleAdController Policy(NativeAdView nativeView) => new()
    {
        androidDefaultAppOpenAdUnitId = AdAccounts.AppOpen,
        androidDefaultBannerAdUnitId = AdAccounts.Banner,
        androidDefaultInterAdUnitId = AdAccounts.Inter,
        androidDefaultMRecAdUnitId = AdAccounts.MRec,
        androidDefaultNativeAdUnitId = AdAccounts.Native,
        androidDefaultRewardedAdUnitId = AdAccounts.Rewarded,
        additionalInterAdUnitId = AdAccounts.AdditionalInter,
        additionalRewardedAdUnitId = AdAccounts.AdditionalRewarded,
        nativeAdsView = nativeView,
    };

    private static SceneObject[] Reporting(ConsentFlow consent, MySimpleAdController policy)
    {
        var (check, remoteConfig) = (new FirebaseManager(), new RemoteConfigManager());
        // Both outcomes of the check lead to remote config, so it hears of a failure too. Its
        // object is built inactive, but these calls go straight to the component and reach it all
        // the same. The listeners are attached before the objects are returned, so no outcome can
        // come too early.
        check.onInitSucceed.Add(remoteConfig.OnFirebaseAvailable);
        check.onInitFailed.Add(remoteConfig.OnFirebaseUnavailable);
        remoteConfig.OnRemoteConfigUpdated(policy.OnRemoteConfigUpdated);

        var starter = new AttributionStarter { DevKey = AdAccounts.AttributionKey, AppId = AdAccounts.AppId };
        var attribution = new AppsFlyerManager { _appsFlyerObjectScript = starter };
        // Ties the start of attribution to the end of the consent flow; started sooner, it would
        // run before the player has answered.
        consent.AddOnCompletedListener(attribution.InitSDK);

        return
        [
            Of(check),
            Of(remoteConfig).Inactive(),
            Of(new GAManager()),
            Of(new MyGAManager()),
            Of(attribution).Holding(Of(starter).Inactive()),
        ];
    }

    // The interface uses all four corners, so the icons stand in the gap between the walking stick and the banner.
    private static SceneObject AudioAds()
    {
        // This node determines where both kinds of icon stand: the plain one finds it through the
        // anchor component, the rewarded one through its rectangle. Moving it moves both.
        var spot = Ui.Node("Icon spot").Sized(148).Anchored(Anchor.Bottom, -450, 10);
        var screen = Ui.Screen("OdeeoSystem").Holding(spot);
        // The initialiser runs before With attaches the system, so OdeeoEvents and the icon anchor
        // are already on their objects by then.
        return screen.With(new OdeeoSystem
        {
            _odeeoSO = new()
            {
                _androidAppKey = AdAccounts.AudioAdsKey,
                _androidBannerPlacementId = AdAccounts.AudioBanner,
                _androidBannerRewardedPlacementId = AdAccounts.RewardedAudioBanner,
                _androidIconPlacementId = AdAccounts.AudioIcon,
                _androidIconRewardedPlacementId = AdAccounts.RewardedAudioIcon,
            },
            _odeeoEvents = screen.Add(new OdeeoEvents()),
            _adBannerPosition = AdPosition.BottomCentre,
            _adRewardedBannerPosition = AdPosition.BottomCentre,
            _adIconLinkType = OdeeoLinkType.Anchor,
            _adRewardedIconLinkType = OdeeoLinkType.ToRect,
            _iconAnchor = spot.Add(new AudioIconAnchor()),
            _canvas = screen.Require<Canvas>(),
            _rect = spot.UiRect,
        });
    }
}
