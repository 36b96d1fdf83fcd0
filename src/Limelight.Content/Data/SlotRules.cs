using Limelight.Game.Items;
using static Limelight.Game.Items.ItemType;

namespace Limelight.Content.Data;

/// <summary>Which things cannot be worn together, and which change how an avatar holds her arms.</summary>
public static class SlotRules
{
    /// <summary>The types of one group take the same place on the body.</summary>
    public static IReadOnlyList<ItemType[]> Rivals { get; } =
    [
        [Pant, Skirt],
        [Hat, Band, Bow, Headphone],
        [Scarf, Necklace],
        [Wing, Backpack, Bigbow],
        [Wallet, Purse, Crossbody, Shoulderbag, Handhold],
    ];

    /// <summary>Garments that take the place of several others.</summary>
    private static readonly (ItemType Garment, ItemType[] Replaced)[] OnePieces =
    [
        (Dress, [Shirt, Pant, Skirt]),
        (FullOutfit, [Dress, Shirt, Pant, Skirt, Belt]),
    ];

    public static IEnumerable<(ItemType Type, int Variant)> IdleVariants => [(Purse, 1), (Handhold, 2), (Wallet, 3)];

    /// <summary>For each type, those that come off when it is put on.</summary>
    public static IEnumerable<(ItemType Type, List<ItemType> Removed)> Contradictions =>
        Rivals.SelectMany(group => group.SelectMany(type => group.Except([type]).Select(rival => (Worn: type, Removed: rival))))
            .Concat(OnePieces.SelectMany(rule =>
                rule.Replaced.SelectMany(type => new[] { (rule.Garment, type), (type, rule.Garment) })))
            .GroupBy(pair => pair.Item1, pair => pair.Item2)
            .Select(removed => (removed.Key, removed.ToList()));
}
