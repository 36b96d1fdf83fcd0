/*
 * Paints a FaceDesign onto a canvas that the caller has centred and scaled to millimetres. Paint
 * works from the back to the front: blush, then the design's own marks, then brows and eyes, then
 * the mouth. Features that come in pairs are drawn once for the +x side and mirrored by
 * OnBothSides. The painting methods share the canvas and leave their moves and clips on it,
 * relying on Paint and OnBothSides to restore it.
 */
using Limelight.Content.Pictures.Painting;
using SkiaSharp;
using static Limelight.Content.Pictures.Painting.Outlines;

namespace Limelight.Content.Avatars.Faces;

/// <summary>Paints a face on a clear ground, in millimetres from between the eyes, y running down.</summary>
internal sealed partial class FacePainter(SKCanvas canvas, FaceDesign face)
{
    /// <summary>
    /// The side of the square that the face fills, turned from metres into millimetres. Face
    /// divides its texture's side by this to get the canvas scale.
    /// </summary>
    public const float Size = HeadModelling.FaceSize * 1000;
    private const float EyeX = HeadShape.EyeSpacing * 1000;

    private static readonly Color InsideMouth = Color.Hex(0x8c2444);
    private static readonly Color Tongue = Color.Hex(0xff8a9c);

    /// <summary>
    /// Calls paint with 1 and then with -1, where x is flipped. The side is passed on so that a
    /// painter can treat one eye differently or undo the flip.
    /// </summary>
    public static void OnBothSides(SKCanvas canvas, Action<int> paint)
    {
        foreach (var side in (int[])[1, -1])
        {
            // Restored after each side, so the second starts from the caller's canvas and not from
            // where the first ended.
            using var restore = new SKAutoCanvasRestore(canvas);
            canvas.Scale(side, 1);
            paint(side);
        }
    }

    public void Paint()
    {
        OnBothSides(canvas, _ => canvas.Fill(Oval(66, 39, 23, 12), face.Blush, blur: 8));
        face.Marks?.Invoke(canvas);
        OnBothSides(canvas, side =>
        {
            // The move comes after the mirroring, so the same EyeX leads to either eye. The brow
            // is painted before the scaling, which therefore enlarges the eye alone.
            canvas.Translate(EyeX, 0);
            PaintBrow();
            canvas.Scale(1.11f, 1.22f);
            PaintEye(side);
        });

        // Also clears the tilt of a smirk and the clip of an open mouth, which PaintMouth leaves
        // behind.
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Translate(0, 64);
        canvas.Scale(1.12f);
        PaintMouth();
    }

    private void PaintBrow()
    {
        // At boldness 1 the inner end is at -39.5 and the tail at -41.5, so the brow rises
        // outwards. At -1 they are at -44.5 and -34.5, so it slopes down towards the temple.
        var (inner, peak, tail) = (-42 + 2.5f * face.Boldness, -52 - face.Boldness, -38 - 3.5f * face.Boldness);
        var brow = Path($"M-24 {inner}Q-25 {inner - 3} -22 {inner - 4}Q10 {peak - 3} 31 {tail}Q9 {peak + 2.5f} -24 {inner}Z");
        canvas.Fill(brow, face.Brows.WithAlpha(0.92f));
    }

    private void PaintMouth()
    {
        switch (face.Mouth)
        {
            case Mouth.Smile:
                PaintClosedLips(width: 19, fullness: 0.9f, smile: 6.5f);
                break;
            case Mouth.Full:
                PaintClosedLips(width: 19, fullness: 1.2f, smile: 5);
                break;
            case Mouth.Rosebud:
                PaintClosedLips(width: 13, fullness: 1.1f, smile: 3.5f);
                break;
            case Mouth.Smirk:
                // A negative angle turns anticlockwise, which lifts the corner on the +x side.
                canvas.RotateDegrees(-6);
                PaintClosedLips(width: 18, fullness: 1.05f, smile: 5.5f);
                break;
            default:
                PaintOpenMouth(width: face.Mouth == Mouth.Grin ? 20 : 17, depth: face.Mouth == Mouth.Grin ? 9.5f : 14);
                break;
        }
    }

    private void PaintClosedLips(float width, float fullness, float smile)
    {
        // A smile of 6.5 lifts the corners to -5.5 and lowers the parting's control point to 7.5.
        // The middle of the curve is the mean of the two, so it stays at 1 whatever the smile.
        var (bow, pout, corner) = (-5.6f * fullness, 9.5f * fullness, 1 - smile);
        var parting = $"M{-width} {corner}Q0 {1 + smile} {width} {corner}";
        var lower = Path($"{parting}C{width * 0.6f} {pout * 1.25f} {-width * 0.6f} {pout * 1.25f} {-width} {corner}Z");
        var cupidsBow = $"Q2 {bow - 0.6f} 0 {bow + 1.8f}Q-2 {bow - 0.6f} -4.5 {bow}";
        var upper = Path($"{parting}Q{width / 2} {corner} 4.5 {bow}{cupidsBow}Q{-width / 2} {corner} {-width} {corner}Z");
        canvas.Fill(Oval(0, pout + 2.5f, width * 0.4f, 1.6f), InsideMouth.WithAlpha(0.16f), blur: 1.5f);
        canvas.Fade(lower, face.Lips, face.Lips.Lighter(0.16f));
        canvas.Fill(upper, face.Lips.Deeper(0.25f));
        // Comes after both lips to cover the seam where they meet.
        canvas.Stroke(Path(parting), Color.Lerp(face.Lips.Deeper(1), InsideMouth, 0.6f) * 0.85f, 1.4f);
        canvas.Fill(Oval(-3, pout * 0.52f, width * 0.22f, 1.2f), Color.White.WithAlpha(0.65f), blur: 0.5f);
    }

    private void PaintOpenMouth(float width, float depth)
    {
        var opening =
            Path($"M{-width} -4Q0 1 {width} -4C{width * 0.65f} {depth * 1.5f} {-width * 0.65f} {depth * 1.5f} {-width} -4Z");
        // The lips are two halos, one dropped below the opening and one raised above it. They go
        // on first, so that the dark inside covers their inner part.
        canvas.Halo(opening.Moved(SKMatrix.CreateScale(0.9f, 1)), face.Lips.Lighter(0.1f), 2.2f, drop: 2.4f);
        canvas.Halo(opening.Moved(SKMatrix.CreateScale(0.9f, 1)), face.Lips.Deeper(0.2f), 1.7f, drop: -0.8f);
        canvas.Fill(opening, InsideMouth);
        // The tongue and teeth are plain ovals larger than the space they show in. In a grin the
        // opening ends near 9.7 while the tongue reaches down to 17, and the clip trims the rest.
        canvas.ClipPath(opening, antialias: true);
        canvas.Fill(Oval(0, depth + 1, 11, 6.5f), Tongue);
        canvas.Fill(Oval(0, -3, width * 0.85f, 5.6f), Color.White);
    }
}
