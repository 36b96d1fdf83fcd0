namespace Limelight.Engine.UI.Drawing;

/// <summary>Where a picture lies on a texture.</summary>
internal readonly record struct AtlasSlot(Texture Texture, Vector2 BottomLeft, Vector2 TopRight)
{
    public static AtlasSlot Whole(Texture texture) => new(texture, Vector2.UnitY, Vector2.UnitX);

    /// <summary>The texture coordinate of a share of the picture, counted from its bottom left.</summary>
    public Vector2 At(Vector2 share) => Vector2.Lerp(BottomLeft, TopRight, share);

    public AtlasSlot Part(Vector2 from, Vector2 to) => new(Texture, At(from), At(to));
}
