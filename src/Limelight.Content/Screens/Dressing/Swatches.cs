/*
 * Holds the colour tables for dyes, hair dyes and skin tones, and turns a row of colours into a
 * grid of pickable swatches. Grid makes one Swatch per colour, each carrying a ColorPicker, then
 * puts a ColorPickerSystem on the grid with the pickers found under it. The isSkin flag goes
 * unchanged to the system and to its pickers, so the two agree on what is being coloured.
 */
using Limelight.Content.Avatars;
using Limelight.Content.Pictures;
using Limelight.Content.Widgets;
using Limelight.Engine.UI;
using Limelight.Game.Shop.Pickers;

namespace Limelight.Content.Screens.Dressing;

/// <summary>The dyes and skin tones on offer, and the grids they are picked from.</summary>
internal static class Swatches
{
    /// <summary>The first is clear, which gives a garment its own colour back.</summary>
    public static readonly Color[] Dyes =
    [
        Color.White.WithAlpha(0), .. Colors(0xffffff, 0x3a3346),
        .. Colors(0xffc2dc, 0xff6fae, 0xe8304f),
        .. Colors(0xffe27a, 0xff9747, 0x9a5f3c),
        .. Colors(0xb4f0c8, 0x3ccf9e, 0x1f8a70),
        .. Colors(0xb2e0ff, 0x4aa8f5, 0x2c3f9e),
        .. Colors(0xdcc8ff, 0xa678f5, 0x6a2f9e),
    ];

    /// <summary>No more than there are dyes: a worn item keeps its swatch's index, whichever grid that came from.</summary>
    public static readonly Color[] HairDyes =
    [
        Dyes[0], .. Colors(0x2e2838, 0x5a3524, 0x9a5f38, 0xd8622e, 0xf5d078),
        .. Colors(0xf2eef5, 0xff8fbf, 0xd8305a, 0xb490f5, 0x62b4f5, 0x62dcb4),
    ];

    /// <summary>
    /// Starts with the body's own tone where the dye tables start with clear, so no entry here gets
    /// the swap icon that Swatch gives a colour of zero alpha.
    /// </summary>
    public static readonly Color[] SkinTones =
    [
        BaseBody.SkinTone, .. Colors(0xffebe0, 0xfad0b0, 0xf0bf94, 0xe2a878, 0xcf9264),
        .. Colors(0xb87a50, 0x9c6240, 0x7d4a30, 0x5e3826, 0xdcd0ff, 0xc8f0dc),
    ];

    public static SceneObject Grid(string name, IEnumerable<Color> colors, int columns, float size, bool isSkin = false)
    {
        var grid = Lists.Grid(name, new(size), columns, size * 0.12f)
            .Holding(colors.Select((color, index) => Swatch($"Swatch {index}", color, size, isSkin)));
        // The pickers are gathered from the grid's children, so the swatches have to be in it
        // before this runs.
        return grid.With(new ColorPickerSystem { isSkin = isSkin, colors = grid.GetAllInChildren<ColorPicker>() });
    }

    private static Color[] Colors(params uint[] rgb) => Array.ConvertAll(rgb, value => Color.Hex(value));

    private static SceneObject Swatch(string name, Color color, float size, bool isSkin)
    {
        // Discs stacked from back to front, each smaller one leaving a rim of the last. At size
        // 100 the face is 100, the gold ring 114, the plain disc 94 and the paint 84, so the ring
        // shows 7 beyond the edge when it is switched on.
        var face = Images.Icon(Shapes.Disc, size, Palette.Mauve).Holding(
            Images.Icon(Shapes.Disc, size + 14, Palette.Gold).Inactive().Keep(out var ring),
            Images.Icon(Shapes.Disc, size - 6),
            Images.Icon(Shapes.Disc, size - 16, color).Expose(out Image paint),
            color.A == 0
                ? Images.Icon(Icons.Swap, size * 0.62f)
                : Images.Icon(Shapes.Disc, size * 0.17f, Color.White.WithAlpha(0.6f)).Placed(-size * 0.16f, size * 0.18f));
        // The check mark is a child of the ring, so it appears and disappears with it.
        ring.Holding(Images.Icon(Icons.Check, size * 0.44f).Placed(Anchor.TopRight, -size * 0.12f, -size * 0.12f));
        return Buttons.Of(name, face).Expose(out Button button)
            .With(new ColorPicker { mainImg = paint, iconImg = paint, outLine = ring, selectBtn = button, isSkin = isSkin });
    }
}
