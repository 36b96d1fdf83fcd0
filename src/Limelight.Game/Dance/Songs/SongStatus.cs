namespace Limelight.Game.Dance.Songs;

/// <summary>The badge on a song's row.</summary>
public enum SongStatus
{
    NONE = 0,
    NEW = 1,
    HOT = 2,
}
