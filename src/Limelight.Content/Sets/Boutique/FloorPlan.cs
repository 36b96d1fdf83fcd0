/*
 * Fixes the shop's layout as static data, which BoutiqueSet turns into a scene. Each department
 * divides its wardrobe items among its bays, and Hall then groups those bays with those of the
 * salons and lounges. Islands and seats stand free along the centre line. Initialisers run in
 * textual order, so departments and lounges have to stay above WallBooths and Hall, which read
 * them and would otherwise find null.
 */
using Limelight.Content.Ads;
using Limelight.Content.Modelling;
using Limelight.Content.Pictures;
using Limelight.Content.Sets.Goods;
using Limelight.Content.Sets.Halls;
using Limelight.Content.Sets.Kit;
using static Limelight.Game.Items.ItemType;

namespace Limelight.Content.Sets.Boutique;

/// <summary>What stands where: a gallery 40 m long, with the doors at its west end and the dresses at its east.</summary>
internal static class FloorPlan
{
    /// <summary>
    /// Divide cuts by whole numbers, so two bays would share 5 items as 2 and 3, since 5 * 1 / 2
    /// rounds down to 2.
    /// </summary>
    private static readonly WallBooth[] Footwear =
        new Department("Shoes", Icons.Shoe, Decor.Aqua, Fixtures.Shelves, Shoes).AlongWall(2);
    private static readonly WallBooth[] Skirts =
        new Department("Skirts", Icons.Skirt, Decor.Apricot, Fixtures.Podiums, Skirt).AlongWall(1);
    private static readonly WallBooth[] Pants =
        new Department("Pants", Icons.Pants, Decor.Orchid, Fixtures.Podiums, Pant).AlongWall(1);
    private static readonly WallBooth[] Tops =
        new Department("Tops", Icons.Shirt, Decor.Seafoam, Fixtures.Rails, Shirt).AlongWall(2);
    private static readonly WallBooth[] Dresses =
        new Department("Dresses", Icons.Dress, Decor.Wisteria, Fixtures.Podiums, Dress).AlongWall(3);

    private static readonly WallBooth[] Jewels =
        new Department("Jewels", Icons.Necklace, Decor.Periwinkle, Fixtures.Shelves, Necklace, Bracelet, Earing).AlongWall(1);

    private static readonly WallBooth[] Headwear =
        new Department("Headwear", Icons.Glasses, Decor.Rose, Fixtures.Shelves, Glasses, Headphone, Band, Bow).AlongWall(1);

    /// <summary>
    /// Items are gathered in the order of these types and then halved by count, so the cut between
    /// the two bays can fall inside a type.
    /// </summary>
    private static readonly WallBooth[] Bags =
        new Department("Bags", Icons.Bag, Decor.Aqua, Fixtures.Shelves, Wallet, Purse, Crossbody, Shoulderbag, Backpack)
            .AlongWall(2);

    private static readonly WallBooth[] Extras =
        new Department("Extras", Icons.Wand, Decor.Seafoam, Fixtures.Shelves, Scarf, Belt, Handhold).AlongWall(1);

    /// <summary>
    /// A lounge is a bare Bay without goods, so it goes into Hall but not into WallBooths.
    /// </summary>
    private static readonly Bay SouthLounge =
        CommonBays.Lounge(Decor.Honey, Decor.Seafoam, width => Billboards.Immersive("shop_south", width));

    private static readonly Bay WestLounge =
        CommonBays.Lounge(Decor.Wisteria, Decor.Rose, width => Billboards.Placement("shop_west", width));

    public static WallBooth[] WallBooths { get; } =
        [.. Footwear, .. Skirts, .. Pants, .. Tops, .. Dresses, .. Jewels, .. Headwear, .. Bags, .. Extras];

    /// <summary>
    /// Neighbours are 9.5 m apart, and each seat lies midway between two of them, such as (-0.9 +
    /// 8.6) / 2 = 3.85, so the seats have to move with the islands.
    /// </summary>
    public static IslandBooth[] Islands { get; } =
    [
        new(new("Wings", Icons.Wings, Decor.Wisteria, Fixtures.Carousel(0.45f, 1.5f), Wing, Bigbow), new(-10.4f, 0, 0)),
        new(new("Outfits", Icons.Hanger, Decor.Rose, Fixtures.Carousel(0.3f, 1.9f), FullOutfit), new(-0.9f, 0, 0)),
        new(new("Hats", Icons.Hat, Decor.Aqua, Fixtures.Carousel(0.65f, 1), Hat), new(8.6f, 0, 0)),
    ];

    public static Salon[] Services { get; } = [Salons.Hair, Salons.MakeUp, Salons.Skin];

    /// <summary>
    /// The bay of each wall booth and salon stands in one of these lists. BoutiqueSet places things
    /// in the hall by those same Bay objects, so a department that gets another bay needs it listed
    /// here too.
    /// </summary>
    public static Hall Hall { get; } = new(
        "Boutique",
        new(Color.Hex(0xffb9d9), Color.Hex(0xfff3ea), Color.Hex(0xf9d3e2), Decor.Rose.Lighter(0.3f)),
        [Footwear[1].Bay, Skirts[0].Bay, Pants[0].Bay, Tops[0].Bay, Tops[1].Bay, Dresses[1].Bay],
        [Dresses[0].Bay],
        [Dresses[2].Bay, Salons.Hair.Bay],
        [Salons.MakeUp.Bay],
        [Salons.Skin.Bay, Jewels[0].Bay, Headwear[0].Bay, SouthLounge, Bags[0].Bay, Bags[1].Bay],
        [Extras[0].Bay],
        [CommonBays.Entrance("Welcome"), WestLounge],
        [Footwear[0].Bay]);

    /// <summary>Round seats between the islands.</summary>
    public static Vector3[] Seats { get; } = [new(-5.65f, 0, 0), new(3.85f, 0, 0)];

    /// <summary>The last is where the player starts, on the rug of the first dresses, where a tap reaches them.</summary>
    public static Vector3[] ShopperSpots { get; } =
        [new(-13, 0, -4), new(-5, 0, 4.2f), new(-1, 0, -4.4f), new(5.5f, 0, 4.2f), new(12.5f, 0, -3.2f), new(15.4f, 0, 5)];

    public static Vector3[] LuckyBoxSpots { get; } =
        [new(14.2f, 0, 0), new(3.85f, 0, 3), new(-5.65f, 0, -3), new(-15.2f, 0, 0), new(3.85f, 0, -3)];

    /// <summary>
    /// None coincides with a lucky box spot: beside the seat at x -5.65 the box is at z -3 and the
    /// booster at z 3.
    /// </summary>
    public static Vector3[] BoosterSpots { get; } =
        [new(12.6f, 0, -3), new(-5.65f, 0, 3), new(8, 0, 3), new(-14.4f, 0, 3)];

    /// <summary>Along the two aisles.</summary>
    public static Vector3[] DropSpots { get; } =
        [.. Shaping.Spread(6, -12, 10.2f).SelectMany(x => new Vector3[] { new(x, 0, -4.4f), new(x, 0, 4.4f) })];
}
