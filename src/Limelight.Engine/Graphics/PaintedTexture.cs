using SkiaSharp;

namespace Limelight.Engine.Graphics;

/// <summary>A texture drawn by code. Nothing is painted until the pixels are asked for, so a headless run pays nothing.</summary>
public sealed class PaintedTexture : Texture
{
    private readonly Lazy<SKBitmap> _pixels;

    public PaintedTexture(string name, int width, int height, Action<SKCanvas> paint)
        : base(name, width, height)
    {
        _pixels = new(() =>
        {
            var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
            using var canvas = new SKCanvas(bitmap);
            canvas.Clear();
            paint(canvas);
            return bitmap;
        });
    }

    /// <summary>RGBA with premultiplied alpha. Any thread may ask.</summary>
    public SKBitmap Pixels => _pixels.Value;
}
