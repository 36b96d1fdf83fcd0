namespace Limelight.Game.Rewards.Achievements;

/// <summary>The saved wins of each theme that has an achievement.</summary>
public sealed class AchievementData
{
    public List<AchievementProgress> ProgresssList = [];

    public bool IsComplete =>
        ProgresssList.Count > 0 && ProgresssList.TrueForAll(progress => progress is { ThemeName.Length: > 0 });
}
