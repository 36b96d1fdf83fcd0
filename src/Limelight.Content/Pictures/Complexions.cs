namespace Limelight.Content.Pictures;

/// <summary>The skin tones that the computer's characters are given, from light to dark.</summary>
public static class Complexions
{
    public static readonly Color Ivory = Color.Hex(0xffe4d4);
    public static readonly Color Honey = Color.Hex(0xf0bf94);
    public static readonly Color Caramel = Color.Hex(0xcf9264);
    public static readonly Color Chestnut = Color.Hex(0x9c6240);
    public static readonly Color Cocoa = Color.Hex(0x7d4a30);
}
