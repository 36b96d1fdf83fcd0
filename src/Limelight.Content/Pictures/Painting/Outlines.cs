/*
 * Builds the Skia paths that the rest of the painting code fills, strokes and places. Simple
 * shapes come from SVG data or a path builder, and text comes from the bold font. Thickened,
 * Swollen and Moved derive a new path and leave the one they are given unchanged.
 */
using Limelight.Engine.Text;
using SkiaSharp;

namespace Limelight.Content.Pictures.Painting;

/// <summary>Makes the paths that brushes fill.</summary>
internal static class Outlines
{
    /// <summary>
    /// Skia answers null for data it can't parse; the exception shows the faulty text at once.
    /// </summary>
    public static SKPath Path(string svgData) =>
        SKPath.ParseSvgPathData(svgData) ?? throw new FormatException($"Not a path: {svgData}");

    public static SKPath Circle(float x, float y, float radius) => Oval(x, y, radius, radius);

    public static SKPath Oval(float x, float y, float radiusX, float radiusY)
    {
        using var builder = new SKPathBuilder();
        builder.AddOval(new(x - radiusX, y - radiusY, x + radiusX, y + radiusY));
        return builder.Detach();
    }

    public static SKPath Box(float x, float y, float width, float height, float radius = 0)
    {
        using var builder = new SKPathBuilder();
        builder.AddRoundRect(SKRect.Create(x, y, width, height), radius, radius);
        return builder.Detach();
    }

    /// <summary>Plump letters, centred on <paramref name="x"/> and standing on <paramref name="baseline"/>.</summary>
    public static SKPath Letters(string text, float x, float baseline, float size)
    {
        using var font = new SKFont(Fonts.Bold, size) { LinearMetrics = true, Hinting = SKFontHinting.None };
        // Extra space between letters, 3.64 for a size of 104. The total is counted into the width
        // before halving, so the spaced word remains centred.
        var tracking = size * 0.035f;
        var starts = font.GetGlyphPositions(text, new(x - (font.MeasureText(text) + tracking * (text.Length - 1)) / 2, baseline));
        // Adds one more space for each letter passed. This expects one glyph for each char of the
        // text.
        for (var index = 0; index < starts.Length; index++)
            starts[index].X += tracking * index;

        using var letters = font.GetTextPath(text, starts);
        // The swelling reaches slightly below the baseline too, by 1.77 at a size of 104.
        return letters.Swollen(size * 0.017f);
    }

    /// <summary>The area that a round pen covers along the path.</summary>
    public static SKPath Thickened(this SKPath line, float width)
    {
        using var pen = Brushes.Pen(width);
        return pen.GetFillPath(line, 8f);
    }

    /// <summary>The shape grown by a margin, which also rounds its corners.</summary>
    public static SKPath Swollen(this SKPath shape, float margin)
    {
        // A stroke lies half inside the outline, so the pen is twice the margin. Filling as well
        // keeps the result from being a hollow band.
        using var pen = Brushes.Pen(margin * 2);
        pen.Style = SKPaintStyle.StrokeAndFill;
        return pen.GetFillPath(shape, 8f);
    }

    public static SKPath Moved(this SKPath shape, SKMatrix placement)
    {
        var moved = new SKPath(shape);
        moved.Transform(placement);
        return moved;
    }
}
