namespace Limelight.Engine.Graphics;

/// <summary>How a surface is combined with what lies behind it.</summary>
public enum Blending
{
    /// <summary>Hides it. The surface's map is laid over its colour, as a print is over cloth.</summary>
    Opaque,

    /// <summary>Lets it show through. The map multiplies the colour, and its alpha cuts the surface out.</summary>
    Alpha,

    /// <summary>Brightens it. The map is used as for <see cref="Alpha"/>.</summary>
    Additive,
}
