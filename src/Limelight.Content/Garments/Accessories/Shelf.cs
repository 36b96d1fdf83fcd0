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
    /// <param name="setDown">
    /// Where it goes instead while she sits, given how far it reaches below the origin: for a bag that she puts down.
    /// </param>
    public static IEnumerable<ItemDesign> Worn(
        this IEnumerable<ItemDesign> designs,
        Func<MeshBuilder, MeshBuilder> place,
        Func<MeshBuilder, float, MeshBuilder>? setDown = null) =>
        designs.Select(design =>
        {
            var reach = new Lazy<float>(() => -MeshBuilder.Model(design.ItemName, design.Draw).At(Detail.Far).Bounds.Min.Y);
            return design with
            {
                Draw = mesh => design.Draw(place(mesh)),
                DrawSeated = setDown is null ? null : mesh => design.Draw(setDown(mesh, reach.Value)),
                DrawIcon = design.Draw,
            };
        });

    /// <summary>Arranges each for its icon: tipped to show its inside, or given a handle in place of a long strap.</summary>
    public static IEnumerable<ItemDesign> Pictured(this IEnumerable<ItemDesign> designs, Func<MeshBuilder, MeshBuilder> pose) =>
        designs.Select(design => design with { DrawIcon = mesh => (design.DrawIcon ?? design.Draw)(pose(mesh)) });
}
