/*
 * Paints the posters, product icons and ad mark with Skia, each as a PaintedTexture that holds a
 * callback to draw it. Paint lays out a poster from back to front: background, rays, drawing, name
 * and slogan; Ad then puts the mark on top. HouseAds asks for an icon and a poster per product,
 * while Billboards shows Boutique, which carries no mark.
 */
using Limelight.Content.Pictures;
using Limelight.Content.Pictures.Painting;
using Limelight.Content.Widgets;
using SkiaSharp;
using static Limelight.Content.Pictures.Painting.Outlines;

namespace Limelight.Content.Ads;

/// <summary>Paints the pictures that come with a house ad.</summary>
internal static class Posters
{
    private const int Width = 960, Height = 540;

    /// <summary>
    /// The texture is exactly as large as the pill that PaintMark draws, 96 by 56, so change both
    /// together.
    /// </summary>
    public static Texture Mark { get; } = new PaintedTexture("Ad mark", 96, 56, canvas => PaintMark(canvas, 0, 0));

    /// <summary>What a billboard shows while it has no ad.</summary>
    public static Texture Boutique { get; } =
        Poster("Boutique poster", canvas => Paint(canvas, "New Season", "Find the look that's you.", "dress", Palette.Lilac));

    public static Texture Ad(string name, string slogan, string drawing, Color color) => Poster(name, canvas =>
    {
        // The mark comes last, to lie over the finished poster. It starts at 960 - 116 = 844 and
        // is 96 wide, which leaves a margin of 20 on the right, the same as at the top.
        Paint(canvas, name, slogan, drawing, color);
        PaintMark(canvas, Width - 116, 20);
    });

    public static Texture Icon(string drawing, Color color) => new PaintedTexture(drawing, 192, 192, canvas =>
    {
        canvas.Fade(Box(0, 0, 192, 192, 44), color.Lighter(0.5f), color);
        canvas.Draw(drawing, 96, 96, 164);
    });

    /// <summary>
    /// Mipmaps keep a poster smooth where it is drawn far below its own size, as on a distant
    /// billboard.
    /// </summary>
    private static PaintedTexture Poster(string name, Action<SKCanvas> paint) =>
        new(name, Width, Height, paint) { HasMipmaps = true };

    private static void Paint(SKCanvas canvas, string name, string slogan, string drawing, Color color)
    {
        const float ProductX = 235, TextX = 690;
        canvas.Fade(Box(0, 0, Width, Height), color.Lighter(0.45f), color);
        PaintRays(canvas, ProductX, Height / 2f);
        canvas.Draw(drawing, ProductX, Height / 2f, 420, degrees: -6);

        // Splits the name at its last space: "Eau de Whiskers" becomes "Eau de" and "Whiskers". A
        // name without a space, for which LastIndexOf gives -1, stays on one line.
        var words = name.LastIndexOf(' ') is > 0 and var gap ? [name[..gap], name[(gap + 1)..]] : new[] { name };
        // Counts baselines up from the last line, which stays at 290 above the slogan: two lines
        // stand at 186 and 290, a single one at 290.
        foreach (var (index, line) in words.Index())
            PaintLine(canvas, line, TextX, 290 - 104 * (words.Length - 1 - index), 96, color);
        PaintLine(canvas, slogan, TextX, 380, 40, color);
    }

    private static void PaintRays(SKCanvas canvas, float x, float y)
    {
        const int Count = 12;
        // Undoes the translation and the rotations on leaving the method; without it the drawing
        // and the texts that follow would be displaced.
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Translate(x, y);
        for (var ray = 0; ray < Count; ray++)
        {
            // The rotations add up, 30 degrees a turn, so the same triangle is drawn all the way
            // round. It reaches 900 from the centre, beyond the farthest corner of the poster,
            // about 774 away.
            canvas.RotateDegrees(360f / Count);
            canvas.Fill(Path("M0 0L-120 -900H120Z"), Color.White.WithAlpha(0.16f));
        }
        canvas.Radiate(Circle(0, 0, 280), Color.White.WithAlpha(0.8f), Color.White.WithAlpha(0));
    }

    private static void PaintLine(SKCanvas canvas, string text, float x, float baseline, float size, Color background)
    {
        const float Room = 470;
        // Shrinks a line that is too wide and never enlarges one: a text 940 wide at size 96 is
        // set at 48. An empty text has no width, the division gives infinity, and the size stays.
        // The letters are then outlined anew at the final size.
        size *= MathF.Min(1, Room / Letters(text, x, baseline, size).TightBounds.Width);
        var letters = Letters(text, x, baseline, size);
        // The halo goes beneath the white letters, and its widths follow the final size, so
        // shrunken text keeps its proportions.
        canvas.Halo(letters, Texts.InkOn(background), size * 0.12f, size * 0.05f);
        canvas.Fill(letters, Color.White);
    }

    private static void PaintMark(SKCanvas canvas, float x, float y)
    {
        canvas.Fill(Box(x, y, 96, 56, 28), Palette.Plum);
        canvas.Fill(Letters("Ad", x + 48, y + 41, 36), Color.White);
    }
}
