using Limelight.Content.Avatars;
using Limelight.Content.Data;
using Limelight.Game.Items;
using static Limelight.Content.Data.ThemeGroups;

namespace Limelight.Content.Garments.Clothes;

/// <summary>Turns the rows of a category's table into designs.</summary>
internal static class Rail
{
    private static readonly ThemeGroups[] Order = [Sweet, Royal, Street, Summer, Fantasy, Rock];

    /// <summary>The rows are numbered from 1, and are perfect for each group of themes in turn.</summary>
    public static IEnumerable<ItemDesign> Of(ItemType type, params Piece[] pieces) =>
        pieces.Select((piece, i) => new ItemDesign(type, i + 1, piece.Title, piece.Color, piece.Worn)
        {
            PerfectFor = Order[i % Order.Length],
            GoodFor = piece.GoodFor,
            Map = piece.Pattern,
            TakesDecals = piece.TakesDecals,
            ShortensStride = piece.ShortensStride || piece.HugsKnees,
            Fabric = piece.HugsKnees ? new() { Room = 0, MaxSwing = 3 } : new(),
            HidesShorts = type is ItemType.Pant || piece.HugsKnees,
            IsDoubleSided = true,
            IconYaw = type is ItemType.Shoes ? 50 : 12,
            DrawIcon = piece.Pictured,
        });
}
