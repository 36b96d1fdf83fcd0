/*
 * Builds a fixed list of avatars by combining Sketchbook symbols with a skin, a hair and an accent
 * colour. Each entry of the list becomes a sprite whose painter lays a tinted disc, stacks the
 * symbols inside it and closes with a white ring. The symbols share one 64-unit grid, so they line
 * up without being placed one by one.
 */
using Limelight.Content.Pictures.Painting;
using SkiaSharp;
using static Limelight.Content.Pictures.Painting.Outlines;
using static Limelight.Content.Pictures.Palette;

namespace Limelight.Content.Pictures;

/// <summary>The round profile pictures of a stream's viewers.</summary>
public static class Portraits
{
    /// <summary>
    /// The skin and hair colours must stay above the list: static fields are initialised in textual
    /// order, and the list copies their values as it is built.
    /// </summary>
    private static readonly Color Fair = Color.Hex(0xffdcc6), Warm = Color.Hex(0xf3bf96);
    private static readonly Color Tan = Color.Hex(0xd39a6c), Deep = Color.Hex(0xa06a48);
    private static readonly Color Blonde = Color.Hex(0xffd470), Ginger = Color.Hex(0xec7a3a);
    private static readonly Color Brown = Color.Hex(0x8a5236), Raven = Color.Hex(0x40304e);

    public static readonly IReadOnlyList<Sprite> All =
    [
        Portrait(Fair, Blonde, "long-hair", "parting", "calm", Sky, "tiara"),
        Portrait(Deep, Raven, "curls", "parting", "cheerful", Gold, "hoops"),
        Portrait(Fair, Pink, "pigtails", "bangs", "winking", Mint),
        Portrait(Warm, Raven, "bob", "bangs", "calm", Lilac, "beret"),
        Portrait(Tan, Brown, "ponytail", "sweep", "cheerful", Pink),
        Portrait(Fair, Ginger, "topknot", "sweep", "calm", Mint, "spectacles"),
        Portrait(Warm, Lilac, "buns", "bangs", "content", Gold),
        Portrait(Deep, Brown, "long-hair", "sweep", "winking", Sky, "hair-flower"),
        Portrait(Fair, Mint, "bob", "sweep", "cheerful", Coral),
        Portrait(Tan, Raven, "long-hair", "parting", "calm", Orange, "hoops"),
        Portrait(Warm, Blonde, "ponytail", "bangs", "winking", Lilac, "hair-bow"),
        Portrait(Deep, Violet, "buns", "parting", "cheerful", Mint),
        Portrait(Fair, Ginger, "curls", "sweep", "content", Sky, "hair-flower"),
        Portrait(Warm, Brown, "pigtails", "parting", "cheerful", Gold, "spectacles"),
        Portrait(Tan, Silver, "topknot", "bangs", "winking", Coral, "hoops"),
        Portrait(Fair, Sky, "long-hair", "bangs", "calm", Pink, "hair-bow"),
    ];

    private static Sprite Portrait(
        Color skin, Color hair, string style, string fringe, string mood, Color accent, string? extra = null) =>
        new($"{style}-{fringe}-{mood}", new(128), canvas =>
        {
            // Maps the symbols' 64-unit grid onto the 128-unit sprite; all coordinates below are
            // in grid units.
            canvas.Scale(2);
            var disc = Circle(32, 32, 30);
            canvas.Fade(disc, accent.Lighter(0.7f), accent.Lighter(0.25f));
            using (new SKAutoCanvasRestore(canvas))
            {
                // Hair and bust reach past the disc, so they are cut to it. The clip ends with
                // this block, leaving the ring whole.
                canvas.ClipPath(disc, antialias: true);
                canvas.Translate(0, 1);
                // Pieces run from back to front: hair behind the head, then body, face and fringe,
                // with the extra on top. The colour passed in reaches only shapes that name none
                // of their own.
                Piece.Paint(canvas, line: 0.5f, pieces:
                [
                    .. Sketchbook.Pieces(style, hair.Deeper(0.25f)),
                    .. Sketchbook.Pieces("bust", accent),
                    .. Sketchbook.Pieces("head", skin),
                    .. Sketchbook.Pieces("cheeks", skin),
                    .. Sketchbook.Pieces(mood, accent.Deeper(0.9f)),
                    .. Sketchbook.Pieces(fringe, hair),
                    .. extra is null ? [] : Sketchbook.Pieces(extra, accent),
                ]);
            }

            canvas.Stroke(disc, White, 3);
        });
}
