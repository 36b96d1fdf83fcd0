/*
 * Maps each theme's display name to a sprite of the symbol whose id is that name in lower case
 * with hyphens, so "Royal Ball" needs "royal-ball".
 */
using Limelight.Content.Pictures.Painting;

namespace Limelight.Content.Pictures;

/// <summary>The emblem of each theme.</summary>
public static class ThemeIcons
{
    public static readonly IReadOnlyDictionary<string, Sprite> ByName = new[]
    {
        "Candy Pop", "Tea Party", "Royal Ball", "Red Carpet", "City Chic", "Campus Day",
        "Beach Day", "Garden Party", "Fairy Tale", "Starlight", "Rock Star", "Neon Night",
    }.ToDictionary(theme => theme, theme => Sketchbook.Sprite(theme.ToLowerInvariant().Replace(' ', '-'), size: 192));
}
