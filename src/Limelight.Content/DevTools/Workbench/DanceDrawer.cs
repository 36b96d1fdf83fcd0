/*
 * Lays out a grid of dance keys, one row to a theme, with an idle key at the end. Each key carries
 * a TestAnimBtn that names its animation, and a press also sets the model's livestream flag from
 * the theme.
 */
using Limelight.Content.Pictures;
using Limelight.Game.Characters;
using Limelight.Game.DevTools.Debugging;

namespace Limelight.Content.DevTools.Workbench;

/// <summary>A button for each dance of each stream theme.</summary>
internal static class DanceDrawer
{
    private const int Levels = 5;

    /// <summary>
    /// Its length sets the number of themes: four colours and five levels make 20 dance keys.
    /// </summary>
    private static readonly Color[] ThemeColors = [Palette.Lilac, Palette.Gold, Palette.Sky, Palette.Orange];

    public static void AddTo(Bench bench)
    {
        // Names count from one and the fields from zero, so theme 1 and level 2 give "Theme
        // 2_Dance 3", shown as "2.3".
        var dances = from theme in Enumerable.Range(0, ThemeColors.Length)
                     from level in Enumerable.Range(0, Levels)
                     select Key(bench, ThemeColors[theme], new()
                     {
                         anim = $"Theme {theme + 1}_Dance {level + 1}",
                         displayAnimName = $"{theme + 1}.{level + 1}",
                         theme = theme,
                         index = level,
                     });
        bench.Drawer("Dances (theme.level)", columns: Levels).Holding(
            [.. dances, Key(bench, Palette.Mint, new() { anim = AnimationKey.IDLE_TREE, displayAnimName = "Idle" })]);
    }

    // The animator keeps to a dance only while it believes that she is on the air.
    private static SceneObject Key(Bench bench, Color color, TestAnimBtn dance) =>
        ToolKit.Key(dance.anim, color).With(dance).Does(() => bench.Model.SetBool(AnimationKey.LIVESTREAM, dance.theme >= 0));
}
