using Limelight.Content.Motion;
using Limelight.Game.Items;

namespace Limelight.Content.Sets.Goods;

/// <summary>How a category is shown: on what dummy, how much larger than life at most, and from which side.</summary>
internal sealed record Mount(Model? Dummy, float LargestScale, float Yaw = 0)
{
    /// <summary>The space that the item is modelled upright in.</summary>
    public Matrix4x4 Grip { get; init; } = Matrix4x4.Identity;

    public static Mount Of(ItemType type) => type switch
    {
        ItemType.Dress => new(Dummies.DressForm, 1.3f),
        ItemType.FullOutfit => new(Dummies.FullFigure, 1.3f),
        ItemType.Pant or ItemType.Skirt => new(Dummies.HipForm, 1.5f),
        ItemType.Shirt => new(Dummies.Hanger, 2),
        ItemType.Hat or ItemType.Glasses or ItemType.Band or ItemType.Bow or ItemType.Headphone => new(Dummies.Head, 2.3f),
        ItemType.Earing => new(Dummies.Head, 2.4f, Yaw: 25),
        ItemType.Necklace or ItemType.Scarf => new(Dummies.Bust, 2.6f),
        ItemType.Wing or ItemType.Bigbow or ItemType.Backpack => new(Dummies.Torso, 1.7f, Yaw: 180),
        ItemType.Crossbody or ItemType.Shoulderbag => new(Dummies.Torso, 1.7f),
        ItemType.Belt => new(Dummies.Waist, 2.4f),
        ItemType.Shoes => new(null, 2.9f, Yaw: 50),
        ItemType.Purse => new(null, 2.6f) { Grip = Grips.Handbag },
        ItemType.Wallet => new(null, 3) { Grip = Grips.Clutch },
        ItemType.Handhold => new(null, 2.6f) { Grip = Grips.HeldUp },
        _ => new(null, 5),
    };
}
