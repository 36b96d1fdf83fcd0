/*
 * Holds one shared palette of fixed colours, which trims and garments refer to by name instead of
 * repeating hex values. Some entries are built into trims, so changing one recolours those pieces
 * wherever they are used.
 */
namespace Limelight.Content.Garments.Trims;

/// <summary>The colours of the collection, so that pieces from different shelves go together.</summary>
public static class Yarns
{
    /// <summary>
    /// Read-only fields rather than constants, since each value comes from a call that runs when
    /// the type is initialised.
    /// </summary>
    public static readonly Color Snow = Color.Hex(0xfffdff);
    public static readonly Color Ivory = Color.Hex(0xfff9ea);
    public static readonly Color Blush = Color.Hex(0xffd0e2);
    public static readonly Color Candy = Color.Hex(0xff8fc0);
    public static readonly Color Fuchsia = Color.Hex(0xff3d96);
    public static readonly Color Cherry = Color.Hex(0xe8305a);
    public static readonly Color Ruby = Color.Hex(0xc81e46);
    public static readonly Color Coral = Color.Hex(0xff8672);
    /// <summary>
    /// Flower paints its heart with this, whatever colour its petals have.
    /// </summary>
    public static readonly Color Sunshine = Color.Hex(0xffd84f);
    public static readonly Color Lime = Color.Hex(0xc4ff4a);
    /// <summary>
    /// Corsage sets this for its two leaves.
    /// </summary>
    public static readonly Color Leaf = Color.Hex(0x58bf72);
    public static readonly Color Mint = Color.Hex(0x93ebcd);
    public static readonly Color Emerald = Color.Hex(0x1fa584);
    public static readonly Color Lagoon = Color.Hex(0x36d3dc);
    public static readonly Color Sky = Color.Hex(0xa3d6ff);
    public static readonly Color Denim = Color.Hex(0x6592d8);
    public static readonly Color Sapphire = Color.Hex(0x4c68e6);
    public static readonly Color Navy = Color.Hex(0x353f80);
    public static readonly Color Lilac = Color.Hex(0xcdb0ff);
    public static readonly Color Violet = Color.Hex(0x8a55e6);
    public static readonly Color Camel = Color.Hex(0xe2b27c);
    public static readonly Color Cocoa = Color.Hex(0x8f5844);
    public static readonly Color Charcoal = Color.Hex(0x484058);
    public static readonly Color Ink = Color.Hex(0x2e2740);
    /// <summary>
    /// Jewels.Gold pairs this with gloss, and through it the setting of every Gem.
    /// </summary>
    public static readonly Color Gold = Color.Hex(0xffc94a);
    /// <summary>
    /// Jewels.Silver adds the gloss; used alone, this is only a pale colour.
    /// </summary>
    public static readonly Color Silver = Color.Hex(0xe0e2f2);
}
