/*
 * Makes the extra paint of a face as delegates that draw on a canvas, so that a design can store
 * them and join them with +. The outlines reach about one unit from the origin, and Sticker scales
 * them by its size and moves them into place. Paired runs a mark on both sides of the face, and
 * Gems builds on both of these.
 */
using Limelight.Content.Modelling;
using Limelight.Content.Pictures.Painting;
using SkiaSharp;
using static Limelight.Content.Pictures.Painting.Outlines;

namespace Limelight.Content.Avatars.Faces;

/// <summary>The finishing touches of a face. They can be added together.</summary>
internal static class Marks
{
    public static SKPath Heart => Path("M0 1C-.5 .6-1 .15-1-.35C-1-.95-.2-1.05 0-.5C.2-1.05 1-.95 1-.35C1 .15 .5 .6 0 1Z");
    public static SKPath Sparkle => Path("M0-1.2Q.2-.2 1 0Q.2 .2 0 1.2Q-.2 .2-1 0Q-.2-.2 0-1.2Z");
    public static SKPath Star => Path("M0-1L.28-.38L.95-.31L.45 .15L.59 .81L0 .48L-.59 .81L-.45 .15L-.95-.31L-.28-.38Z");
    public static SKPath Bolt => Path("M.35-1L-.5 .15H-.05L-.3 1L.5-.2H.05Z");
    public static SKPath Moon => Path("M.3-.95A1 1 0 1 0 .95 .3A.8 .8 0 0 1 .3-.95Z");
    public static SKPath Drop => Path("M0-1L.6 0L0 1L-.6 0Z");

    public static Action<SKCanvas> Freckles(Color color) => canvas => FacePainter.OnBothSides(canvas, side =>
    {
        // The side is part of the seed for the height, so the two cheeks are not exact mirror
        // images; i % 3 deals the freckles out over three rows.
        for (var i = 0; i < 9; i++)
            canvas.Fill(
                Circle(24 + 6 * i, 29 + i % 3 * 5 + 5 * Shaping.Scatter(i * side), 0.9f + 0.6f * Shaping.Scatter(i + 20)), color);
    });

    public static Action<SKCanvas> BeautySpot(float x, float y) => canvas => canvas.Fill(Circle(x, y, 1.7f), Color.Hex(0x4a2630));

    public static Action<SKCanvas> Sticker(SKPath shape, Color color, float x, float y, float size) => canvas =>
    {
        // The white halo goes down first, so that the fill leaves only its rim showing.
        var placed = shape.Moved(SKMatrix.CreateScaleTranslation(size, size, x, y));
        canvas.Halo(placed, Color.White.WithAlpha(0.8f), 0.6f);
        canvas.Fade(placed, color.Lighter(0.3f), color);
    };

    public static Action<SKCanvas> Daisy(float x, float y, float size) => canvas =>
    {
        foreach (var petal in Contours.Circle(6))
            canvas.Fill(Circle(x + petal.X * size * 0.62f, y + petal.Y * size * 0.62f, size * 0.36f), Color.White);
        // Painted last, to cover the inner ends of the petals.
        canvas.Fill(Circle(x, y, size * 0.36f), Color.Hex(0xffb83a));
    };

    /// <summary>A row of gems that curves under each eye, growing towards the temple.</summary>
    public static Action<SKCanvas> Gems(Color color) => Paired(canvas =>
    {
        // The first gem is at 58, 28 with size 1.6 and the last at 82, 16.3 with size 2.95; the
        // square of i bends the row upwards.
        for (var i = 0; i < 4; i++)
            Sticker(Circle(0, 0, 1), color, 58 + 8 * i, 28 - 1.3f * i * i, 1.6f + 0.45f * i)(canvas);
    });

    public static Action<SKCanvas> Stroke(string path, Color color, float width) =>
        canvas => canvas.Stroke(Path(path), color, width);

    public static Action<SKCanvas> Wash(string path, Color color) => canvas => canvas.Fill(Path(path), color, blur: 1.5f);

    public static Action<SKCanvas> Paired(Action<SKCanvas> mark) => canvas => FacePainter.OnBothSides(canvas, _ => mark(canvas));
}
