using Limelight.Game.Common;
using Limelight.Game.Items;
using static Limelight.Game.Items.ItemType;

namespace Limelight.Content.Data;

/// <summary>
/// What the computer shoppers set out to wear, in the order they shop. A preset's pieces stay on at no score, so the forms
/// are rich in accessories, which give a shopper her chance, and none asks for a full outfit, as half the presets are one.
/// </summary>
public static class BotForms
{
    private static readonly ItemType[][] Forms =
    [
        [Dress, Hair, Shoes, Emotion, Bow, Necklace, Purse, Earing],
        [Hair, Dress, Earing, Shoes, Wing, Emotion, Bracelet, Band, Handhold, Necklace],
        [Shirt, Skirt, Emotion, Hair, Shoes, Bow, Crossbody, Belt, Earing, Necklace, Bracelet],
        [Shirt, Pant, Shoes, Hair, Glasses, Backpack, Emotion, Band, Bracelet, Belt, Scarf],
        [Emotion, Dress, Shoes, Hair, Band, Wallet, Necklace, Earing, Bigbow, Bracelet, Belt],
        [Skirt, Shirt, Hair, Shoes, Scarf, Emotion, Wallet, Glasses, Earing, Hat, Bracelet, Wing],
        [Pant, Shirt, Headphone, Emotion, Shoes, Hair, Belt, Glasses, Necklace, Shoulderbag, Bracelet],
        [Dress, Bigbow, Hair, Shoes, Shoulderbag, Emotion, Band, Earing],
    ];

    public static List<DictionaryLite<ItemType, int>> Create() =>
        [.. Forms.Select(form => new DictionaryLite<ItemType, int>(form.Select(type => (type, 0))))];
}
