namespace Limelight.Game.Rewards.Achievements;

/// <summary>The text from which the achievement table can be authored.</summary>
public sealed class AchievementJsonArray
{
    public AchievementJsonEntry[] entries = [];
}
