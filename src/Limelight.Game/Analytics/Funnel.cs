namespace Limelight.Game.Analytics;

/// <summary>The one path of the funnel that the game reports on.</summary>
public static class Funnel
{
    public const int Path = 2;

    public static void Reach(FunnelStep step) => MyGAManager.InstanceOrNull?.LogCheckPoint(Path, (int)step);
}
