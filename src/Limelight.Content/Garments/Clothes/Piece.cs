using Limelight.Content.Data;
using Limelight.Content.Modelling;

namespace Limelight.Content.Garments.Clothes;

/// <summary>A row in the table of a category of clothes.</summary>
internal sealed record Piece(string Title, Color Color, Action<MeshBuilder> Draw, ThemeGroups GoodFor, Texture? Pattern = null)
{
    public bool TakesDecals { get; init; }

    public bool ShortensStride { get; init; }

    /// <summary>However wide its hem, it is so close at the knees that every step carries it along.</summary>
    public bool HugsKnees { get; init; }

    /// <summary>
    /// What it puts on her arms apart from the shoulders, such as gloves. Its icon shows no arms, and so leaves this out.
    /// </summary>
    public Action<MeshBuilder>? OnArms { get; init; }

    /// <summary>Draws it for its icon, without what only makes sense on a neck that the icon does not show.</summary>
    public Action<MeshBuilder>? DrawIcon { get; init; }

    /// <summary>All of it, as she wears it.</summary>
    public Action<MeshBuilder> Worn => OnArms is { } arms ? mesh => { Draw(mesh); arms(mesh); } : Draw;

    /// <summary>As its icon shows it, where that differs from how it is worn.</summary>
    public Action<MeshBuilder>? Pictured => DrawIcon ?? (OnArms is null ? null : Draw);
}
