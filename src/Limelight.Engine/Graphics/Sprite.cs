using SkiaSharp;

namespace Limelight.Engine.Graphics;

/// <summary>A picture for the interface: a drawing that stays sharp at any size, or a whole texture.</summary>
public sealed class Sprite
{
    private Texture? _painted;

    /// <param name="size">In canvas units.</param>
    /// <param name="paint">Draws from (0, 0), the top left corner, to <paramref name="size"/>. It may run on any thread.</param>
    public Sprite(string name, Vector2 size, Action<SKCanvas> paint) => (Name, Size, Paint) = (name, size, paint);

    public Sprite(Texture texture) => (Name, Size, Texture) = (texture.Name, new(texture.Width, texture.Height), texture);

    public string Name { get; }
    public Vector2 Size { get; }
    public Action<SKCanvas>? Paint { get; }
    public Texture? Texture { get; }

    /// <summary>The margins that keep their size when the sprite is sliced.</summary>
    public Edges Border { get; init; }

    /// <summary>The picture at its own size, for use in the scene.</summary>
    public Texture AsTexture() => Texture ?? _painted ?? CreateTexture();

    private Texture CreateTexture()
    {
        var texture = new PaintedTexture(Name, (int)Size.X, (int)Size.Y, Paint!) { HasMipmaps = true };
        return Interlocked.CompareExchange(ref _painted, texture, null) ?? texture;
    }
}
