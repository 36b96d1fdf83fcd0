/*
 * Builds the game's item catalogue by giving each wearable and make-up look its price terms and
 * theme scores. Create fills a new catalogue through Enter, which appends to the list of the
 * item's type, and adds priced decals for the garments that take them. RegisterIcons makes a
 * catalogue of its own and files each entry's icon as content.
 */
using Limelight.Content.Avatars;
using Limelight.Content.Avatars.Faces;
using Limelight.Content.Pictures;
using Limelight.Engine.Loading;
using Limelight.Game.Items;

namespace Limelight.Content.Data;

/// <summary>Joins the wardrobe's designs and the price list into the catalogue that the game reads.</summary>
public static class Catalogue
{
    public static ItemInforSO Create()
    {
        var catalogue = new ItemInforSO();
        foreach (var wearable in Wardrobe.Wearables)
        {
            var design = wearable.Design;
            Enter(catalogue, design.Type, design.Number, design.ItemName, wearable.Icon, design.PerfectFor, design.GoodFor);
            // Zip pairs drawings with terms by position and stops at the shorter list, so a
            // drawing without terms is left out.
            if (design.TakesDecals)
                catalogue.decals.Add(design.ItemName, [.. Prints.Decals.Zip(PriceList.Decals, Decal)]);
        }

        foreach (var look in MakeUp.Looks)
            Enter(catalogue, ItemType.Emotion, look.Number, look.ItemName, look.Icon, look.PerfectFor, look.GoodFor);
        return catalogue;
    }

    public static void RegisterIcons(ContentCatalog content)
    {
        var catalogue = Create();
        // Goes through every ItemType, so CLI must return a list even for a type that has no
        // entries.
        foreach (var entry in Enum.GetValues<ItemType>().SelectMany(catalogue.CLI))
            content.AddAsset($"Assets/Icons/{entry.itemName}.png", () => entry.icon, AssetAddresses.IconLabel);
    }

    private static void Enter(
        ItemInforSO catalogue, ItemType type, int number, string name, Sprite icon, ThemeGroups perfect, ThemeGroups good)
    {
        // Terms are found by type and number, not by name, so renumbering a design changes its
        // price.
        var terms = PriceList.Of(type, number);
        catalogue.CLI(type).Add(new()
        {
            icon = icon,
            itemName = name,
            unlockBy = terms.UnlockBy,
            price = terms.Price,
            score = new(Themes.Groups.Select(group => ($"{group}", ScoreIn(group)))),
        });

        // Perfect is tested first: a group named in both sets scores Perfect, and one in neither
        // scores 0.
        int ScoreIn(ThemeGroups group) => perfect.HasFlag(group) ? ItemScore.Perfect : good.HasFlag(group) ? ItemScore.Good : 0;
    }

    private static ItemInforSO.DecalInfor Decal(Sprite drawing, Terms terms) =>
        new() { iconSpr = drawing, texture = drawing.AsTexture(), unlockBy = terms.UnlockBy, price = terms.Price };
}
