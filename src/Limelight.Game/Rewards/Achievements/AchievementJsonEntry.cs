namespace Limelight.Game.Rewards.Achievements;

/// <summary>One line of the text from which the achievement table can be authored.</summary>
public sealed class AchievementJsonEntry
{
    public string Theme = "", Model = "", Time = "";
}
