/*
 * Paints square covers to one recipe: a two-colour sleeve, faint record grooves, a small motif in
 * each corner and a large emblem in the middle. The list supplies the symbols and colours, Cover
 * does the painting, and Scatter places the motifs. Grooves and motifs are clipped to the sleeve;
 * emblem and rim are painted afterwards, unclipped.
 */
using Limelight.Content.Pictures.Painting;
using SkiaSharp;
using static Limelight.Content.Pictures.Painting.Outlines;
using static Limelight.Content.Pictures.Palette;

namespace Limelight.Content.Pictures;

/// <summary>The record sleeves of the dance songs, in the order of the song list.</summary>
public static class SongCovers
{
    private const float Side = 256;

    public static readonly IReadOnlyList<Sprite> All =
    [
        Cover("candy-pop", Blush, Pink, "heart-shape"),
        Cover("mirror-ball", Gold, Violet, "sparkle-shape"),
        Cover("neon-sunset", Violet, Night, "star-shape"),
        Cover("palm", Butter, Coral, "blossom"),
        Cover("rock-star", Night, Pink, "bolt"),
        Cover("shoe", Silver, Night, "sparkle-shape"),
        Cover("crown", Lavender, Lilac, "note"),
        Cover("sneaker", Mint, Sky, "note"),
        Cover("comet", Sky, Violet, "star-shape"),
    ];

    private static Sprite Cover(string emblem, Color top, Color bottom, string motif) =>
        new($"cover-{emblem}", new(Side), canvas =>
        {
            var sleeve = Box(4, 4, Side - 8, Side - 8, 32);
            canvas.Fade(sleeve, top, bottom);
            using (new SKAutoCanvasRestore(canvas))
            {
                canvas.ClipPath(sleeve, antialias: true);
                // Steps of 44 with strokes of 22 make bands and gaps equally wide.
                for (var radius = 70; radius < Side; radius += 44)
                    canvas.Stroke(Circle(Side / 2, Side / 2, radius), White.WithAlpha(0.13f), 22);
                // Only the outline of the symbol's first piece is used, so a motif should be a
                // single shape; its own colour is ignored.
                Scatter(canvas, Sketchbook.Pieces(motif, White).First().Shape);
            }

            canvas.Draw(emblem, Side / 2, Side / 2, 176);
            canvas.Stroke(sleeve, White, 7);
        });

    /// <summary>
    /// X and Y place the top left corner of the scaled symbol: 0.55 makes it about 35 units wide,
    /// so the first spans x 16 to 51.
    /// </summary>
    private static void Scatter(SKCanvas canvas, SKPath motif)
    {
        (float X, float Y, float Scale)[] spots = [(16, 18, 0.55f), (208, 20, 0.4f), (206, 204, 0.55f), (18, 208, 0.38f)];
        foreach (var (x, y, scale) in spots)
            canvas.Fill(motif.Moved(SKMatrix.CreateScaleTranslation(scale, scale, x, y)), White.WithAlpha(0.8f));
    }
}
