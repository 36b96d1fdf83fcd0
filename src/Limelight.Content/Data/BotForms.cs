using Limelight.Game.Common;
using Limelight.Game.Items;
using static Limelight.Game.Items.ItemType;

namespace Limelight.Content.Data;

/// <summary>
/// What the computer shoppers set out to wear, in the order they shop. A preset's pieces stay on at no score, so every form
/// also asks for accessories, which give a shopper her chance.
/// </summary>
public static class BotForms
{
    private static readonly ItemType[][] Forms =
    [
        [Dress, Shoes, Hair, Emotion, Necklace, Purse, Hat],
        [Hair, Dress, Earing, Shoes, Wing, Emotion, Bracelet],
        [Shirt, Skirt, Emotion, Shoes, Bow, Hair, Crossbody],
        [Shirt, Pant, Shoes, Glasses, Hair, Backpack, Emotion],
        [Emotion, FullOutfit, Shoes, Hair, Band, Handhold, Necklace],
        [Skirt, Shirt, Hair, Shoes, Scarf, Emotion, Wallet],
        [Pant, Shirt, Headphone, Emotion, Shoes, Belt, Hair],
        [Dress, Bigbow, Shoes, Shoulderbag, Emotion, Hair, Earing],
    ];

    public static List<DictionaryLite<ItemType, int>> Create() =>
        [.. Forms.Select(form => new DictionaryLite<ItemType, int>(form.Select(type => (type, 0))))];
}
