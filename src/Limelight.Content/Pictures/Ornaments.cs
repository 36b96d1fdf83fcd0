/*
 * Paints the effects and joystick parts as sprites of their own. Most are plain white shapes whose
 * detail lies in their alpha, so a tint colours them fully. Silhouette makes such a shape out of a
 * sketchbook drawing, while the others are built here from simple outlines.
 */
using Limelight.Content.Pictures.Painting;
using static Limelight.Content.Pictures.Painting.Outlines;

namespace Limelight.Content.Pictures;

/// <summary>Lights, particles and the parts of the walking stick. The white ones are meant to be tinted.</summary>
public static class Ornaments
{
    /// <summary>
    /// White even where it is clear, so a gradient that ends in it loses opacity without shifting
    /// towards grey.
    /// </summary>
    private static readonly Color Faded = Color.White.WithAlpha(0);

    /// <summary>
    /// The four colours are spread evenly from the centre to the radius of 128, so the light is
    /// fully clear where it meets the sprite's sides.
    /// </summary>
    public static readonly Sprite Glow = new("glow", new(256), canvas =>
        canvas.Radiate(Circle(128, 128, 128), Color.White, Color.White.WithAlpha(0.62f), Color.White.WithAlpha(0.18f), Faded));

    public static readonly Sprite Rays = new("rays", new(512), canvas =>
    {
        const int Count = 14;
        for (var ray = 0; ray < Count; ray++)
        {
            // The turns add up, 25.7 degrees at a time. A ray is about 13.5 degrees wide, which
            // leaves a gap of nearly the same size.
            canvas.RotateDegrees(360f / Count, 256, 256);
            // The gradient turns with the canvas, so each ray is opaque at the centre and clear at
            // its outer end.
            canvas.Fade(Path("M256 256L226 3H286Z"), Faded, Color.White);
        }
    });

    /// <summary>Opaque at the top and clear at the bottom.</summary>
    public static readonly Sprite Fade = new("fade", new(16, 256), canvas => canvas.Fade(Box(0, 0, 16, 256), Color.White, Faded));

    /// <summary>
    /// The stroke reaches 114 + 12 = 126, just inside the half width of 128, so its edge isn't cut
    /// off.
    /// </summary>
    public static readonly Sprite Ring = new("ring", new(256), canvas => canvas.Stroke(Circle(128, 128, 114), Color.White, 24));

    public static readonly Sprite StickBase = new("stick-base", new(300), canvas =>
    {
        var disc = Circle(150, 150, 142);
        canvas.Radiate(disc, Palette.Plum.WithAlpha(0.1f), Palette.Plum.WithAlpha(0.16f), Palette.Plum.WithAlpha(0.4f));
        canvas.Stroke(disc, Palette.White.WithAlpha(0.95f), 8);
        for (var side = 0; side < 4; side++)
        {
            // Quarter turns about the centre repeat one chevron for all four directions.
            canvas.RotateDegrees(90, 150, 150);
            canvas.Stroke(Path("M133 48L150 31L167 48"), Palette.White, 10);
        }
    });

    public static readonly Sprite StickKnob = Shapes.RoundButton(Palette.Blush, 132);

    public static readonly Sprite Confetti = new("confetti", new(64), canvas =>
        canvas.Fill(Path("M20 6Q36 12 48 8Q40 32 44 58Q30 52 16 56Q24 32 20 6Z"), Color.White));

    public static readonly Sprite Sparkle = Silhouette("sparkle-shape");
    public static readonly Sprite Heart = Silhouette("heart-shape");
    public static readonly Sprite Star = Silhouette("star-shape");
    public static readonly Sprite Note = Silhouette("note");

    private static Sprite Silhouette(string id) =>
        new(id, new(Sketchbook.Side), canvas =>
        {
            foreach (var piece in Sketchbook.Pieces(id, Color.White))
            {
                // The blurred copy spills a little past the solid one and softens its edge.
                canvas.Fill(piece.Shape, Color.White.WithAlpha(0.6f), blur: 2);
                canvas.Fill(piece.Shape, Color.White);
            }
        });
}
