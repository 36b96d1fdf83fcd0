using Limelight.Engine.Text;
using SkiaSharp;

namespace Limelight.Engine.UI.Drawing;

/// <summary>
/// Paints sprites and glyphs on demand, at about the size they have on screen, onto one texture so that they are drawn together.
/// Its two pages take turns: when one is full the other is wiped, and only what is still shown of that gets painted again.
/// </summary>
internal sealed class Atlas
{
    private const int SmallPage = 2048;
    private const int LargePage = 4096;
    private const int LargestPicture = 4096;
    private const int MostLoosePictures = 8;
    private const int FramesAPageShouldLast = 30;
    private const int MostHastyTurns = 3;

    private static readonly PerLaunch<Atlas> Shared = new(() => new Atlas());
    private static readonly Sprite White = new("white", new(4), canvas => canvas.DrawColor(SKColors.White));

    private readonly Dictionary<Request, (AtlasSlot Slot, AtlasPage Page)> _packed = [];
    private readonly Dictionary<Request, (AtlasSlot Slot, long LastUse)> _loose = [];
    private readonly App _app = App.Current;
    private int _side = App.Current.ScreenSize.Y > Canvas.DesignSize.Y ? LargePage : SmallPage;
    private AtlasPage _page;
    private AtlasPage _otherPage;
    private long _filledAt = long.MaxValue;
    private int _hastyTurns;
    private long _turnedAt;

    private Atlas() => (_page, _otherPage) = NewPages();

    public static Atlas Current => Shared.Value;

    /// <summary>A white point, so that plain colour does not break a batch.</summary>
    public AtlasSlot Solid => Find(new(White, 4, 4)).Part(new(0.5f), new(0.5f));

    private long Frame => _app.Overlay.Clock.FrameCount;

    public AtlasSlot SlotOf(Sprite sprite, Vector2 pixels)
    {
        if (sprite.Texture is { } texture)
            return AtlasSlot.Whole(texture);

        var longest = MathF.Max(pixels.X, pixels.Y);
        var density = MathF.Min(Oversampling(longest), _app.ScreenSize.X / longest);
        return Find(new(sprite, Stepped(pixels.X * density), Stepped(pixels.Y * density)));
    }

    public AtlasSlot SlotOf(Glyph glyph, GlyphPen pen, float pixelsPerEm)
    {
        var size = glyph.BoundsWith(pen).Size * Stepped(pixelsPerEm * Oversampling(pixelsPerEm * 2));
        return Find(new(glyph, (int)MathF.Ceiling(size.X), (int)MathF.Ceiling(size.Y), pen));
    }

    // Small pictures are painted finer than the screen, which keeps them crisp when they stand between pixels.
    private static float Oversampling(float pixels) => pixels < 100 ? 1.6f : 1;

    // Four sizes to each doubling, so that a picture that grows, or a window being resized, is seldom painted again.
    private static int Stepped(float pixels) =>
        (int)Math.Clamp(MathF.Ceiling(MathF.Pow(2, MathF.Ceiling(MathF.Log2(pixels) * 4) / 4)), 2, LargestPicture);

    // What finds no room stays loose for a frame, since the quads made so far may show either page.
    private AtlasSlot Find(Request request)
    {
        if (_filledAt < Frame)
            TurnPage();
        if (_packed.TryGetValue(request, out var known))
            return known.Slot;
        return (Math.Max(request.Width, request.Height) > _side / 4 ? null : Pack(request)) ?? FindLoose(request);
    }

    private AtlasSlot? Pack(Request request)
    {
        if (_page.TryAdd(request.Width, request.Height, request.Paint) is { } slot)
            return (_packed[request] = (slot, _page)).Slot;

        _filledAt = Frame;
        return null;
    }

    private void TurnPage()
    {
        _hastyTurns = Frame - _turnedAt < FramesAPageShouldLast ? _hastyTurns + 1 : 0;
        (_page, _otherPage, _filledAt, _turnedAt) = (_otherPage, _page, long.MaxValue, Frame);
        if (_hastyTurns >= MostHastyTurns && _side < LargePage)
        {
            _side = LargePage;
            (_page, _otherPage) = NewPages();
        }

        _page.Wipe();
        foreach (var (request, (_, page)) in _packed)
        {
            if (page != _otherPage)
                _packed.Remove(request);
        }
    }

    private (AtlasPage, AtlasPage) NewPages()
    {
        var texture = new PatchedTexture("interface atlas", _side, 2 * _side);
        return (new(texture, top: 0), new(texture, top: _side));
    }

    private AtlasSlot FindLoose(Request request)
    {
        var slot = _loose.TryGetValue(request, out var known) ? known.Slot : PaintLoose(request);
        _loose[request] = (slot, Frame);
        return slot;
    }

    private AtlasSlot PaintLoose(Request request)
    {
        // One that is on show stays whatever the count, or it would be painted again every frame.
        foreach (var (old, (_, lastUse)) in _loose.OrderByDescending(entry => entry.Value.LastUse).Skip(MostLoosePictures))
        {
            if (lastUse < Frame - 1)
                _loose.Remove(old);
        }

        var picture = new PaintedTexture("interface picture", request.Width, request.Height, request.Paint) { IsPassing = true };
        picture.PaintAhead();
        return AtlasSlot.Whole(picture);
    }

    private readonly record struct Request(object Picture, int Width, int Height, GlyphPen Pen = default)
    {
        public void Paint(SKCanvas canvas)
        {
            if (Picture is Sprite sprite)
            {
                canvas.Scale(Width / sprite.Size.X, Height / sprite.Size.Y);
                sprite.Paint!(canvas);
            }
            else
                ((Glyph)Picture).Paint(canvas, Pen, new(Width, Height));
        }
    }
}
