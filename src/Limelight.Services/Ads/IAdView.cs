namespace Limelight.Services.Ads;

/// <summary>An ad that lies over some of the screen while the game goes on.</summary>
public interface IAdView : IAd
{
    /// <summary>What the network served, for the log.</summary>
    string Response { get; }

    void SetVisible(bool visible);

    void SetBackground(Color color);

    void SetCallToActionStyle(AdTextStyle style);

    /// <param name="size">In canvas units; the ad is scaled to fit it. Null keeps the ad's own size.</param>
    void Place(AdSpot spot, Vector2? size = null);
}
