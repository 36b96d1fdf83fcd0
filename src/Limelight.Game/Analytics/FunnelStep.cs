namespace Limelight.Game.Analytics;

/// <summary>The stations on the way from the first launch to the first dance, by the numbers that are reported.</summary>
public enum FunnelStep
{
    Loaded = 1,
    PlayStarted = 2,
    EquipHint = 3,
    ColourHint = 4,
    LookHint = 5,
    GoToHairHint = 6,
    PickHairHint = 7,
    GoToMakeUpHint = 8,
    PickMakeUpHint = 9,
    GoLiveHint = 10,
    SkippedToShow = 11,
    CheerHint = 12,
    StreamTimedOut = 13,
    FinalRanking = 14,
    DanceOffered = 15,
    JoinDanceHint = 16,
    PickSongHint = 17,
    DanceDressing = 18,
    DanceStarted = 19,
    DanceClaim = 20,
}
