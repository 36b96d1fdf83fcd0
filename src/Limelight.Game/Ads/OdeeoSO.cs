/*
 * Gives the audio-ad code one way to read its key and placement ids. OdeeoSystem hands the key to
 * the network at the start, then uses the ids to create, find and show placements.
 */
namespace Limelight.Game.Ads;

/// <summary>The audio-ad account's key and placements on each platform. The game uses the first set everywhere.</summary>
public sealed class OdeeoSO
{
    public string _androidAppKey = "", _iosAppKey = "", _otherAppKey = "";
    public string _androidBannerPlacementId = "", _iosBannerPlacementId = "", _otherBannerPlacementId = "";
    public string _androidBannerRewardedPlacementId = "", _iosBannerRewardedPlacementId = "";
    public string _otherBannerRewardedPlacementId = "";
    public string _androidIconPlacementId = "", _iosIconPlacementId = "", _otherIconPlacementId = "";
    public string _androidIconRewardedPlacementId = "", _iosIconRewardedPlacementId = "", _otherIconRewardedPlacementId = "";

    /// <summary>
    /// This and the properties below read their field on each call, so a value set later is seen at
    /// once.
    /// </summary>
    public string AppKey => _androidAppKey;
    public string BannerPlacementId => _androidBannerPlacementId;
    public string BannerRewardedPlacementId => _androidBannerRewardedPlacementId;
    public string IconPlacementId => _androidIconPlacementId;
    public string IconRewardedPlacementId => _androidIconRewardedPlacementId;
}
