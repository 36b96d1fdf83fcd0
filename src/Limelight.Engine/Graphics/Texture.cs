namespace Limelight.Engine.Graphics;

/// <summary>A picture that the renderer can sample. Texture coordinate (0, 0) is its top left corner.</summary>
public abstract class Texture(string name, int width, int height)
{
    public string Name => name;
    public int Width => width;
    public int Height => height;
    public bool Repeats { get; init; }
    public bool HasMipmaps { get; init; }
}
