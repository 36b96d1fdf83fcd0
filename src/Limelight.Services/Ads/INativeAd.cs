namespace Limelight.Services.Ads;

/// <summary>An ad that comes as texts and pictures, for the game to lay out.</summary>
public interface INativeAd : IAd
{
    Texture Icon { get; }
    Texture ChoicesLogo { get; }
    IReadOnlyList<Texture> Images { get; }
    string Headline { get; }
    string Body { get; }
    string CallToAction { get; }
    string Advertiser { get; }
    string Store { get; }
    string Price { get; }

    /// <summary>Out of five; 0 when there is none.</summary>
    double StarRating { get; }

    /// <summary>Says which object shows a piece of the ad, so that views and clicks count. False when it is refused.</summary>
    bool Register(NativeAsset asset, SceneObject view);
}
