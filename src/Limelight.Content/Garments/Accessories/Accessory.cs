using Limelight.Content.Data;
using Limelight.Content.Modelling;

namespace Limelight.Content.Garments.Accessories;

/// <summary>A row in the table of a category of accessories.</summary>
internal sealed record Accessory(
    string Title, Color Color, Action<MeshBuilder> Draw, ThemeGroups PerfectFor, ThemeGroups GoodFor, Texture? Pattern = null);
