/*
 * Lists the rewards as plain data: one ladder is ordered by position, the other by minutes played,
 * and both use the same Gift record.
 */
namespace Limelight.Content.Data;

/// <summary>What the two reward ladders pay.</summary>
public static class Gifts
{
    /// <summary>
    /// The position in the list is the only thing that tells the days apart, so inserting a gift
    /// shifts all later ones.
    /// </summary>
    public static readonly IReadOnlyList<Gift> Days =
    [
        new(300),
        new(200, "ShoesD07"),
        new(600),
        new(300, "HairD19"),
        new(1000),
        new(400, "DressD11"),
        new(1500, "DressD08"),
    ];

    /// <summary>By minutes of play since the first launch.</summary>
    public static readonly IReadOnlyList<(int Minutes, Gift Gift)> PlayTime =
    [
        (3, new(150)),
        (8, new(100, "ShoesD10")),
        (15, new(300)),
        (25, new(150, "ShirtD07")),
        (35, new(500)),
        (50, new(200, "HairD23")),
        (65, new(700)),
        (80, new(300, "SkirtD06")),
        (100, new(1000)),
        (120, new(800, "FullOutfitD02")),
    ];

    /// <summary>
    /// Always carries gold; a null ItemName means that there is no item with it.
    /// </summary>
    public sealed record Gift(int Gold, string? ItemName = null);
}
