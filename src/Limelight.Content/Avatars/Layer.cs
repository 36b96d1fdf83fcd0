namespace Limelight.Content.Avatars;

/// <summary>How far each kind of thing lies off the skin where it meets another, so that any two can be worn together.</summary>
public static class Layer
{
    /// <summary>Make-up and tattoos.</summary>
    public const float Paint = 0.001f;

    /// <summary>The camisole and the shorts; also socks and gloves.</summary>
    public const float Underwear = 0.003f;

    /// <summary>Bodices, sleeves, shirts that are tucked in, shoes and the shafts of boots.</summary>
    public const float Fitted = 0.007f;

    /// <summary>Trousers, and skirts at the waist.</summary>
    public const float Bottoms = 0.012f;

    /// <summary>Jackets, collars and hems that are worn outside.</summary>
    public const float Outer = 0.017f;

    /// <summary>Belts, straps and necklaces.</summary>
    public const float Accessory = 0.022f;
}
