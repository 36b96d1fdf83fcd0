namespace Limelight.Game.Items;

/// <summary>How well an item fits a theme. Any other score is a bad fit.</summary>
public static class ItemScore
{
    public const int Perfect = 5;
    public const int Good = 3;
}
