/*
 * Holds the one list of themes and derives the groups, the names by group and the game's theme
 * data from it. Presets and streams refer to these names, so a renamed theme must be changed there
 * too.
 */
using Limelight.Content.Pictures;
using Limelight.Game.Play;

namespace Limelight.Content.Data;

/// <summary>The themes of a play. A new player meets the first five in this order.</summary>
public static class Themes
{
    public static readonly IReadOnlyList<(string Name, ThemeGroups Group)> All =
    [
        ("Candy Pop", ThemeGroups.Sweet),
        ("Royal Ball", ThemeGroups.Royal),
        ("Beach Day", ThemeGroups.Summer),
        ("Rock Star", ThemeGroups.Rock),
        ("Fairy Tale", ThemeGroups.Fantasy),
        ("City Chic", ThemeGroups.Street),
        ("Tea Party", ThemeGroups.Sweet),
        ("Red Carpet", ThemeGroups.Royal),
        ("Garden Party", ThemeGroups.Summer),
        ("Neon Night", ThemeGroups.Rock),
        ("Starlight", ThemeGroups.Fantasy),
        ("Campus Day", ThemeGroups.Street),
    ];

    /// <summary>
    /// In order of first appearance: Sweet, Royal, Summer, Rock, Fantasy, Street.
    /// </summary>
    public static IEnumerable<ThemeGroups> Groups => All.Select(theme => theme.Group).Distinct();

    /// <summary>
    /// Matches any of the combined flags: Royal | Fantasy gives Royal Ball, Fairy Tale, Red Carpet
    /// and Starlight. No theme may have the group None, because HasFlag is true for zero and it
    /// would match every call.
    /// </summary>
    public static List<string> NamesIn(ThemeGroups groups) =>
        [.. All.Where(theme => groups.HasFlag(theme.Group)).Select(theme => theme.Name)];

    public static ThemeSO Create() => new()
    {
        themeName = [.. All.Select(theme => theme.Name)],
        themes = [.. All.Select(theme => new ThemeSO.ThemeInfor(ThemeIcons.ByName[theme.Name], theme.Name))],
    };
}
