namespace Limelight.Engine.Graphics;

/// <summary>A distance from each side of a rectangle.</summary>
public readonly record struct Edges(float Left, float Top, float Right, float Bottom)
{
    public Edges(float all)
        : this(all, all, all, all) { }

    public Edges(float horizontal, float vertical)
        : this(horizontal, vertical, horizontal, vertical) { }
}
