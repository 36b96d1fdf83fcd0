using SkiaSharp;

namespace Limelight.Engine.Text;

/// <summary>One character's shape. Its measures are in ems from where it stands on the baseline, y up.</summary>
internal sealed class Glyph
{
    private const float Margin = 0.06f;

    private readonly SKPath _path;
    private readonly Rect _bounds;
    private readonly float _unitsPerEm;

    /// <param name="sideRoom">Space added on either side.</param>
    public Glyph(SKFont font, ushort id, float sideRoom)
    {
        (Id, _unitsPerEm, _path) = (id, font.Size, font.GetGlyphPath(id) ?? new SKPath());
        Advance = font.MeasureText([id]) / _unitsPerEm + 2 * sideRoom;
        _path.Offset(sideRoom * _unitsPerEm, 0);
        var box = _path.Bounds;
        _bounds = new(new Vector2(box.Left, -box.Bottom) / _unitsPerEm, new Vector2(box.Right, -box.Top) / _unitsPerEm);
    }

    public ushort Id { get; }
    public float Advance { get; }
    public bool IsBlank => _bounds.IsEmpty;

    public Rect BoundsWith(GlyphPen pen)
    {
        var growth = new Vector2(pen.Spread + Margin);
        return new(_bounds.Min - growth - Vector2.UnitY * pen.Drop, _bounds.Max + growth);
    }

    /// <summary>Paints it in white, so that its bounds fill an area of pixels.</summary>
    public void Paint(SKCanvas canvas, GlyphPen pen, Vector2 pixels)
    {
        var bounds = BoundsWith(pen);
        canvas.Scale(pixels.X / bounds.Width / _unitsPerEm, pixels.Y / bounds.Height / _unitsPerEm);
        canvas.Translate(-bounds.Min.X * _unitsPerEm, bounds.Max.Y * _unitsPerEm);

        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        paint.StrokeWidth = 2 * pen.Spread * _unitsPerEm;
        Stamp();
        if (pen.Drop > 0)
        {
            canvas.Translate(0, pen.Drop * _unitsPerEm);
            Stamp();
        }

        // Filled and stroked apart: in one pass, a wide stroke leaves holes where it crosses itself.
        void Stamp()
        {
            paint.IsStroke = false;
            canvas.DrawPath(_path, paint);
            paint.IsStroke = true;
            if (pen.Spread > 0)
                canvas.DrawPath(_path, paint);
        }
    }
}
