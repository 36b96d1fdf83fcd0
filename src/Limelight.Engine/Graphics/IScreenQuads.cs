namespace Limelight.Engine.Graphics;

/// <summary>A component that draws quads over the scene. It enters its world's roster while it runs.</summary>
public interface IScreenQuads
{
    /// <summary>A higher order is drawn later, on top.</summary>
    int SortOrder { get; }

    /// <summary>Adds quads in pixels from the window's bottom left corner.</summary>
    void Draw(QuadList quads);
}
