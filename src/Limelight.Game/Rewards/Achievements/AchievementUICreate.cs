using Limelight.Game.Characters;
using Limelight.Game.Play;

namespace Limelight.Game.Rewards.Achievements;

/// <summary>Authors the achievement list: a row for each theme of the table that has a preset to win.</summary>
public sealed class AchievementUICreate : Component
{
    public required AchievementSO table;
    public required IReadOnlyList<CustomizeModelData> presets;
    public required Func<ThemeSO.ThemeInfor, SceneObject> buildRow;

    /// <summary>Makes the rows under this object, in the table's order.</summary>
    public List<AchievementUISelect> CreateRows() => [.. table.ThemesWithModels.Select(CreateRow)];

    private AchievementUISelect CreateRow(string themeName)
    {
        var modelId = table.ThemeDataModels.GetValueByKey(themeName);
        var row = buildRow(table.ThemeSO.themes.First(theme => theme.themeName == themeName)).Under(Transform)
            .Require<AchievementUISelect>();
        row.SetThemeName(themeName);
        row.SetModel(modelId, presets[modelId].thumbSpr);
        row.SetItems(presets[modelId].items);
        return row;
    }
}
