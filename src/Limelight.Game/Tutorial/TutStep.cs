namespace Limelight.Game.Tutorial;

/// <summary>The steps of the tutorial, by the numbers under which they are saved.</summary>
public static class TutStep
{
    public const int Start = 1;
    public const int Equip = 2;
    public const int Colour = 3;
    public const int Look = 4;
    public const int Walk = 5;
    public const int GoToHair = 6;
    public const int PickHair = 7;
    public const int GoToMakeUp = 8;
    public const int PickMakeUp = 9;
    public const int GoLive = 10;
    public const int Cheer = 11;
    public const int JoinDance = 12;
    public const int PickSong = 13;
}
