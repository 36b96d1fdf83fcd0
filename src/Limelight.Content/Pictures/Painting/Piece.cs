using SkiaSharp;

namespace Limelight.Content.Pictures.Painting;

/// <summary>One coloured shape of a drawing. A solid piece is outlined and glazed; any other is flat detail.</summary>
internal sealed record Piece(SKPath Shape, Color Color, bool IsSolid = true)
{
    /// <summary>Paints pieces in the house style: a heavy line round the whole, finer ones between the pieces.</summary>
    public static void Paint(SKCanvas canvas, IReadOnlyList<Piece> pieces, float line = 1)
    {
        foreach (var piece in pieces.Where(piece => piece.IsSolid))
            canvas.Halo(piece.Shape, Palette.Plum, 2.3f * line, drop: 0.5f * line);

        foreach (var (shape, color, isSolid) in pieces)
        {
            if (!isSolid)
            {
                canvas.Fill(shape, color);
                continue;
            }

            var bounds = shape.TightBounds;
            canvas.Stroke(shape, Color.Lerp(color.Deeper(1), Palette.Plum, 0.72f), 2.2f * line);
            canvas.Glaze(shape, color, bevel: Math.Min(1.9f * line, Math.Min(bounds.Width, bounds.Height) * 0.09f));
        }
    }
}
