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

    /// <summary>Draws it for its icon, without what only makes sense on arms or a neck that the icon does not show.</summary>
    public Action<MeshBuilder>? DrawIcon { get; init; }
}
