/*
 * Lists the keys for the model table in MannequinModelType; None is zero, the enum's default
 * value.
 */
namespace Limelight.Game.Shop;

/// <summary>The shapes of mannequin.</summary>
public enum MannequinType
{
    None,
    Accessories,
    Bag,
    Dress,
    Hands,
    ShirtA,
    ShirtB,
    ShirtC,
    Shoes,
    Skirt,
    Trouser,
    Dress_Headless,
    ShirtA_Headless,
    ShirtB_Headless,
    ShirtC_Headless,
}
