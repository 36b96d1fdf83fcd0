namespace Limelight.Game.Items;

/// <summary>How something is obtained.</summary>
public enum UnlockBy
{
    Free = 0,
    Gold = 1,
    Ads = 2,
    Achievement = 3,
}
