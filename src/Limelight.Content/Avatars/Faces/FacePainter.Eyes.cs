/*
 * Paints one eye in whichever state the design asks for: open, closed or winking. PaintEye is
 * called once for each side, with the canvas already moved to the eye's centre, mirrored and
 * enlarged. It lays down the eye shadow first and then picks one of the three states. An open eye
 * is built from the eyeball outwards, so that the liner and lashes cover its edge.
 */
using Limelight.Content.Pictures.Painting;
using SkiaSharp;
using static Limelight.Content.Pictures.Painting.Outlines;

namespace Limelight.Content.Avatars.Faces;

// An eye is painted round its own centre, with +x towards the temple.
internal sealed partial class FacePainter
{
    private void PaintEye(int side)
    {
        // Heights above the centre turn negative because y runs down. The Cat shape gives top -15,
        // bottom 14 and outer -9.
        var (top, bottom, outer) = (-face.Eyes.Top, face.Eyes.Bottom, -face.Eyes.Lift);
        if (face.Shadow.A > 0)
        {
            canvas.Fill(
                Path($"M-24 0C-20 {top - 18} 22 {top - 18} 40 {outer - 14}Q34 {outer + 10} 14 8Z"), face.Shadow, blur: 3.6f);
            canvas.Fill(Oval(-3, top - 6, 10, 3), face.Shadow.Lighter(0.7f), blur: 2.5f);
        }
        // The wink is tested before the blink, so the winking eye looks the same in both paintings
        // of a face and only the other one closes.
        if (face.Winks && side > 0)
            PaintWink();
        else if (face.Blinks)
            PaintClosedEye();
        else
            PaintOpenEye(side, top, bottom, outer);
    }

    private void PaintOpenEye(int side, float top, float bottom, float outer)
    {
        // Runs from the inner corner at (-25, 7) over the arch to the outer corner at (28, outer).
        // The opening and the liner both start with this curve, so they meet without a gap.
        var upperLid = $"M-25 7C-23 {top * 0.55f} -13 {top} 1 {top}C14 {top} 24 {top * 0.55f + outer * 0.4f} 28 {outer}";
        var opening = Path($"{upperLid}C26 {bottom * 0.6f} 15 {bottom} 1 {bottom}C-11 {bottom} -20 {bottom * 0.8f} -25 7Z");
        PaintEyeball(opening, side);

        canvas.Stroke(
            Path($"M27 {outer + 3}C24 {bottom * 0.62f} 15 {bottom} 2 {bottom + 0.3f}"), face.Liner.WithAlpha(0.6f), 1.4f);
        canvas.Stroke(Path($"M-19 {top + 0.5f}Q-3 {top - 13} 18 {top - 5}"), Color.Hex(0x8a4448, 0.42f), 1.1f);
        PaintLiner(upperLid, top, outer);
    }

    private void PaintEyeball(SKPath opening, int side)
    {
        // Lifts the clip and the second mirroring on return; otherwise the lid lines painted next
        // would be cut off at the opening.
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Fill(opening, Color.White);
        canvas.ClipPath(opening, antialias: true);
        canvas.Translate(0.5f, -1);

        // The lights in the two eyes come from the same side.
        canvas.Scale(side, 1);
        var (iris, dark) = (Oval(0, 0, 18.8f, 20.5f), face.Iris.Deeper(0.9f) * 0.42f);
        canvas.Fade(iris, dark, face.Iris);
        canvas.Fill(Oval(0, 9, 15, 10), face.Iris.WithAlpha(0.7f), blur: 2);
        canvas.Fill(Oval(0, 12, 11.5f, 6), face.Iris.Lighter(0.62f), blur: 2.2f);
        canvas.Stroke(iris, dark, 1.7f);
        canvas.Fill(Oval(0, -1.5f, 7.2f, 9), dark * 0.45f);
        // The shade under the upper lid. Most of the oval lies above the opening, and the clip
        // leaves only its lower rim on the eyeball.
        canvas.Fill(Oval(0, -face.Eyes.Top - 2, 34, 9), Color.Hex(0x402058, 0.36f), blur: 2);

        // A twinkle is scaled by 8.4, so it must be drawn about one unit in size, like the circle
        // of radius 0.68 that stands in for it.
        var light = SKMatrix.CreateScaleTranslation(8.4f, 8.4f, -7, -face.Eyes.Top * 0.34f);
        canvas.Fill((face.Twinkle ?? Circle(0, 0, 0.68f)).Moved(light), Color.White);
        canvas.Fill(Circle(8, 7, 2.8f), Color.White.WithAlpha(0.95f));
        canvas.Fill(Circle(-9, 8, 1.3f), Color.White.WithAlpha(0.8f));
    }

    private void PaintLiner(string upperLid, float top, float outer)
    {
        // With a wing of 6 and a level outer corner the tip is at (37, -9.2). A longer wing moves
        // it outwards and up.
        var (tipX, tipY) = (31 + face.Wing, outer - 5 - face.Wing * 0.7f);
        var flick = $"L27 {outer + 5}Q32 {outer + 1} {tipX} {tipY}Q32 {outer - 6} 26 {top * 0.6f + outer * 0.4f - 2}";
        var upperEdge = $"C19 {top - 2} 10 {top - 5} 0 {top - 4.6f}C-15 {top - 4} -25 {top * 0.55f - 1} -26 7Z";
        canvas.Fill(Path(upperLid + flick + upperEdge), face.Liner);

        using var lid = new SKPathMeasure(Path(upperLid));
        for (var lash = 0; lash < face.Lashes; lash++)
        {
            // Measured from the inner corner, so the first lash grows at 0.8 of the lid and the
            // next at 0.68, each shorter than the last. An eighth would ask for a negative
            // distance.
            var root = lid.GetPosition(lid.Length * (0.8f - 0.12f * lash));
            canvas.Fill(Path($"M{root.X - 4} {root.Y - 3}q7-1 {12 - 1.5f * lash}-9q0 8-5 11Z"), face.Liner);
        }
    }

    private void PaintClosedEye()
    {
        // The lid sags below the centre, and of the design's measurements only the wing alters it;
        // the eye's shape plays no part.
        canvas.Fill(Path($"M-25 6Q2 19 28 2L{31 + face.Wing} -1Q33 7 27 9Q0 24-25 6Z").Swollen(0.4f), face.Liner);
        for (var lash = 0; lash < face.Lashes; lash++)
            canvas.Fill(Path($"M{24 - 8 * lash} {8 + 2.2f * lash}q2 5 7 7q-8 0-12-5Z"), face.Liner);
    }

    /// <summary>
    /// Arches upwards where a blink sags, and ignores the design's wing and lashes.
    /// </summary>
    private void PaintWink() =>
        canvas.Fill(Path("M-24 9Q0-15 27 1L37-4Q35 3 30 5L35 10Q28 10 24 6Q0-5-24 9Z").Swollen(0.5f), face.Liner);
}
