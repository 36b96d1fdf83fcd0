using Limelight.Engine.Text;
using SkiaSharp;

namespace Limelight.Engine.UI.Drawing;

/// <summary>
/// Paints sprites and glyphs on demand, at about the size they have on screen, onto one page so that they are drawn together.
/// A full page gives way to a fresh one, on which only what is still shown gets painted again.
/// </summary>
internal sealed class Atlas
{
    private const int SmallPage = 2048;
    private const int LargePage = 4096;
    private const int LargestPicture = 4096;
    private const int MostLoosePictures = 16;
    private const int FramesAPageShouldLast = 300;

    private static readonly PerLaunch<Atlas> Shared = new(() => new Atlas());
    private static readonly Sprite White = new("white", new(4), canvas => canvas.DrawColor(SKColors.White));

    private readonly Dictionary<Request, AtlasSlot> _packed = [];
    private readonly Dictionary<Request, (AtlasSlot Slot, long LastUse)> _loose = [];
    private readonly App _app = App.Current;
    private AtlasPage _page = new(App.Current.ScreenSize.Y > Canvas.DesignSize.Y ? LargePage : SmallPage);
    private long _pageOpened = -FramesAPageShouldLast;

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

    private AtlasSlot Find(Request request)
    {
        if (_packed.TryGetValue(request, out var slot))
            return slot;
        return Math.Max(request.Width, request.Height) > _page.Side / 4 ? FindLoose(request) : Pack(request);
    }

    private AtlasSlot Pack(Request request)
    {
        if (_page.TryAdd(request.Width, request.Height, request.Paint) is { } slot)
            return _packed[request] = slot;

        // Quads already made this frame keep the old page alive, so it is replaced rather than wiped.
        _page = new AtlasPage(Frame - _pageOpened < FramesAPageShouldLast ? LargePage : _page.Side);
        _pageOpened = Frame;
        _packed.Clear();
        return Pack(request);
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
        return AtlasSlot.Whole(new PaintedTexture("interface picture", request.Width, request.Height, request.Paint));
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
