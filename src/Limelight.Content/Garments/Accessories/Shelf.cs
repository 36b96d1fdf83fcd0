using Limelight.Content.Avatars;
using Limelight.Content.Modelling;
using Limelight.Game.Items;

namespace Limelight.Content.Garments.Accessories;

/// <summary>Turns the rows of a category's table into designs.</summary>
internal static class Shelf
{
    /// <summary>For things that are drawn where they are worn.</summary>
    public static IEnumerable<ItemDesign> Of(ItemType type, params Accessory[] rows) =>
        rows.Select((row, i) => new ItemDesign(type, i + 1, row.Title, row.Color, row.Draw)
        {
            PerfectFor = row.PerfectFor,
            GoodFor = row.GoodFor,
            Map = row.Pattern,
            IsDoubleSided = true,
        });

    /// <summary>For things that are drawn upright at the origin, as their icons show them, and then put in place.</summary>
    public static IEnumerable<ItemDesign> Worn(this IEnumerable<ItemDesign> designs, Func<MeshBuilder, MeshBuilder> place) =>
        designs.Select(design => design with { Draw = mesh => design.Draw(place(mesh)), DrawIcon = design.Draw });

    /// <summary>Arranges each for its icon: tipped to show its inside, or given a handle in place of a long strap.</summary>
    public static IEnumerable<ItemDesign> Pictured(this IEnumerable<ItemDesign> designs, Func<MeshBuilder, MeshBuilder> pose) =>
        designs.Select(design => design with { DrawIcon = mesh => (design.DrawIcon ?? design.Draw)(pose(mesh)) });
}
