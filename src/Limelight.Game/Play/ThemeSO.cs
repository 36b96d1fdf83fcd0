namespace Limelight.Game.Play;

/// <summary>The themes that a play can draw. The two lists are parallel, and the first five are the basic themes.</summary>
public sealed class ThemeSO
{
    public List<string> themeName = [];
    public List<ThemeInfor> themes = [];

    public Sprite? GetIcon(string themeName) => themes.Find(theme => theme.themeName == themeName)?.themeIcon;

    public sealed record ThemeInfor(Sprite themeIcon, string themeName);
}
