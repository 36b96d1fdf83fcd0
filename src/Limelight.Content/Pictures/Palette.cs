
/*
 * Holds the colours shared by the painters in code and the SVG drawings. SvgShapes reads the
 * public static fields by reflection and looks them up by name, ignoring case, so a field's name
 * is part of the drawings' vocabulary. Renaming or removing one makes a drawing that still uses it
 * throw when its pieces are read.
 */
namespace Limelight.Content.Pictures;

/// <summary>The colours of the interface. The drawings in the Art folder call them by these names.</summary>
public static class Palette
{
    /// <summary>Text and outlines.</summary>
    public static readonly Color Plum = Color.Hex(0x5c2560);
    public static readonly Color Night = Color.Hex(0x35215e);
    public static readonly Color Mauve = Color.Hex(0x9a6aa6);

    public static readonly Color Pink = Color.Hex(0xff6fae);
    public static readonly Color Lilac = Color.Hex(0xae88f8);
    public static readonly Color Mint = Color.Hex(0x4fd8ac);
    public static readonly Color Gold = Color.Hex(0xffc53a);
    public static readonly Color Sky = Color.Hex(0x62c0fa);
    public static readonly Color Coral = Color.Hex(0xff5c6e);
    public static readonly Color Orange = Color.Hex(0xff9747);
    public static readonly Color Violet = Color.Hex(0x7a52d6);
    public static readonly Color Silver = Color.Hex(0xc3c0da);
    public static readonly Color Bronze = Color.Hex(0xe0925c);

    /// <summary>
    /// Repeated from Color so that drawings can ask for it by name and painters can import it along
    /// with the rest.
    /// </summary>
    public static readonly Color White = Color.White;
    public static readonly Color Cream = Color.Hex(0xfff8f2);
    public static readonly Color Blush = Color.Hex(0xffd3e6);
    public static readonly Color Lavender = Color.Hex(0xe6d9ff);
    public static readonly Color Butter = Color.Hex(0xfff2b0);
    public static readonly Color Peach = Color.Hex(0xffd8be);

    /// <summary>Dims what lies behind a popup.</summary>
    public static readonly Color Backdrop = Color.Hex(0x2c1240, 0.72f);
}
