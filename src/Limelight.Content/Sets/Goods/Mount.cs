/*
 * Maps each item type to the way it is presented. Exhibit reads the result: it turns item and
 * dummy by the yaw, and shows the item's still life where there is no dummy. Types not named fall
 * to the last arm.
 */
using Limelight.Game.Items;

namespace Limelight.Content.Sets.Goods;

/// <summary>How a category is shown: on what dummy, how much larger than life at most, and from which side.</summary>
internal sealed record Mount(Model? Dummy, float LargestScale, float Yaw = 0)
{
    /// <summary>
    /// The scale is a ceiling. A hat whose berth allows 2.6 stays at 2, and one whose berth allows
    /// 1.4 gets 1.4.
    /// </summary>
    public static Mount Of(ItemType type) => type switch
    {
        ItemType.Dress => new(Dummies.DressForm, 1.3f),
        ItemType.FullOutfit => new(Dummies.FullFigure, 1.3f),
        ItemType.Pant or ItemType.Skirt => new(Dummies.HipForm, 1.5f),
        ItemType.Shirt => new(Dummies.Hanger, 2),
        ItemType.Hat => new(Dummies.Head, 2),
        ItemType.Glasses or ItemType.Band or ItemType.Bow or ItemType.Headphone => new(Dummies.Head, 2.3f),
        ItemType.Necklace or ItemType.Scarf => new(Dummies.Bust, 2.6f),
        ItemType.Wing or ItemType.Bigbow => new(Dummies.TallTorso, 1.5f, Yaw: 180),
        ItemType.Backpack => new(Dummies.Torso, 1.7f, Yaw: 180),
        ItemType.Belt => new(Dummies.Waist, 2.4f),
        ItemType.Shoes => new(null, 2.9f, Yaw: 50),
        ItemType.Earing or ItemType.Bracelet => new(null, 5),
        _ => new(null, 2.8f),
    };
}
