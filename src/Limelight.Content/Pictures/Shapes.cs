/*
 * Draws the stretchable parts of the interface in code, from layered fills, fades and strokes. The
 * fixed pictures are static fields; the others come from factory methods that hand a size, a
 * border and a painter to Make, which caches the sprite. The border marks the edges that keep
 * their shape when a sprite is stretched, so it has to enclose the corners and leave a plain strip
 * between. Both kinds of button share PaintKey.
 */
using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using Limelight.Content.Pictures.Painting;
using SkiaSharp;
using static Limelight.Content.Pictures.Painting.Outlines;

namespace Limelight.Content.Pictures;

/// <summary>The sliced backgrounds that widgets are made of. Equal requests share one sprite.</summary>
public static class Shapes
{
    /// <summary>
    /// Measure is the radius, height or diameter asked for, or 0 where the size is fixed. Anything
    /// else that changes a picture would have to join the key, or different requests would get the
    /// same sprite.
    /// </summary>
    private static readonly ConcurrentDictionary<(string Kind, Color Color, float Measure), Sprite> Made = new();

    /// <summary>A white rectangle, to be tinted.</summary>
    public static readonly Sprite Square = new("square", new(8), canvas => canvas.DrawColor(SKColors.White)) { Border = new(3) };

    /// <summary>A white disc, to be tinted.</summary>
    public static readonly Sprite Disc = new("disc", new(256), canvas => canvas.Fill(Circle(128, 128, 127), Color.White));

    /// <summary>The golden frame round a chosen card.</summary>
    public static readonly Sprite Selection = new("selection", new(112), canvas =>
    {
        // One path is stroked three times, ever narrower, leaving 3 units of plum and 3.5 of gold
        // on each side of the butter line.
        var frame = Box(9, 9, 94, 94, 30);
        canvas.Stroke(frame, Palette.Plum, 16);
        canvas.Stroke(frame, Palette.Gold, 10);
        canvas.Stroke(frame, Palette.Butter, 3);
    })
    { Border = new(44) };

    /// <summary>A speech bubble whose tail points down at its left.</summary>
    public static readonly Sprite Bubble = new("bubble", new(140, 112), canvas =>
    {
        // The tail meets the body between x 48 and 74, inside the border of 80, so stretching does
        // not distort it.
        var bubble = Path("M38 6H102Q134 6 134 38V52Q134 84 102 84H74L42 103L48 84H38Q6 84 6 52V38Q6 6 38 6Z");
        canvas.Halo(bubble, Palette.Plum, 4, drop: 1);
        canvas.Glaze(bubble, Palette.White, bevel: 4);
    })
    { Border = new(80, 42, 42, 64) };

    /// <summary>A white box with round corners, to be tinted.</summary>
    public static Sprite Rounded(float radius) =>
        Make(Color.White, radius, new(radius * 2 + 8), new(radius + 2), (canvas, size) =>
            canvas.Fill(Box(0, 0, size.X, size.Y, radius), Color.White));

    /// <summary>A glossy key that stretches sideways.</summary>
    public static Sprite Button(Color color, float height = 110) =>
        Make(color, height, new(height * 1.2f, height), new(height * 0.55f, 0), (canvas, size) =>
            PaintKey(canvas, size, color, radius: height * 0.34f));

    /// <summary>
    /// With a radius of half the diameter the key is a circle, and it has no border because there
    /// is no straight part to stretch.
    /// </summary>
    public static Sprite RoundButton(Color color, float diameter = 120) =>
        Make(color, diameter, new(diameter), default, (canvas, size) => PaintKey(canvas, size, color, radius: diameter / 2));

    /// <summary>A flat capsule with a white rim, for counters and tags.</summary>
    public static Sprite Pill(Color color, float height = 64) =>
        Make(color, height, new(height + 8, height), new(height / 2 + 2, 0), (canvas, size) =>
        {
            // Small pills get a thinner rim: 3 at a height of 42, but 4 from 56 upwards.
            var rim = Math.Min(4, height / 14);
            // Inset by half the rim, so that the stroke's outer edge meets the sprite's edge
            // instead of being cut off.
            var pill = Box(rim / 2, rim / 2, size.X - rim, height - rim, (height - rim) / 2);
            canvas.Fade(pill, color.Deeper(0.3f), color);
            canvas.Stroke(pill, Palette.White, rim);
        });

    /// <summary>The glossy filling of a bar.</summary>
    public static Sprite Bar(Color color, float height = 40) =>
        Make(color, height, new(height + 8, height), new(height / 2 + 2, 0), (canvas, size) =>
        {
            canvas.Fade(Box(0, 0, size.X, height, height / 2), color.Lighter(0.25f), color.Deeper(0.35f));
            // The streak crosses the middle strip and so stretches with the bar: at height 40 it
            // runs from x 10.4 to 37.6 of 48.
            var streak = Box(height * 0.26f, height * 0.14f, size.X - height * 0.52f, height * 0.22f, height * 0.11f);
            canvas.Fill(streak, Shine(0.55f));
        });

