namespace Limelight.Game.Items;

/// <summary>The categories of things to wear. Their names begin every item name and are saved with the unlocks.</summary>
public enum ItemType
{
    Glasses = 0,
    Wing = 1,
    Scarf = 2,
    Necklace = 3,
    Band = 4,
    Bow = 5,
    Headphone = 6,
    Earing = 7,
    Bracelet = 8,
    Wallet = 9,
    Purse = 10,
    Crossbody = 11,
    Shoulderbag = 12,
    Backpack = 13,
    Shirt = 14,
    Dress = 15,
    Pant = 16,
    Skirt = 17,
    Hair = 18,
    Hat = 19,

    /// <summary>Make-up.</summary>
    Emotion = 20,
    Shoes = 21,
    Handhold = 22,
    Belt = 23,
    Bigbow = 24,
    FullOutfit = 25,

    /// <summary>The skin-colour service; also stands for "no main garment".</summary>
    Skin = 100,
    Tattoo = 101,
}
