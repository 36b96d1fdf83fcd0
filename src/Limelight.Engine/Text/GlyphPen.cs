namespace Limelight.Engine.Text;

/// <summary>How a glyph's shape is grown when it is painted, in ems.</summary>
/// <param name="Spread">Outwards on all sides, with round corners.</param>
/// <param name="Drop">Downwards, as a solid shadow.</param>
internal readonly record struct GlyphPen(float Spread, float Drop = 0);
