/*
 * Derives what the salon needs from one make-up's number and design: an identifier, a Face whose
 * awake material serves as the item's material, and an icon that paints the same design over a
 * plain head. Face and Icon are built once, at construction, so a copy made by "with" and a new
 * Design would keep the old ones.
 */
using Limelight.Content.Data;
using Limelight.Content.Pictures.Painting;
using Limelight.Game.Items;
using SkiaSharp;

namespace Limelight.Content.Avatars.Faces;

/// <summary>One make-up of the salon: a face material with its icon.</summary>
public sealed record Look(int Number, string Title, ThemeGroups PerfectFor, ThemeGroups GoodFor, FaceDesign Design)
{
    private const int IconSide = 192;

    public string Id => $"D{Number:00}";
    public string ItemName => $"{ItemType.Emotion}{Id}";

    public Face Face { get; } = new(Title, Design);

    public Material Material => Face.Awake;

    public Sprite Icon { get; } = new(Title, new(IconSide), canvas => PaintIcon(canvas, Design));

    private static void PaintIcon(SKCanvas canvas, FaceDesign face)
    {
        // The head reaches from -86 to 116 around the origin, so the origin sits above the middle,
        // at about 84 of 192.
        canvas.Translate(IconSide / 2f, IconSide * 0.44f);
        canvas.Scale(IconSide / FacePainter.Size);
        var outline = Outlines.Path("M0-86C70-86 112-54 112 4C112 70 52 116 0 116C-52 116-112 70-112 4C-112-54-70-86 0-86Z");
        canvas.Halo(outline, BaseBody.SkinTone.Deeper(1) * 0.8f, 3);
        canvas.Fade(outline, BaseBody.SkinTone.Lighter(0.2f), BaseBody.SkinTone);
        canvas.Stroke(Outlines.Path("M-5 44Q0 48 5 44"), BaseBody.SkinTone.Deeper(1), 2.5f);
        new FacePainter(canvas, face).Paint();
    }
}
