namespace Limelight.Game.Hud;

/// <summary>The notices that pop up for a moment and leave by themselves.</summary>
public enum NotifiType
{
    MaxClothing = 0,
    UnlockFail = 1,
    WaitPose = 2,
    SecondSub60 = 3,
    GetItemFormGiftBox = 4,
    AddGold = 5,
    AddStar = 6,
    BotIntroduce = 7,
    UserIntroduce = 8,
    ConvertItemToGold = 9,
    TheFashionShowHasBegun = 12,
    TheResultsAreInAndTheWinnersAre = 13,
}
