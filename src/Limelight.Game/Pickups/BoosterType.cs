namespace Limelight.Game.Pickups;

/// <summary>What a booster doubles.</summary>
public enum BoosterType
{
    Star = 0,
    Coin = 1,
}
