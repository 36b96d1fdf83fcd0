/*
 * Paints signboards as textures and mounts pictures in a set. Board lays out an icon and a line of
 * text on a canvas of fixed size, and Signboard derives its panel's height from that same size, so
 * the lettering keeps its proportions at any width. The panel names no texture: it goes into the
 * picture slot of SetPiece, whose material takes the texture handed to the SetPiece constructor,
 * so a board has to be passed in there.
 */
using Limelight.Content.Modelling;
using Limelight.Content.Pictures;
using Limelight.Content.Pictures.Painting;
using Limelight.Content.Widgets;
using SkiaSharp;
using static Limelight.Content.Pictures.Painting.Outlines;

namespace Limelight.Content.Sets.Kit;

/// <summary>Painted boards that say what is found where.</summary>
public static class Signs
{
    private const int Width = 512, Height = 144;

    public static Texture Board(string text, Sprite icon, Color color) => new PaintedTexture(text, Width, Height, canvas =>
    {
        const float IconSize = 112, Margin = 26, LetterSize = 76;
        canvas.Fade(Box(2, 2, Width - 4, Height - 4, 70), Palette.Butter, Palette.Orange.Lighter(0.2f));
        canvas.Fade(Box(11, 11, Width - 22, Height - 22, 61), color.Deeper(0.55f), color.Deeper(1).Deeper(0.3f));

        var letters = Letters(text, 0, 0, LetterSize);
        // Text wider than 322 (512 - 112 - 3 * 26) is shrunk, evenly in both directions: 400 wide
        // gives 0.805. Shorter text keeps its size.
        var squeeze = MathF.Min(1, (Width - IconSize - Margin * 3) / letters.TightBounds.Width);
        var left = (Width - IconSize - letters.TightBounds.Width * squeeze - Margin) / 2;
        // For text 200 wide, left is 87 and the icon ends at 199; the letters' origin moves to
        // 312.
        var middle = Width - left - Margin / 2 - letters.TightBounds.Width * squeeze / 2;
        var baseline = Height / 2 + LetterSize * squeeze * 0.34f;
        letters = letters.Moved(SKMatrix.CreateScaleTranslation(squeeze, squeeze, middle, baseline));
        canvas.Halo(letters, Texts.InkOn(color), 6, drop: 2);
        canvas.Fill(letters, Color.White);

        canvas.Stamp(icon, left, (Height - IconSize) / 2, IconSize);
    })
    { HasMipmaps = true };

    /// <summary>Shows the set piece's picture, looking along +z.</summary>
    public static void Picture(this MeshBuilder mesh, float width, float height) =>
        mesh.InSlot(SetPiece.Picture).Glowing().Colored(Color.White).Mapped().Panel(width, height);

    /// <summary>Shows a picture that is a <see cref="Board"/>.</summary>
    public static void Signboard(this MeshBuilder mesh, float width) => mesh.Picture(width, width * Height / Width);
}
