/*
 * Paints the curtain's three textures in code: plain velvet, velvet with a braided edge, and a
 * loop of the valance. PaintVelvet lays the folds and calls PaintHem once for each; the trimmed
 * cloth reuses it and adds its braid on top. Painting happens when a texture's Pixels are read,
 * which Prepare does early for all three.
 */
using Limelight.Content.Pictures.Painting;
using SkiaSharp;
using static Limelight.Content.Pictures.Painting.Outlines;

namespace Limelight.Content.Pictures;

/// <summary>The velvet and gold that the stage curtain is sewn from.</summary>
public static class Drapery
{
    /// <summary>
    /// Folds has to divide Width evenly, as the division is between integers: 280 / 2 gives folds
    /// of 140.
    /// </summary>
    private const int Width = 280, Height = 1100, Folds = 2, SwagWidth = 400, SwagHeight = 280;
    private static readonly Color Rose = Color.Hex(0xe8307f), Shadow = Color.Hex(0x7a1050), Sheen = Color.Hex(0xff7fb4);
    private static readonly Color OldGold = Color.Hex(0xd98a1c);

    public static readonly Sprite Velvet = new(new PaintedTexture("velvet", Width, Height, PaintVelvet));

    /// <summary>With a braid down its right edge.</summary>
    public static readonly Sprite TrimmedVelvet = new(new PaintedTexture("trimmed-velvet", Width, Height, canvas =>
    {
        PaintVelvet(canvas);
        // Blurred and 10 wider than the gold band painted next, so that a soft shadow shows on the
        // velvet beside it.
        canvas.Fill(Box(Width - 30, 0, 30, Height), Shadow.WithAlpha(0.5f), blur: 6);
        canvas.Fill(Box(Width - 20, 0, 20, Height), OldGold);
        // Each slanted stitch runs from x 265 to 275. Its round pen adds 4 on either side, which
        // keeps it inside the band from 260 to 280.
        for (var y = 0; y < Height; y += 16)
            canvas.Stroke(Path($"M{Width - 15} {y}l10 9"), Palette.Gold.Lighter(0.3f), 8);
    }));

    /// <summary>One loop of the valance, with half a tassel at each end.</summary>
    public static readonly Sprite Swag = new(new PaintedTexture("swag", SwagWidth, SwagHeight, PaintSwag));

    /// <summary>Paints the cloth ahead of the curtain's first fall.</summary>
    public static void Prepare()
    {
        // Reading Pixels is what makes the texture paint, so the value itself is dropped. A new
        // cloth must be added here to be ready in advance.
        foreach (var cloth in (Sprite[])[Velvet, TrimmedVelvet, Swag])
            _ = ((PaintedTexture)cloth.Texture!).Pixels;
    }

    private static void PaintVelvet(SKCanvas canvas)
    {
        const float Fold = Width / Folds;
        // Begins and ends with the same shade, so that the repeated gradient shows no seam where
        // two folds meet.
        SKColor[] shades = [Shadow, Rose.Deeper(0.5f), Rose, Sheen, Rose, Rose.Deeper(0.7f), Shadow];
        using var folds = SKShader.CreateLinearGradient(new(0, 0), new(Fold, 0), shades, SKShaderTileMode.Repeat);
        using var paint = new SKPaint { Shader = folds };
        canvas.DrawPaint(paint);
        for (var left = 0f; left < Width; left += Fold)
        {
            // Creases reach different depths, 520 in the first fold and 800 in the second, and
            // both stop above the hem.
            var crease = 520 + left * 2;
            canvas.Fill(Path($"M{left + 58} 0q14 300 8 {crease}q22 -260 26 {-crease}Z"), Shadow.WithAlpha(0.45f), blur: 7);
            PaintHem(canvas, left, Fold);
        }
        canvas.Fade(Box(0, 0, Width, 520), Palette.Night.WithAlpha(0.6f), Palette.Night.WithAlpha(0));
    }

    private static void PaintHem(SKCanvas canvas, float left, float width)
    {
        canvas.Stroke(Path(Sag(Height - 132)), Palette.Gold, 5);
        canvas.Fade(Path($"{Sag(Height - 84)}V{Height}H{left}Z"), OldGold, OldGold.Deeper(1));
        // The sine lightens the threads by up to 0.4 in the middle of a fold and hardly at all at
        // its sides, which makes the fringe look as round as the cloth.
        for (var x = left + 5; x < left + width; x += 10)
            canvas.Stroke(Path($"M{x} {Height - 70}v70"),
                Palette.Gold.Lighter(0.4f * MathF.Sin((x - left) / width * MathF.PI)), 5);
        // Painted after the threads to cover their upper ends. The narrower gold line sits 3
        // higher, which leaves a darker rim of 8 below it and 2 above.
        canvas.Stroke(Path(Sag(Height - 88)), OldGold, 30);
        canvas.Stroke(Path(Sag(Height - 91)), Palette.Gold, 20);

        // A quadratic curve dips half as far as its control point, so the hem hangs 13 lower in
        // the middle.
        string Sag(float y) => $"M{left} {y}q{width / 2} 26 {width} 0";
    }

    private static void PaintSwag(SKCanvas canvas)
    {
        // Closed above the canvas, so that only the lower edge of the blurred shadow is seen.
        canvas.Fill(Path($"{Loop(90, 290)}V-40H-20Z"), Palette.Night.WithAlpha(0.55f), blur: 10);
        canvas.Stroke(Path(Loop(72, 290)), OldGold, 30);
        canvas.Stroke(Path(Loop(68, 290)), Palette.Gold, 22);
        // From the largest fold to the smallest, as each covers the upper part of the one before.
        // Fold 4 hangs down to 62 + 280 / 2 = 202, fold 0 to 14 + 60 / 2 = 44.
        for (var fold = 4; fold >= 0; fold--)
        {
            var edge = Loop(14 + fold * 12, 60 + fold * 55);
            canvas.Fade(Path($"{edge}V-2H0Z"), Shadow, Color.Lerp(Rose, Sheen, 0.3f));
            canvas.Stroke(Path(edge), Shadow.WithAlpha(0.55f), 5);
        }
        // Centred on the canvas's side edges, which cut each tassel in half; swags hung side by
        // side complete them. The knot is painted over the gap between cord and skirt.
        foreach (var x in (int[])[0, SwagWidth])
        {
            canvas.Stroke(Path($"M{x} 60v90"), Palette.Gold, 8);
            canvas.Glaze(Path($"M{x - 12} 160h24l12 66q-24 12 -48 0Z"), Palette.Gold, bevel: 4);
            canvas.Glaze(Circle(x, 154, 17), Palette.Gold, bevel: 4);
            canvas.Draw("star", x, 58, 92);
        }

        static string Loop(float top, float sag) => $"M0 {top}q{SwagWidth / 2} {sag} {SwagWidth} 0";
    }
}
