using SkiaSharp;

namespace Limelight.Engine.Graphics;

/// <summary>A texture that is painted on while it is in use, as an atlas is. It belongs to the main thread.</summary>
public sealed class LiveTexture(string name, int width, int height) : Texture(name, width, height)
{
    private SKRectI _changed;

    /// <summary>RGBA with premultiplied alpha, clear at first.</summary>
    public SKBitmap Pixels => field ??= CreateClear();

    public void MarkChanged(SKRectI area) => _changed = _changed.IsEmpty ? area : SKRectI.Union(_changed, area);

    /// <summary>The area that was painted since this was last asked.</summary>
    public SKRectI TakeChanges()
    {
        var changed = SKRectI.Intersect(_changed, new SKRectI(0, 0, Width, Height));
        _changed = SKRectI.Empty;
        return changed;
    }

    private SKBitmap CreateClear()
    {
        var bitmap = new SKBitmap(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        bitmap.Erase(SKColors.Transparent);
        return bitmap;
    }
}
