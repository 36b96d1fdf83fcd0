/*
 * Makes the handbag designs and draws each below its handle. All pairs a design with its method,
 * and Worn sets the pen to the handbag grip. Each method draws the handle first, then moves a pen
 * down just far enough for the body to meet the handle's ends.
 */
using Limelight.Content.Avatars;
using Limelight.Content.Garments.Accessories.Making;
using Limelight.Content.Garments.Cutting;
using Limelight.Content.Garments.Trims;
using Limelight.Content.Modelling;
using Limelight.Content.Motion;
using Limelight.Game.Items;
using static Limelight.Content.Data.ThemeGroups;
using static Limelight.Content.Modelling.Shaping;

namespace Limelight.Content.Garments.Accessories;

/// <summary>The handbags, each hanging from a handle at the origin.</summary>
internal static class Handbags
{
    public static IEnumerable<ItemDesign> All => Shelf.Of(
        ItemType.Purse,
        new("Picnic Basket", Yarns.Cherry, PicnicBasket, Sweet | Summer, Fantasy | Street, Patterns.Gingham),
        new("Duchess", Yarns.Emerald, Duchess, Royal | Street, Sweet | Summer, Patterns.Argyle),
        new("Love Potion", Yarns.Fuchsia, LovePotion, Fantasy | Rock, Sweet | Royal, Patterns.Sparkles))
        .Worn(mesh => mesh.Within(Grips.Handbag));

    private static void PicnicBasket(MeshBuilder mesh)
    {
        // The handle's ends lie 0.11 below the pen, as far as the pen then moves down, so they
        // meet the rim. Scaling z after the handle makes only the basket oval.
        var wicker = mesh.Trim(Yarns.Camel).Handle(0.17f, 0.11f, 0.007f).At(0, -0.11f, 0).Scaled(1, 1, 0.65f);
        // The floor is reached at v = 5/6, where the radius is still about 0.071; the rest closes
        // it flat at -0.12.
        wicker.Shaded(spot => 0.4f + 0.4f * Cos(spot.U * 9 + spot.V * 3)).Sheet(new(9, 18, 36), new(3, 6, 12), (u, v) =>
            Around(u, 0.095f * MathF.Pow(1 - v * v, 0.25f), -0.12f * MathF.Min(1, v * 1.2f)));
        wicker.Dyed().Mapped(spot => spot.Position.Xz() / 0.03f).Lathe(12, (0, 0.025f), (0.098f, 0.004f));
        // Sixteen columns for eight waves land on crests and troughs in turn, so the cloth hangs
        // in points, down to -0.048 and -0.024 alternately.
        wicker.Dyed().Mapped(20, 1.5f)
            .Sheet(16, 1, (u, v) => Around(u, 0.098f + 0.008f * v, 0.004f - v * (0.04f + 0.012f * Cos(u * 8))));

        var front = mesh.At(0.035f, -0.115f, 0.07f);
        front.Trim(Yarns.Leaf).Turned(roll: 70).Leaf(0.028f);
        front.Trim(Yarns.Snow).Flower(0.036f, petals: 7);
    }

    private static void Duchess(MeshBuilder mesh)
    {
        mesh.Gold().Handle(0.11f, 0.085f, 0.007f);
        var bag = mesh.At(0, -0.15f, 0);
        // The body's top is 0.0775 below the origin and the handle's ends 0.085, so they are sunk
        // in it.
        bag.Dyed().Printed(0.04f).Glossy(0.4f).Pouch(Silhouettes.Squircle(0.2f, 0.145f, taper: 0.14f), 0.075f);

        // One outline serves both the pad and its rim. The lid's z of 0.036 lies on the pouch's
        // front, which runs from 0.0356 to 0.0375.
        var (flap, lid) = (Silhouettes.Squircle(0.165f, 0.075f, taper: -0.04f), bag.At(0, 0.032f, 0.036f));
        lid.Dyed().Glossy(0.6f).Pad(flap, 0.01f).Gold().Rim(flap, 0.004f);
        lid.Trim(Yarns.Snow).At(0, -0.034f, 0.008f).Gem(0.017f);
        bag.Trim(Yarns.Ivory).At(0.085f, 0.06f, 0.04f).Tassel(0.075f);
    }

    private static void LovePotion(MeshBuilder mesh)
    {
        mesh.Trim(Yarns.Charcoal).Handle(0.15f, 0.14f, 0.005f);
        var flask = mesh.At(0, -0.185f, 0).Scaled(1, 1, 0.7f);
        // This profile starts at (0.083, 0.025), where the glass ends; if the two points differ, a
        // gap opens.
        flask.Dyed().Glossy().Mapped(5, 1.5f)
            .SmoothLathe(12, 5, (0.083f, 0.025f), (0.085f, -0.02f), (0.055f, -0.068f), (0, -0.08f));
        flask.Trim(Yarns.Sky.Lighter(0.5f)).Glossy()
            .Lathe(12, (0.032f, 0.11f), (0.024f, 0.08f), (0.062f, 0.058f), (0.083f, 0.025f));
        flask.Trim(Yarns.Cocoa).Lathe(8, (0, 0.135f), (0.026f, 0.133f), (0.02f, 0.1f));
        // The second At adds to the first: the heart ends up at y = -0.195, z = 0.058, on the
        // flask's belly, which is 0.085 * 0.7 = 0.0595 deep.
        mesh.Trim(Yarns.Ink).At(0, -0.105f, 0.022f).Bow(0.045f, tails: 0.7f).At(0, -0.09f, 0.036f).Heart(0.034f);
        mesh.Silver().At(0, -0.193f, 0.074f).Bolt(0.02f);
    }
}
