namespace Limelight.Services.AudioAds;

/// <summary>What is seen of an audio ad, and whether hearing it out pays.</summary>
public enum AudioAdKind
{
    Banner,
    RewardedBanner,
    Icon,
    RewardedIcon,
}
