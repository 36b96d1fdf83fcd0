namespace Limelight.Engine.Graphics;

/// <summary>
/// How one slot of a mesh is drawn. It never changes, so it is shared freely; a renderer swaps in a changed copy.
/// </summary>
public sealed record Material
{
    public static Material Toon { get; } = new();
    public static Material Unlit { get; } = new() { Shading = Shading.Unlit };

    public Shading Shading { get; init; }
    public Blending Blending { get; init; }

    /// <summary>Multiplies the vertex colours. Its alpha is the opacity, unless there is an <see cref="OwnColor"/>.</summary>
    public Color BaseColor { get; init; } = Color.White;

    /// <summary>
    /// The colour of an undyed surface. With one, the alpha of <see cref="BaseColor"/> says how fully that replaces it.
    /// </summary>
    public Color? OwnColor { get; init; }

    public Texture? BaseMap { get; init; }
    public bool IsDoubleSided { get; init; }

    /// <summary>What the vertex colours are multiplied by in the end.</summary>
    public Color Tint => OwnColor is { } own ? Color.Lerp(own, BaseColor.WithAlpha(own.A), BaseColor.A) : BaseColor;
}
