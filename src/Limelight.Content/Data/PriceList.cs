using Limelight.Game.Items;
using static Limelight.Content.Data.Terms;
using static Limelight.Game.Items.ItemType;

namespace Limelight.Content.Data;

/// <summary>What the items cost. Each category begins with its free ones, which are enough to win every theme.</summary>
public static class PriceList
{
    /// <summary>By the decal's place in the picker.</summary>
    public static readonly IReadOnlyList<Terms> Decals = [Free, Free, Gold(150), Ad, Gold(200), Ad];

    /// <summary>The items after the free ones take the listed terms in turn.</summary>
    private static readonly Dictionary<ItemType, (int FreeCount, Terms[] Paid)> Categories = new()
    {
        [Hair] = (18, [Gold(250), Ad, Gold(350), Gold(450), Ad]),
        [Emotion] = (9, [Gold(200), Ad, Gold(300)]),
        [Dress] = (6, [Gold(450), Gold(900), Ad, Gold(500), Gold(750), Ad]),
        [Shirt] = (6, [Gold(250), Gold(400), Ad, Gold(250), Ad, Gold(350)]),
        [Shoes] = (6, [Gold(200), Ad, Gold(300), Gold(200), Gold(400), Ad]),
        [FullOutfit] = (0, [Gold(600), Gold(850), Ad, Gold(500), Ad, Gold(700)]),
        [Skirt] = (3, [Gold(250), Ad, Gold(300)]),
        [Wing] = (1, [Gold(800), Ad]),
        [Backpack] = (1, [Ad, Gold(350)]),
        [Bigbow] = (1, [Gold(300), Ad]),
        [Headphone] = (1, [Ad, Gold(300)]),
        [Scarf] = (1, [Gold(200), Ad]),
        [Glasses] = (2, [Gold(150)]),
        [Band] = (2, [Ad]),
        [Wallet] = (1, [Gold(150), Ad]),
        [Crossbody] = (1, [Ad, Gold(250)]),
        [Shoulderbag] = (1, [Gold(300), Ad]),
        [Handhold] = (1, [Gold(400), Ad]),
    };

    /// <summary>A category that is not listed is free throughout.</summary>
    public static Terms Of(ItemType type, int number) =>
        Categories.TryGetValue(type, out var category) && number > category.FreeCount
            ? category.Paid[(number - category.FreeCount - 1) % category.Paid.Length]
            : Free;
}
