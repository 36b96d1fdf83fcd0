namespace Limelight.Game.Ads;

/// <summary>Which notice a <see cref="UINotifEvent"/> shows or hides.</summary>
public enum UINotifEventType
{
    ShowNoAds = 0,
    HideNoAds = 1,
    ShowNoInternet = 2,
    HideNoInternet = 3,
}
