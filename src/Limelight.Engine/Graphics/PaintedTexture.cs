using SkiaSharp;

namespace Limelight.Engine.Graphics;

/// <summary>A texture drawn by code. Nothing is painted until the pixels are asked for, so a headless run pays nothing.</summary>
public sealed class PaintedTexture : Texture
{
    private readonly Action<SKCanvas> _paint;
    private Lazy<SKBitmap> _pixels;
    private Task? _painting;

    public PaintedTexture(string name, int width, int height, Action<SKCanvas> paint)
        : base(name, width, height) => (_paint, _pixels) = (paint, new(Paint));

    /// <summary>Painted within a frame, and so not worth its memory while it is out of sight.</summary>
    public bool IsPassing { get; init; }

    /// <summary>RGBA with premultiplied alpha. Any thread may ask.</summary>
    public SKBitmap Pixels => _pixels.Value;

    /// <summary>Hands the pixels over for good, so that no second copy is kept. If asked for again, they are painted again.</summary>
    public SKBitmap TakePixels()
    {
        _painting = null;
        return Interlocked.Exchange(ref _pixels, new(Paint)).Value;
    }

    /// <summary>Sets a worker to the pixels, once, and tells whether they are there. Asking for them waits for no free worker.</summary>
    public bool PaintAhead()
    {
        var pixels = _pixels;
        return pixels.IsValueCreated || (_painting ??= Task.Run(() => { _ = pixels.Value; })).IsCompleted;
    }

    private SKBitmap Paint()
    {
        var bitmap = new SKBitmap(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        _paint(canvas);
        return bitmap;
    }
}
