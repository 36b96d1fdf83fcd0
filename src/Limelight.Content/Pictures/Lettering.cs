/*
 * Turns text into sprites with thick, glossy, outlined letters. Word handles the short phrases: it
 * asks Outlines for the letter shapes, has Emboss paint them and may add a small drawing at either
 * side. PaintLogo places its letters one by one along an arch, then uses the same Emboss, so a
 * change there alters the logo and all the words alike. The app icon has no letters and is painted
 * on its own.
 */
using Limelight.Content.Pictures.Painting;
using SkiaSharp;
using static Limelight.Content.Pictures.Painting.Outlines;

namespace Limelight.Content.Pictures;

/// <summary>Words drawn as pictures: the logo, the countdown and the verdicts on an item.</summary>
public static class Lettering
{
    /// <summary>
    /// PaintLogo reads Logo.Size, so it may run only once this field has been set.
    /// </summary>
    public static readonly Sprite Logo = new("logo", new(1100, 440), PaintLogo);
    public static readonly Sprite AppIcon = new("app-icon", new(256), PaintAppIcon);

    /// <summary>3, 2, 1 and the start, in the order they are shown.</summary>
    public static readonly IReadOnlyList<Sprite> Countdown =
    [
        Word("3", Palette.Sky, new(320, 320), 280),
        Word("2", Palette.Gold, new(320, 320), 280),
        Word("1", Palette.Pink, new(320, 320), 280),
        Word("GO!", Palette.Mint, new(640, 320), 280),
    ];

    /// <summary>From the poorest match to the best.</summary>
    public static readonly IReadOnlyList<Sprite> Reviews =
    [
        Word("Hmm...", Palette.Sky, new(600, 170), 104),
        Word("Lovely!", Palette.Pink, new(600, 170), 104, flourish: "heart"),
        Word("Perfect!", Palette.Gold, new(600, 170), 104, flourish: "sparkle"),
    ];

    /// <summary>The audience's words for the power bar's milestones, from the lowest up.</summary>
    public static readonly IReadOnlyList<Sprite> Cheers =
    [
        Word("Nice!", Palette.Sky, new(500, 170), 104, flourish: "sparkle"),
        Word("So cute!", Palette.Lilac, new(640, 170), 104, flourish: "heart"),
        Word("Amazing!", Palette.Pink, new(700, 170), 104, flourish: "heart"),
        Word("Superstar!", Palette.Gold, new(760, 170), 104, flourish: "star"),
    ];

    public static readonly Sprite Missed = Word("Keep it up!", Palette.Silver, new(600, 150), 84);

    private static Sprite Word(string text, Color color, Vector2 size, float letterSize, string? flourish = null) =>
        new(text, size, canvas =>
        {
            // Letters stand on a baseline, so it is set below the middle to centre them by eye:
            // for a height of 170 and letters of 104 it lies at 85 + 31.2 = 116.2.
            var letters = Letters(text, size.X / 2, size.Y / 2 + letterSize * 0.3f, letterSize);
            Emboss(canvas, [new(letters, color)], letterSize);
            if (flourish is null)
                return;

            // Placed from the real edges of the letters, so the drawings follow the text's width.
            // The sprite must be wide enough to leave room for them.
            canvas.Draw(flourish, letters.TightBounds.Left - 34, size.Y * 0.66f, 58, degrees: -14);
            canvas.Draw(flourish, letters.TightBounds.Right + 36, size.Y * 0.26f, 64, degrees: 14);
        });

    private static void PaintLogo(SKCanvas canvas)
    {
        // The i's have no dots, so that a heart and a star can take their places.
        const string Name = "Lımelıght";
        const float Size = 215, Gap = 12;
        // Each letter is made on its own around x 0 with its foot at y 0, which lets it turn about
        // its own foot below.
        var glyphs = Name.Select(letter => Letters(letter.ToString(), 0, 0, Size)).ToArray();
        var left = (Logo.Size.X - glyphs.Sum(glyph => glyph.TightBounds.Width + Gap)) / 2;
        var letters = new List<Piece>();
        foreach (var glyph in glyphs)
        {
            var bounds = glyph.TightBounds;
            // Runs from about -0.5 at the left edge to 0.5 at the right, with 0 in the middle.
            var offCentre = (left + bounds.Width / 2) / Logo.Size.X - 0.5f;
            // The rotation applies first, then the move. In the middle a letter stands at 280,
            // upright; at an offset of 0.4 it stands 190 * 0.16 = 30.4 lower and leans 6.8
            // degrees.
            var onArch = SKMatrix.CreateTranslation(left - bounds.Left, 280 + 190 * offCentre * offCentre)
                .PreConcat(SKMatrix.CreateRotationDegrees(offCentre * 17));
            // The count is still this letter's index, so the first four become pink and the rest
            // gold.
            letters.Add(new(glyph.Moved(onArch), letters.Count < "Lime".Length ? Palette.Pink : Palette.Gold));
            left += bounds.Width + Gap;
        }

        Emboss(canvas, letters, Size);
        // Indexes 1 and 5 are the two dotless i's. Their bounds are read after the move onto the
        // arch, so the drawings stay above them if the spacing changes.
        canvas.Draw("heart", letters[1].Shape.TightBounds.MidX - 4, 134, 84, degrees: -10);
        canvas.Draw("star", letters[5].Shape.TightBounds.MidX + 14, 104, 112, degrees: 12);
        canvas.Draw("sparkle", 1030, 92, 96);
    }

    private static void PaintAppIcon(SKCanvas canvas)
    {
        var tile = Box(8, 8, 240, 240, 56);
        canvas.Fade(tile, Palette.Violet, Palette.Pink);
        canvas.Fade(Path("M104 8H152L226 222Q128 252 30 222Z"), Palette.Butter, Palette.Butter.WithAlpha(0.35f));
        // Painted after the beam of light, so that the border covers the beam's upper edge.
        canvas.Stroke(tile, Palette.White, 8);
        canvas.Draw("dress", 128, 130, 204);
        canvas.Draw("star", 202, 62, 68, degrees: 14);
    }

    private static void Emboss(SKCanvas canvas, IReadOnlyList<Piece> letters, float size)
    {
        (Color Color, float Margin, float Drop)[] layers =
        [
            (Palette.White, 0.115f, 0.07f), (Palette.White, 0.115f, 0),
            (Palette.Plum, 0.065f, 0.07f), (Palette.Plum, 0.065f, 0),
        ];
        // Each layer is finished for all letters before the next begins; otherwise one letter's
        // border would cover its neighbour. The widest goes first, and each colour is painted
        // lowered and then in place, which gives the border its depth.
        foreach (var (color, margin, drop) in layers)
        {
            foreach (var letter in letters)
                canvas.Halo(letter.Shape, color, margin * size, drop * size);
        }

        // The faces come last, above every border.
        foreach (var letter in letters)
        {
            canvas.Halo(letter.Shape, letter.Color.Deeper(0.9f), 0.012f * size, 0.03f * size);
            canvas.Glaze(letter.Shape, letter.Color, bevel: size * 0.026f);
        }
    }
}
