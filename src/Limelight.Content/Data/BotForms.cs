using Limelight.Game.Common;
using Limelight.Game.Items;
using static Limelight.Game.Items.ItemType;

namespace Limelight.Content.Data;

/// <summary>
/// What the computer shoppers set out to wear, in the order they shop. A preset's pieces stay on at no score, so the forms
/// are rich in accessories, which give a shopper her chance.
/// </summary>
public static class BotForms
{
    private static readonly ItemType[][] Forms =
    [
        [Dress, Shoes, Hair, Emotion, Necklace, Purse, Hat, Earing, Bracelet, Bigbow],
        [Hair, Dress, Earing, Shoes, Wing, Emotion, Bracelet, Band, Handhold, Necklace],
        [Shirt, Skirt, Emotion, Shoes, Bow, Hair, Crossbody, Belt, Earing, Necklace, Bracelet],
        [Shirt, Pant, Shoes, Glasses, Hair, Backpack, Emotion, Hat, Bracelet, Belt, Scarf],
        [Emotion, FullOutfit, Shoes, Hair, Band, Handhold, Necklace, Earing, Wing, Bracelet],
        [Skirt, Shirt, Hair, Shoes, Scarf, Emotion, Wallet, Glasses, Earing, Hat, Bracelet],
        [Pant, Shirt, Headphone, Emotion, Shoes, Belt, Hair, Glasses, Necklace, Shoulderbag, Bracelet],
        [Dress, Bigbow, Shoes, Shoulderbag, Emotion, Hair, Earing],
    ];

    public static List<DictionaryLite<ItemType, int>> Create() =>
        [.. Forms.Select(form => new DictionaryLite<ItemType, int>(form.Select(type => (type, 0))))];
}
