/*
 * Draws the text that Typeset has laid out, in two passes over the same letters: first the
 * outlines with their shadow, then the letters with their sprites and underlines. Shapes are
 * measured in ems about each letter's place on the baseline, and Place takes them to the element's
 * space.
 */
using Limelight.Engine.Text;

namespace Limelight.Engine.UI;

public sealed partial class Label
{
    // In ems.
    private const float UnderlineTop = -0.1f, UnderlineBottom = -0.17f, ShadowDrop = 0.07f;

    private protected override void Draw(CanvasPainter painter, float density)
    {
        // Has to come first, as it brings the letters, the lines and _shownSize up to date.
        Typeset();
        var pixelsPerEm = _shownSize * density;

        // Every outline goes down before any letter, or each would cut into its neighbour.
        if (Outline.A > 0)
        {
            // Overlapping outlines add up, so they fade faster than the letters do.
            var ink = Outline.WithAlpha(Outline.A * Alpha * Alpha * painter.Opacity);
            // With Alpha at a half, the ink is down to a quarter.
            foreach (var letter in _content.Letters)
                DrawGlyph(painter, letter, new(letter.Face.Spread + OutlineWidth, ShadowDrop), ink, pixelsPerEm);
        }

        foreach (var letter in _content.Letters)
        {
            // A letter's own colour replaces the label's but still fades with it.
            var color = letter.Color is { } own ? own.WithAlpha(own.A * Alpha) : Color;
            DrawGlyph(painter, letter, new(letter.Face.Spread), color, pixelsPerEm);
            if (letter.Sprite is { } sprite)
            {
                var area = Place(letter, CellOf(letter, RichText.SpriteHeight));
                painter.Draw(area, painter.Atlas.SlotOf(sprite, area.Size * density), Color.White.WithAlpha(Alpha));
            }
            // A letter that starts at or beyond its line's measured width gets no stroke.
            if (letter.IsUnderlined && letter.X < _lines.Widths[letter.Line])
            {
                // Each stroke is as wide as its letter's advance, so those of neighbours meet in
                // one line.
                var stroke = new Rect(new(0, UnderlineBottom), new(letter.Advance, UnderlineTop));
                painter.Draw(Place(letter, stroke), painter.Atlas.Solid, color);
            }
        }
    }

    private void DrawGlyph(CanvasPainter painter, in Letter letter, GlyphPen pen, Color color, float pixelsPerEm)
    {
        if (letter.Glyph is { IsBlank: false } glyph)
            painter.Draw(Place(letter, glyph.BoundsWith(pen)), painter.Atlas.SlotOf(glyph, pen, pixelsPerEm), color);
    }
}
