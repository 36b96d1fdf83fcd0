namespace Limelight.Engine.Graphics;

/// <summary>How a surface is lit.</summary>
public enum Shading
{
    /// <summary>Two tones, a rim, stepped gloss and an outline.</summary>
    Toon,

    /// <summary>As coloured: for light that is baked into the vertices, and for things that glow.</summary>
    Unlit,
}
