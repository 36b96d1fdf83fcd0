using Limelight.Content.Pictures;
using Limelight.Game.Play;

namespace Limelight.Content.Data;

/// <summary>The themes of a play. A new player meets the first five in this order.</summary>
public static class Themes
{
    public static readonly IReadOnlyList<(string Name, ThemeGroup Group)> All =
    [
        ("Candy Pop", ThemeGroup.Sweet),
        ("Royal Ball", ThemeGroup.Royal),
        ("Beach Day", ThemeGroup.Summer),
        ("Rock Star", ThemeGroup.Rock),
        ("Fairy Tale", ThemeGroup.Fantasy),
        ("City Chic", ThemeGroup.Street),
        ("Tea Party", ThemeGroup.Sweet),
        ("Red Carpet", ThemeGroup.Royal),
        ("Garden Party", ThemeGroup.Summer),
        ("Neon Night", ThemeGroup.Rock),
        ("Starlight", ThemeGroup.Fantasy),
        ("Campus Day", ThemeGroup.Street),
    ];

    public static List<string> NamesIn(params ThemeGroup[] groups) =>
        [.. All.Where(theme => groups.Contains(theme.Group)).Select(theme => theme.Name)];

    public static ThemeSO Create() => new()
    {
        themeName = [.. All.Select(theme => theme.Name)],
        themes = [.. All.Select(theme => new ThemeSO.ThemeInfor(ThemeIcons.ByName[theme.Name], theme.Name))],
    };
}
