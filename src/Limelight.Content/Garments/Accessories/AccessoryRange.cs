/*
 * Joins the accessory categories into one sequence of designs, in order from head to hand. The
 * property builds the sequence anew on each read, and a new category must be spread into it to be
 * included.
 */
using Limelight.Content.Avatars;

namespace Limelight.Content.Garments.Accessories;

/// <summary>Everything that goes with the clothes, from head to hand.</summary>
internal static class AccessoryRange
{
    public static IEnumerable<ItemDesign> All =>
    [
        .. Hats.All, .. Bands.All, .. HairBows.All, .. Headphones.All, .. Glasses.All, .. Earrings.All,
        .. Necklaces.All, .. Scarves.All, .. Belts.All, .. Bracelets.All,
        .. Wings.All, .. BigBows.All, .. Backpacks.All,
        .. Clutches.All, .. Handbags.All, .. Crossbodies.All, .. ShoulderBags.All, .. HandProps.All,
    ];
}
