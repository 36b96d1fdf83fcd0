namespace Limelight.Services.Ads;

/// <summary>The pieces of a native ad.</summary>
public enum NativeAsset
{
    Icon,
    Headline,
    ChoicesLogo,
    CallToAction,
    Image,
    Advertiser,
    Body,
    Store,
    Price,
}
