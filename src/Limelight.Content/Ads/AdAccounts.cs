/*
 * Gathers the identifiers that ServiceRig hands to the managers of ads, consent, attribution and
 * the connection, so that a unit is listed and requested under one spelling. Being public
 * constants, the values are copied into assemblies that use them, which need a rebuild after a
 * change.
 */
namespace Limelight.Content.Ads;

/// <summary>The keys and ad units of the game's accounts. All are invented: the local services accept any.</summary>
public static class AdAccounts
{
    public const string MediationKey = "invented-mediation-key";
    public const string AttributionKey = "invented-attribution-key";
    public const string AudioAdsKey = "invented-audio-key";
    public const string AppId = "limelight";
    public const string PrivacyPolicy = "https://limelight.example/privacy";
    public const string Probe = "https://limelight.example/online";

    public const string AppOpen = "limelight-app-open";
    public const string Banner = "limelight-banner";
    public const string Inter = "limelight-inter";
    public const string MRec = "limelight-mrec";
    public const string Native = "limelight-native";
    public const string Rewarded = "limelight-rewarded";
    /// <summary>
    /// ServiceRig lists this beside Inter in one dictionary but gives it to another adapter. The
    /// two ids must differ, or the later entry would replace the earlier.
    /// </summary>
    public const string AdditionalInter = "limelight-inter-2";
    public const string AdditionalRewarded = "limelight-rewarded-2";

    public const string AudioBanner = "limelight-audio-banner";
    public const string RewardedAudioBanner = "limelight-audio-banner-rewarded";
    public const string AudioIcon = "limelight-audio-icon";
    public const string RewardedAudioIcon = "limelight-audio-icon-rewarded";
}
