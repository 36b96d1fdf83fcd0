using SkiaSharp;

namespace Limelight.Engine.UI.Drawing;

/// <summary>A square part of a texture, which is filled in shelves of pictures of like height.</summary>
internal sealed class AtlasPage(PatchedTexture texture, int top)
{
    // Each picture brings a clear margin, which hides what was on the page before it was wiped.
    private const int Margin = 1;
    private const int ShelfStep = 8;

    private readonly List<(int Top, int Height, int Used)> _shelves = [];
    private int _usedHeight;

    private int Side => texture.Width;

    /// <summary>Has a picture painted into a free place; null when none is left.</summary>
    public AtlasSlot? TryAdd(int width, int height, Action<SKCanvas> paint)
    {
        var index = ShelfFor(width + 2 * Margin, height + 2 * Margin);
        if (index < 0)
            return null;

        var shelf = _shelves[index];
        var picture = new PaintedTexture("patch", width + 2 * Margin, height + 2 * Margin, canvas =>
        {
            canvas.Translate(Margin, Margin);
            canvas.ClipRect(SKRect.Create(width, height));
            paint(canvas);
        });
        picture.PaintAhead();
        texture.Patches.Enqueue((shelf.Used, shelf.Top, picture));
        _shelves[index] = shelf with { Used = shelf.Used + picture.Width };

        var corner = new Vector2(shelf.Used + Margin, shelf.Top + Margin);
        var size = new Vector2(texture.Width, texture.Height);
        return new(texture, (corner + new Vector2(0, height)) / size, (corner + new Vector2(width, 0)) / size);
    }

    public void Wipe()
    {
        _shelves.Clear();
        _usedHeight = 0;
    }

    private int ShelfFor(int width, int height)
    {
        height = (height + ShelfStep - 1) / ShelfStep * ShelfStep;
        var index = _shelves.FindIndex(shelf =>
            shelf.Height >= height && shelf.Height <= height * 1.4f && shelf.Used + width <= Side);
        if (index >= 0 || _usedHeight + height > Side)
            return index;

        _shelves.Add((top + _usedHeight, height, 0));
        _usedHeight += height;
        return _shelves.Count - 1;
    }
}
