namespace Limelight.Engine.Graphics;

/// <summary>Draws a bright line round the silhouette of every model on and under its object, while it runs.</summary>
public sealed class Highlight : Component
{
    public Color Color { get; set; } = Color.Hex(0xFFF27A);

    /// <summary>In thousandths of the picture's height.</summary>
    public float Width { get; set; } = 7;

    /// <summary>Whether the line is drawn where nothing stands in front of it. It is never drawn where something does.</summary>
    public bool DrawsFront { get; set; } = true;
}
