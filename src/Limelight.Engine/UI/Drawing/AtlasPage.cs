using SkiaSharp;

namespace Limelight.Engine.UI.Drawing;

/// <summary>A square texture that is filled in shelves of pictures of like height.</summary>
internal sealed class AtlasPage(int side)
{
    private const int Gap = 2;
    private const int ShelfStep = 8;

    private readonly PatchedTexture _texture = new("interface atlas", side, side);
    private readonly List<(int Top, int Height, int Used)> _shelves = [];
    private int _freeTop = Gap;

    public int Side => side;

    /// <summary>Paints a picture into a free place; null when none is left.</summary>
    public AtlasSlot? TryAdd(int width, int height, Action<SKCanvas> paint)
    {
        var index = ShelfFor(width + Gap, height + Gap);
        if (index < 0)
            return null;

        var shelf = _shelves[index];
        var area = SKRectI.Create(shelf.Used, shelf.Top, width, height);
        _shelves[index] = shelf with { Used = area.Right + Gap };
        _texture.Patch(area, paint);
        return new(_texture, new Vector2(area.Left, area.Bottom) / side, new Vector2(area.Right, area.Top) / side);
    }

    private int ShelfFor(int width, int height)
    {
        height = (height + ShelfStep - 1) / ShelfStep * ShelfStep;
        var index = _shelves.FindIndex(shelf =>
            shelf.Height >= height && shelf.Height <= height * 1.4f && shelf.Used + width <= side);
        if (index >= 0 || _freeTop + height > side)
            return index;

        _shelves.Add((_freeTop, height, Gap));
        _freeTop += height;
        return _shelves.Count - 1;
    }
}
