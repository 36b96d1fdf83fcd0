using Limelight.Game.Play;

namespace Limelight.Game.Rewards.Achievements;

/// <summary>Which preset outfit each theme's wins earn, and how many it takes.</summary>
public sealed class AchievementSO
{
    /// <summary>The model id of a theme that has no achievement.</summary>
    public const int NoModel = -1;

    public required ThemeSO ThemeSO;
    public required DictionaryLite<string, int> ThemeDataModels, ThemeDataTimes;

    public IEnumerable<string> ThemesWithModels =>
        ThemeDataTimes.Keys.Where(theme => ThemeDataModels.GetValueByKey(theme) != NoModel);
}
