namespace Limelight.Engine.Text;

/// <summary>A character or an inline picture with its style. Its measures are in ems.</summary>
internal record struct Letter(int CodePoint, Typeface Face, Color? Color, bool IsUnderlined, int? Link)
{
    public Glyph? Glyph { get; init; }
    public Sprite? Sprite { get; init; }
    public float Advance { get; set; }
    public int Line { get; set; }

    /// <summary>From the start of its line.</summary>
    public float X { get; set; }
}
