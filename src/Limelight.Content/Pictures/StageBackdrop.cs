/*
 * Paints the whole stage in code onto one 1920 by 1080 texture. Picture's painter works from back
 * to front: wall, floor, spotlights, curtains, then the valance that covers the curtains' tops.
 * Spotlights, curtains and the runway's edges are described for the left half only, and
 * OnBothSides repeats them mirrored. Shapes that cross the middle must be symmetrical about x 960
 * to match.
 */
using Limelight.Content.Pictures.Painting;
using SkiaSharp;
using static Limelight.Content.Pictures.Painting.Outlines;
using static Limelight.Content.Pictures.Palette;

namespace Limelight.Content.Pictures;

/// <summary>A lit stage between drawn curtains, painted as one opaque picture so that it costs a single layer.</summary>
public static class StageBackdrop
{
    private const int Width = 1920, Height = 1080, Horizon = 760;

    private static readonly Color Velvet = Color.Hex(0xf04a94);

    public static readonly Sprite Picture = new(new PaintedTexture("stage-backdrop", Width, Height, canvas =>
    {
        PaintWall(canvas);
        PaintFloor(canvas);
        OnBothSides(canvas, PaintSpotlights);
        OnBothSides(canvas, PaintCurtain);
        PaintValance(canvas);
    }));

    /// <summary>
    /// Mirrors about the centre, so x 300 lands on 1620. The painter runs twice and must leave the
    /// canvas as it found it, or its changes would carry into the mirrored pass.
    /// </summary>
    private static void OnBothSides(SKCanvas canvas, Action<SKCanvas> paintLeft)
    {
        paintLeft(canvas);
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Scale(-1, 1, Width / 2, 0);
        paintLeft(canvas);
    }

    private static void PaintWall(SKCanvas canvas)
    {
        canvas.Fade(Box(0, 0, Width, Horizon), Violet, Pink.Lighter(0.3f));
        canvas.Radiate(Circle(Width / 2, 440, 720), Blush.WithAlpha(0.85f), Blush.WithAlpha(0.3f), Blush.WithAlpha(0));
        var sparkle = Sketchbook.Pieces("sparkle-shape", White).First().Shape;
        // Positions depend only on the index, so the pattern is the same each time. Index 1 falls
        // near x 1449, y 399 at scale 0.318.
        for (var index = 0; index < 70; index++)
        {
            // Irrational steps spread the lights evenly without lining them up.
            var (x, y, scale) = (index * 0.7549f % 1 * Width, index * 0.5698f % 1 * (Horizon - 60), 0.2f + index * 0.618f % 0.5f);
            var (light, strength) = index % 2 == 0 ? (sparkle, 0.8f) : (Circle(0, 0, 52), 0.12f);
            canvas.Fill(light.Moved(SKMatrix.CreateScaleTranslation(scale, scale, x, y)), White.WithAlpha(strength));
        }
    }

    private static void PaintFloor(SKCanvas canvas)
    {
        canvas.Fade(Box(0, Horizon, Width, Height - Horizon), Lilac, Violet.Deeper(0.4f));
        canvas.Fade(Path($"M720 {Horizon}H1200L1620 {Height}H300Z"), White, Blush);
        OnBothSides(canvas, side =>
        {
            side.Stroke(Path($"M720 {Horizon + 4}L300 {Height + 4}M0 {Horizon}H720"), Gold, 10);
            // The gaps widen towards the viewer for perspective: 0.04, 0.14, 0.265 and so on to
            // 0.861, giving six bulbs a side.
            for (var step = 0.04f; step < 1; step = step * 1.25f + 0.09f)
            {
                var (x, y, radius) = (690 - 450 * step, Horizon + 6 + 310 * step, 7 + 10 * step);
                side.Radiate(Circle(x, y, radius * 3.2f), Butter, Butter.WithAlpha(0));
                side.Fill(Circle(x, y, radius), White);
            }
        });
    }

    private static void PaintSpotlights(SKCanvas canvas)
    {
        canvas.Fade(Path("M330 0H400L1200 800H660Z"), Butter.WithAlpha(0.6f), White.WithAlpha(0));
        canvas.Fade(Path("M690 0H740L620 760H300Z"), White.WithAlpha(0.35f), White.WithAlpha(0));
    }

    private static void PaintCurtain(SKCanvas canvas)
    {
        // The widest fold goes first, so that each narrower one overlaps it.
        for (var fold = 5; fold >= 0; fold--)
        {
            var (top, waist, hem) = (70 + fold * 66, 22 + fold * 20, 40 + fold * 36);
            var edge = $"M{top} 0C{top} 330 {waist + fold * 26} 540 {waist} 640Q{hem} 800 {hem} {Height}";
            // The fill that follows hides the inner half of this stroke; the outer 15 units remain
            // as a shadow on what lies behind.
            canvas.Stroke(Path(edge), Plum.WithAlpha(0.22f), 30);
            // The open edge is closed along the left side of the picture. Odd folds are lighter
            // than even ones, which sets neighbours apart.
            canvas.Fade(Path($"{edge}H0V0Z"), Velvet.Lighter(fold % 2 * 0.16f), Velvet.Deeper(0.75f - fold % 2 * 0.4f));
            canvas.Stroke(Path(edge), fold == 5 ? Gold : Blush.WithAlpha(0.3f), fold == 5 ? 10 : 5);
        }

        canvas.Draw("bow", 84, 660, 170, degrees: -12, fill: Gold);
    }

    private static void PaintValance(SKCanvas canvas)
    {
        const int Swag = 240;
        // Swag divides the width exactly, giving eight swags.
        for (var left = 0; left < Width; left += Swag)
        {
            var hem = $"M{left} 44q{Swag / 2} 130 {Swag} 0";
            canvas.Stroke(Path(hem), Plum.WithAlpha(0.25f), 32);
            // Closes above the picture and one unit past the left end, so neighbouring swags
            // overlap without a seam.
            canvas.Fade(Path($"{hem}V-2h{-Swag - 1}Z"), Velvet.Deeper(0.7f), Velvet.Lighter(0.15f));
            canvas.Stroke(Path($"M{left} 10q{Swag / 2} 120 {Swag} 0"), Blush.WithAlpha(0.3f), 5);
            canvas.Stroke(Path(hem), Gold, 10);
        }

        // Including the last position puts a star on each joint and at both ends, where half of it
        // is cut off.
        for (var x = 0; x <= Width; x += Swag)
            canvas.Draw("star", x, 46, 60);
    }
}
