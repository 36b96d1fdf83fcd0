namespace Limelight.Engine.Graphics;

/// <summary>A texture that is filled in piece by piece while in use. Only the renderer holds the whole of it.</summary>
public sealed class PatchedTexture(string name, int width, int height) : Texture(name, width, height)
{
    /// <summary>The pieces that the renderer has yet to put in, each by its top left corner.</summary>
    public Queue<(int Left, int Top, PaintedTexture Picture)> Patches { get; } = [];
}
