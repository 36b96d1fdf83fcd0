using SkiaSharp;

namespace Limelight.Engine.Graphics;

/// <summary>A texture that is painted piece by piece while in use. The renderer uploads only what changed.</summary>
public sealed class PatchedTexture : Texture
{
    private SKRectI _changed;

    public PatchedTexture(string name, int width, int height)
        : base(name, width, height)
    {
        Pixels = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        Pixels.Erase(SKColors.Empty);
    }

    /// <summary>RGBA with premultiplied alpha.</summary>
    public SKBitmap Pixels { get; }

    /// <summary>Paints within an area, whose top left corner is the origin.</summary>
    public void Patch(SKRectI area, Action<SKCanvas> paint)
    {
        using var canvas = new SKCanvas(Pixels);
        canvas.ClipRect(area);
        canvas.Translate(area.Left, area.Top);
        paint(canvas);
        _changed = _changed.IsEmpty ? area : SKRectI.Union(_changed, area);
    }

    /// <summary>The area painted since this was last asked; empty when there is none.</summary>
    public SKRectI TakeChanges()
    {
        (var changed, _changed) = (_changed, SKRectI.Empty);
        return changed;
    }
}
