namespace Limelight.Game.Livestream.Data;

/// <summary>The imported chat lines of one theme.</summary>
public sealed class ThemeDataJsonEntry
{
    public string Theme = "";
    public string[] Comments = [];
}
