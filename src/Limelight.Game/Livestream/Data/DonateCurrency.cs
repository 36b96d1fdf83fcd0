namespace Limelight.Game.Livestream.Data;

/// <summary>What a donation is made in.</summary>
public enum DonateCurrency
{
    NONE,
    MONEY,
    HEART,
}
