/*
 * Holds the base colours that the sets share, from which drawing code mixes its lighter, deeper
 * and transparent tones at the point of use, so that a change here shifts those tones too.
 */
namespace Limelight.Content.Sets.Kit;

/// <summary>The paints, metals and fabrics that the sets share.</summary>
public static class Decor
{
    public static readonly Color Ivory = Color.Hex(0xfffaf6);
    /// <summary>
    /// Gilded starts from this colour, so it tints the gilded metalwork as well as the fringes and
    /// floor studs.
    /// </summary>
    public static readonly Color Brass = Color.Hex(0xffcd62);
    public static readonly Color Velvet = Color.Hex(0xfa5c9e);
    public static readonly Color Lamplight = Color.Hex(0xfffbdc);
    public static readonly Color Glass = Color.Hex(0xbfe4ff);
    public static readonly Color Leaf = Color.Hex(0x52cf9e);
    /// <summary>
    /// ContactShadow draws this at 0.6 alpha, fading to nothing at the rim.
    /// </summary>
    public static readonly Color Shadow = Color.Hex(0x7a3480);

    public static readonly Color Rose = Color.Hex(0xff9cc8);
    public static readonly Color Orchid = Color.Hex(0xe29af0);
    public static readonly Color Wisteria = Color.Hex(0xb9a0fa);
    public static readonly Color Periwinkle = Color.Hex(0x9db2ff);
    public static readonly Color Aqua = Color.Hex(0x84d4f6);
    public static readonly Color Seafoam = Color.Hex(0x7fe0c3);
    public static readonly Color Honey = Color.Hex(0xffd47e);
    public static readonly Color Apricot = Color.Hex(0xffb196);
}
