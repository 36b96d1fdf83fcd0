namespace Limelight.Game.Livestream.Data;

/// <summary>The shape of a text from which chat lines can be imported.</summary>
public sealed class ThemeDataJsonArray
{
    public ThemeDataJsonEntry[] entries = [];
}
