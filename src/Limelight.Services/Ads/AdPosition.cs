namespace Limelight.Services.Ads;

/// <summary>The nine places on the screen to which an ad can hold, row by row from the bottom.</summary>
public enum AdPosition
{
    BottomLeft,
    BottomCentre,
    BottomRight,
    MiddleLeft,
    Centre,
    MiddleRight,
    TopLeft,
    TopCentre,
    TopRight,
}
