namespace Limelight.Game.Rewards.Achievements;

/// <summary>The wins of one theme.</summary>
public sealed class AchievementProgress
{
    private const int Claimed = -1;

    public string ThemeName = "";

    /// <summary>Wins so far, or -1 once the prize has been claimed.</summary>
    public int CurrentTime;

    public bool IsClaimed => CurrentTime == Claimed;

    public void IncreaseCurrentTime() => CurrentTime++;

    public void ClaimThemeAchievement() => CurrentTime = Claimed;
}
