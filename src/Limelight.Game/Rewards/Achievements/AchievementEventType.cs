namespace Limelight.Game.Rewards.Achievements;

/// <summary>The kinds of <see cref="AchievementEvent"/>.</summary>
public enum AchievementEventType
{
    WinTheme = 0,
    GainAchievement = 1,
    EquipAchievement = 2,
    EquipModelCustomize = 3,
}
