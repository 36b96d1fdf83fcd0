/*
 * Flattens the design collections into one list of wearables, which is the source both for the
 * content registered here and for the item entries that Catalogue makes. Static initialisers build
 * the lists once, in the order they are written, and Register then files each wearable's template,
 * each make-up look's material and each tattoo's material under its own address. What it files are
 * delegates, so templates and materials are fetched only when one of them runs.
 */
using Limelight.Content.Avatars.Faces;
using Limelight.Content.Avatars.Hair;
using Limelight.Content.Garments.Accessories;
using Limelight.Content.Garments.Clothes;
using Limelight.Content.Pictures;
using Limelight.Engine.Loading;
using Limelight.Game.Items;

namespace Limelight.Content.Avatars;

/// <summary>Everything that an avatar can put on.</summary>
public static class Wardrobe
{
    /// <summary>
    /// Must stay above Wearables: static initialisers run from top to bottom, and that one reads
    /// this array.
    /// </summary>
    private static readonly IEnumerable<ItemDesign>[] Collections =
    [
        HairStyles.All,
        Dresses.All,
        Shirts.All,
        Pants.All,
        Skirts.All,
        Shoes.All,
        FullOutfits.All,
        AccessoryRange.All,
    ];

    /// <summary>
    /// Keeps the order of Collections, and that of the designs within each, which Catalogue in turn
    /// carries into its entries.
    /// </summary>
    public static IReadOnlyList<Wearable> Wearables { get; } =
        [.. Collections.SelectMany(designs => designs).Select(design => new Wearable(design))];

    /// <summary>In the order of <see cref="Prints.Tattoos"/>.</summary>
    public static IReadOnlyList<string> TattooNames { get; } =
        [.. Prints.Tattoos.Select((_, i) => $"{ItemType.Tattoo}D{i + 1:00}")];

    /// <summary>One mesh of each item, so that putting it on never waits for it to be built.</summary>
    public static IEnumerable<Action> Preparations =>
        Wearables.Select(wearable => (Action)(() => wearable.Model.At(Detail.Normal)));

    /// <summary>
    /// Searches from the start, so the earliest of two equal names wins, and an unknown name throws
    /// instead of giving null.
    /// </summary>
    public static Wearable Named(string itemName) => Wearables.First(wearable => wearable.Design.ItemName == itemName);

    public static void Register(ContentCatalog catalog)
    {
        foreach (var wearable in Wearables)
            catalog.AddAsset(wearable.Address, () => wearable.Template);
        foreach (var look in MakeUp.Looks)
            catalog.AddAsset(AssetAddresses.MakeUp(look.ItemName), () => look.Material);
        // Pairs by position. Both sides come from Prints.Tattoos, so the drawing at index 0 gets
        // the name that ends in D01.
        foreach (var (name, drawing) in TattooNames.Zip(Prints.Tattoos))
            catalog.AddAsset(
                AssetAddresses.Tattoo(name),
                () => Material.Toon with { Blending = Blending.Alpha, BaseMap = Prints.Texture(drawing) });
    }
}
