/*
 * Assembles the item manager's tables from the catalogue, the themes and the slot rules. Theme
 * groups are keyed by their enum names, such as "Sweet", and the same text looks up an item's
 * score, so both sides must use that spelling.
 */
using Limelight.Game.Common;
using Limelight.Game.Items;
using static Limelight.Game.Items.ItemInforManager;
using static Limelight.Game.Items.ItemType;

namespace Limelight.Content.Data;

/// <summary>The tables by which outfits are scored and the stylist picks.</summary>
public static class Styling
{
    /// <summary>One type of each slot group, in the order in which the stylist fills them.</summary>
    private static readonly ItemType[] Places =
        [Dress, FullOutfit, Shirt, Pant, Hair, Shoes, Emotion, Hat, Necklace, Purse, Earing, Wing, Bracelet, Belt, Glasses];

    /// <summary>The places that a beginner's set fills: just enough for the top score.</summary>
    private static readonly ItemType[] StarterPlaces = [Dress, Hair, Shoes, Emotion, Hat, Necklace];

    /// <summary>
    /// The default set and the dress set have equal contents but are separate lists, so a change to
    /// one does not reach the other.
    /// </summary>
    public static ItemInforManager Manager(ItemInforSO catalogue) => new()
    {
        itemScoreData = catalogue,
        themeGroup = new(Themes.Groups.Select(group => ($"{group}", Themes.NamesIn(group)))),
        itemSlots = new(Places.Select(place => (SlotOf(place), new List<ItemSlotInfor>()))),
        itemInBasicTheme = new(Themes.Groups.Select(group => ($"{group}", StarterSet(catalogue, $"{group}")))),
        defaultSet = SlotsBeside(Dress),
        newDressSet = SlotsBeside(Dress),
        newShirtSet = SlotsBeside(Shirt),
        newFullOutfitSet = SlotsBeside(FullOutfit),
    };

    /// <summary>
    /// A place with rivals shares its slot with them: Hat gives Hat, Band, Bow and Headphone. One
    /// without, such as Hair, gets a slot of its own.
    /// </summary>
    private static ItemSlot SlotOf(ItemType place) =>
        new([.. SlotRules.Rivals.FirstOrDefault(rivals => rivals.Contains(place)) ?? [place]]);

    /// <summary>
    /// Dress rules out Shirt, Pant, Skirt and FullOutfit, which leaves 12 of the 15 places. First
    /// throws for a garment that has no contradictions.
    /// </summary>
    private static List<ItemSlot> SlotsBeside(ItemType mainGarment) =>
        [.. Places.Except(SlotRules.Contradictions.First(rule => rule.Type == mainGarment).Removed).Select(SlotOf)];

    /// <summary>
    /// Keeps the free items that score Perfect for the group. A place without any is left out, so
    /// no list is empty.
    /// </summary>
    private static DictionaryLite<ItemSlot, List<ItemSlotInfor>> StarterSet(ItemInforSO catalogue, string themeGroup) => new(
        from place in StarterPlaces
        let starters = catalogue.CLI(place)
            .Where(entry => entry.unlockBy == UnlockBy.Free && entry.score.GetValueByKey(themeGroup) == ItemScore.Perfect)
            .Select(entry => new ItemSlotInfor(place, entry.itemName))
            .ToList()
        where starters.Count > 0
        select (SlotOf(place), starters));
}
