using System.Collections.Concurrent;
using SkiaSharp;

namespace Limelight.Engine.Text;

/// <summary>The glyphs and spacing of one weight of the font, in ems.</summary>
internal sealed class Typeface
{
    public const float CapHeight = 0.727f;

    private const int DivisionSlash = 0x2215;
    private const int FractionSlash = 0x2044;

    private static readonly Lazy<Typeface>[] ByWeight =
    [
        new(() => new(Fonts.Regular)),
        new(() => new(Fonts.SemiBold)),
        new(() => new(Fonts.Bold)),
        new(() => new(Fonts.Bold) { Spread = 0.0225f }),
    ];

    private readonly ConcurrentDictionary<int, Glyph?> _glyphs = new();
    private readonly SKFont _font;
    private readonly KerningTable _kerning;

    private Typeface(SKTypeface face)
    {
        _font = new SKFont(face, 256) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true };
        _kerning = new KerningTable(face);
    }

    /// <summary>How far its glyphs are fattened on every side.</summary>
    public float Spread { get; private init; }

    public static Typeface Of(FontWeight weight) => ByWeight[(int)weight].Value;

    /// <summary>Null for a character that the font lacks.</summary>
    public Glyph? GlyphOf(int codePoint) => _glyphs.GetOrAdd(codePoint, static (code, face) => face.Load(code), this);

    public float Kerning(Glyph left, Glyph right) => _kerning.Between(left.Id, right.Id);

    private Glyph? Load(int codePoint)
    {
        // The font has no division slash, and its fraction slash is cut to tuck under small figures.
        var (drawnAs, sideRoom) = codePoint == DivisionSlash ? (FractionSlash, 0.16f) : (codePoint, 0);
        lock (_font)
            return _font.GetGlyph(drawnAs) is > 0 and var id ? new(_font, id, sideRoom) : null;
    }
}
