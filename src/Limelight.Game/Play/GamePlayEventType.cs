/*
 * Each value is stamped on the shared record by the GamePlayEvent method of the same name.
 */
namespace Limelight.Game.Play;

/// <summary>The kinds of <see cref="GamePlayEvent"/>.</summary>
public enum GamePlayEventType
{
    ShowTime = 0,
    RandomTheme = 1,
    UpdateResourceUI = 2,
    OutlineActive = 3,
    ShowStylistPopup = 4,
    WatchAdsGetGold = 5,
    ConvertItemToGold = 6,
}
