using Limelight.Game.Items;

namespace Limelight.Content.Data;

/// <summary>What it takes to get something.</summary>
public readonly record struct Terms(UnlockBy UnlockBy, int Price)
{
    public static Terms Free => new(UnlockBy.Free, 0);

    /// <summary>An ad's reward is charged its price as well, so it has none.</summary>
    public static Terms Ad => new(UnlockBy.Ads, 0);

    public static Terms Gold(int price) => new(UnlockBy.Gold, price);
}
