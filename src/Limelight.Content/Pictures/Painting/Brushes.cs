using SkiaSharp;

namespace Limelight.Content.Pictures.Painting;

/// <summary>The strokes that every picture is painted with.</summary>
internal static class Brushes
{
    public static void Fill(this SKCanvas canvas, SKPath shape, Color color, float blur = 0)
    {
        using var softness = blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur) : null;
        using var paint = new SKPaint { IsAntialias = true, Color = color, MaskFilter = softness };
        canvas.DrawPath(shape, paint);
    }

    /// <summary>Fills with a gradient from the shape's top to its bottom.</summary>
    public static void Fade(this SKCanvas canvas, SKPath shape, Color top, Color bottom)
    {
        var bounds = shape.TightBounds;
        SKColor[] colors = [top, bottom];
        using var shader =
            SKShader.CreateLinearGradient(new(0, bounds.Top), new(0, bounds.Bottom), colors, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = shader };
        canvas.DrawPath(shape, paint);
    }

    /// <summary>Fills with a gradient that runs outwards from the middle of the shape.</summary>
    public static void Radiate(this SKCanvas canvas, SKPath shape, params Color[] colors)
    {
        var bounds = shape.TightBounds;
        var stops = Array.ConvertAll(colors, color => (SKColor)color);
        using var shader =
            SKShader.CreateRadialGradient(new(bounds.MidX, bounds.MidY), bounds.Width / 2, stops, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = shader };
        canvas.DrawPath(shape, paint);
    }

    public static void Stroke(this SKCanvas canvas, SKPath shape, Color color, float width)
    {
        using var pen = Pen(width);
        pen.Color = color;
        canvas.DrawPath(shape, pen);
    }

    /// <summary>Fills the shape and a margin round it, lowered by <paramref name="drop"/>.</summary>
    public static void Halo(this SKCanvas canvas, SKPath shape, Color color, float margin, float drop = 0)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Translate(0, drop);
        canvas.Fill(shape, color);
        canvas.Stroke(shape, color, margin * 2);
    }

    /// <summary>Paints a shape like a boiled sweet: lit along its upper edge, shaded along its lower one.</summary>
    public static void Glaze(this SKCanvas canvas, SKPath shape, Color color, float bevel)
    {
        canvas.Fade(shape, color.Lighter(0.32f), color.Deeper(0.12f));
        var shade = Color.Lerp(color, Palette.Lilac, 0.3f * color.B * color.G).Deeper(0.62f);
        canvas.Edge(shape, shade.WithAlpha(0.6f), new(-bevel * 0.45f, -bevel * 1.25f));
        canvas.Edge(shape, Color.White.WithAlpha(0.25f + 0.35f * color.G), new(bevel * 0.4f, bevel * 0.8f));
    }

    /// <summary>Paints a painted sprite at a width, from its top left corner.</summary>
    public static void Stamp(this SKCanvas canvas, Sprite sprite, float left, float top, float width)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Translate(left, top);
        canvas.Scale(width / sprite.Size.X);
        sprite.Paint!(canvas);
    }

    public static SKPaint Pen(float width) => new()
    {
        IsAntialias = true,
        IsStroke = true,
        StrokeWidth = width,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
    };

    /// <summary>Colours the sliver of a shape that its shifted self leaves uncovered.</summary>
    private static void Edge(this SKCanvas canvas, SKPath shape, Color color, SKPoint shift)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        using var shifted = new SKPath(shape);
        shifted.Transform(SKMatrix.CreateTranslation(shift.X, shift.Y));
        canvas.ClipPath(shifted, SKClipOperation.Difference, antialias: true);
        canvas.Fill(shape, color);
    }
}
