namespace Limelight.Engine.Graphics;

/// <summary>Lets the camera on the same object show every <see cref="Highlight"/>, while it runs.</summary>
public sealed class HighlightRenderer : Component;