    /// <summary>A tile for one entry of a list.</summary>
    public static Sprite Card(Color color) =>
        Make(color, 0, new(96, 128), new(36, 36, 36, 44), (canvas, _) =>
        {
            // The face ends at y 117; a halo of 4 dropped by 7 then reaches exactly 128, the
            // sprite's height.
            var face = Box(4, 4, 88, 113, 26);
            canvas.Halo(face, Color.Lerp(color.Deeper(1), Palette.Mauve, 0.55f), 4, drop: 7);
            canvas.Halo(face, Palette.White, 4);
            canvas.Fade(face, color.Lighter(0.55f), color);
        });

    /// <summary>A hollow in a panel, for a list or an empty slot.</summary>
    public static Sprite Well(Color color) =>
        Make(color, 0, new(80), new(36), (canvas, _) =>
        {
            // The second box starts 6 units lower, so the darker one shows only as a shadow along
            // the top edge.
            canvas.Fill(Box(0, 0, 80, 80, 28), color.Deeper(0.55f));
            canvas.Fill(Box(0, 6, 80, 74, 28), color);
        });

    /// <summary>A cream sheet in a coloured frame.</summary>
    public static Sprite Panel(Color color) =>
        Make(color, 0, new(176, 240), new(80, 80, 80, 92), (canvas, _) =>
        {
            // The frame ends at y 224, which leaves 16 units for the outline of 5 and its drop of
            // 10.
            var frame = Box(6, 6, 164, 218, 58);
            canvas.Halo(frame, Palette.Plum, 5, drop: 10);
            canvas.Halo(frame, Palette.Plum, 5);
            // Lies between the two plum outlines and the face, showing below the frame as a lip 9
            // units thick.
            canvas.Halo(frame, color.Deeper(0.8f), 0, drop: 9);
            canvas.Glaze(frame, color, bevel: 4);
            var sheet = Box(22, 22, 132, 186, 43);
            canvas.Halo(sheet, color.Deeper(0.6f), 3, drop: -1);
            canvas.Fade(sheet, Palette.Cream, Color.Lerp(Palette.Cream, color, 0.14f));
        });

    /// <summary>A banner with folded tails that stretches sideways; its face is the upper five sixths.</summary>
    public static Sprite Ribbon(Color color, float height = 132) =>
        Make(color, height, new(height * 2, height), new(height * 0.9f, 0), (canvas, _) =>
        {
            // The paths are drawn on a grid of 132 by 66, the sprite's own proportions, so one set
            // of coordinates serves every height.
            canvas.Scale(height / 66);
            var tails = Path("M4 17H44V62H4L15 40ZM128 17H88V62H128L117 40Z");
            var folds = Path("M27 51H44V62ZM105 51H88V62Z");
            Piece.Paint(canvas, [new(tails, color.Deeper(0.65f)), new(folds, Palette.Plum), new(Box(25, 3, 82, 49, 7), color)]);
            canvas.Stroke(Path("M33 9H99M33 45H99"), Shine(0.45f), 1.2f);
        });

    /// <summary>
    /// Layers a key from the outside in: plum outline, dark body, light face, inner face, then
    /// gloss. The radius must exceed the line width by enough to leave the inner corners positive.
    /// </summary>
    private static void PaintKey(SKCanvas canvas, Vector2 size, Color color, float radius)
    {
        var line = Math.Clamp(size.Y * 0.04f, 2.5f, 5);
        // The face is shorter than the body by this much, which exposes the dark body as a lower
        // edge. At height 110 it is 9.35, with a line of 4.4.
        var lip = Math.Min(size.Y * 0.085f, 12);
        var (width, height, corner) = (size.X - 2 * line, size.Y - 2 * line, radius - line);
        canvas.Fill(Box(0, 0, size.X, size.Y, radius), Palette.Plum);
        canvas.Fill(Box(line, line, width, height, corner), Color.Lerp(color.Deeper(0.9f), Palette.Plum, 0.16f));

        var face = Box(line, line, width, height - lip, corner);
        canvas.Fade(face, color.Lighter(0.65f), color.Lighter(0.25f));
        var inner = Box(line * 1.8f, line * 1.8f, width - line * 1.6f, height - lip - line * 1.6f, corner - line * 0.8f);
        canvas.Fade(inner, color.Lighter(0.2f), color.Deeper(0.22f));

        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.ClipPath(inner, antialias: true);
        canvas.Fade(Box(0, 0, size.X, size.Y * 0.46f, size.Y * 0.2f), Shine(0.34f), Shine(0.1f));
        var glint = line + radius * 0.42f;
        // Turning about the glint's own centre tilts it without moving it.
        canvas.RotateDegrees(-40, glint, glint);
        canvas.Fill(Oval(glint, glint, size.Y * 0.075f, size.Y * 0.038f), Shine(0.85f));
    }

    private static Color Shine(float strength) => Color.White.WithAlpha(strength);

    /// <summary>
    /// The compiler fills kind with the calling method's name, such as "Button", which becomes both
    /// the sprite's name and part of its key. Overloads sharing a name would therefore share
    /// sprites when colour and measure match.
    /// </summary>
    private static Sprite Make(
        Color color, float measure, Vector2 size, Edges border, Action<SKCanvas, Vector2> paint,
        [CallerMemberName] string kind = "") =>
        Made.GetOrAdd((kind, color, measure), _ => new(kind, size, canvas => paint(canvas, size)) { Border = border });
}
