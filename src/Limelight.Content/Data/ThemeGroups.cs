namespace Limelight.Content.Data;

/// <summary>The families of themes that an item can suit.</summary>
[Flags]
public enum ThemeGroups
{
    None = 0,
    Sweet = 1,
    Royal = 2,
    Street = 4,
    Summer = 8,
    Fantasy = 16,
    Rock = 32,
}
