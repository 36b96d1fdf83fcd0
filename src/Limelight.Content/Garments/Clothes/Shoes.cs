/*
 * Lists twelve pairs of shoes and draws them; Rail.Of turns the rows into item designs. The
 * drawing methods describe a single foot, and Pair wraps each of them so that it runs once for
 * every leg builder. A shoe is put together from an upper or footbed, a heel or platform, and then
 * straps, laces and toe ornaments. Heights are measured along the leg, and trims repeat the
 * heights of the parts they finish, so those numbers have to change together.
 */
using Limelight.Content.Avatars;
using Limelight.Content.Garments.Cutting;
using Limelight.Content.Garments.Trims;
using Limelight.Content.Modelling;
using Limelight.Game.Items;
using static Limelight.Content.Avatars.Figure;
using static Limelight.Content.Data.ThemeGroups;
using static Limelight.Content.Modelling.Shaping;

namespace Limelight.Content.Garments.Clothes;

/// <summary>The shoes: six pairs for every day, then six showpieces. Each method draws the right foot.</summary>
internal static class Shoes
{
    private const float OnUpper = Cobbling.OnUpper;

    /// <summary>
    /// The six theme groups go round twice, so Mary Janes and Parlour Boots are both perfect for
    /// Sweet. The type Shoes also turns the icon to a yaw of 50 instead of 12.
    /// </summary>
    public static IEnumerable<ItemDesign> All => Rail.Of(
        ItemType.Shoes,
        new("Mary Janes", Yarns.Fuchsia.Lighter(0.2f), Pair(MaryJane), Street),
        new("Jewel Courts", Yarns.Sapphire, Pair(JewelCourt), Fantasy),
        new("High Tops", Yarns.Coral, Pair(HighTop), Rock | Summer),
        new("Daisy Sandals", Yarns.Lagoon, Pair(DaisySandal), Sweet),
        new("Pixie Slippers", Yarns.Mint, Pair(PixieSlipper), Sweet | Summer),
        new("Stompers", Yarns.Charcoal, Pair(Stomper), Street),
        new("Parlour Boots", Yarns.Blush, Pair(ParlourBoot), Royal),
        new("Golden Hour", Yarns.Gold, Pair(GoldenStiletto), Rock | Fantasy),
        new("Prefect Loafers", Yarns.Cocoa, Pair(Loafer), Sweet, Patterns.Argyle),
        new("Rose Espadrilles", Yarns.Candy, Pair(Espadrille), Sweet | Royal),
        new("Comet Boots", Yarns.Lilac, Pair(CometBoot), Royal | Rock, Patterns.Stars),
        new("Laser Platforms", Yarns.Fuchsia, Pair(LaserPlatform), Street | Fantasy));

    /// <summary>
    /// Adapts a method for one foot to the whole-body builder that a row expects. Give new rows
    /// Pair(...), as a bare method would receive the body's builder and not a leg's.
    /// </summary>
    private static Action<MeshBuilder> Pair(Action<MeshBuilder> shoe) => mesh => Array.ForEach(mesh.Legs(), shoe);

    private static void MaryJane(MeshBuilder foot)
    {
        foot.Dyed().Glossy().Court().FootStrap(0.072f, width: 0.012f).HeelPost(tip: 0.018f);
        // A short sock up to 0.135, with a frill at 0.138 on the same offset to finish its top
        // edge.
        foot.Trim(Yarns.Snow).Cover(Leg, 0.135f, 0.03f, 0.004f)
            .Flounce(Leg, _ => 0.138f, 0.004f, depth: 0.022f, flare: 0.012f, folds: 6);
        foot.Trim(Yarns.Cherry).OnToe().Bow(0.026f, tails: 0);
    }

    private static void JewelCourt(MeshBuilder foot)
    {
        foot.Dyed().Glossy().Court();
        // The strap and the heel stay share the height 0.125, which is where they join.
        foot.Gold().HeelPost(tip: 0.006f).LegStrap(0.125f, width: 0.008f, Layer.Fitted).HeelStay(0.125f);
        foot.Trim(Yarns.Candy).OnToe().Gem(0.015f);
    }

    private static void HighTop(MeshBuilder foot)
    {
        var rubber = foot.Trim(Yarns.Snow);
        foot.Dyed().Boot(0.17f);
        rubber.Platform(toe: 0.024f, heel: 0.042f).Lacing(Leg, OnUpper, top: 0.155f, bottom: 0.052f, reach: 0.08f, crosses: 4)
            .LegStrap(0.168f, width: 0.012f);
        rubber.Outlined(0).Band(Leg, 0.04f, 0.008f, OnUpper);
        rubber.On(Leg, 0.25f, 0.105f, Layer.Fitted).Star(0.016f);
    }

    private static void DaisySandal(MeshBuilder foot)
    {
        foot.Trim(Yarns.Camel).Footbed().HeelPost(tip: 0.02f);
        foot.Dyed().FootStrap(0.036f, width: 0.016f).FootStrap(0.068f, width: 0.01f)
            .LegStrap(0.118f, width: 0.012f, Layer.Fitted);
        foot.Dyed().HeelStay(0.118f);
        foot.Trim(Yarns.Snow).OnToe().Flower(0.025f, petals: 7);
    }

    private static void PixieSlipper(MeshBuilder foot)
    {
        // The curl runs forward and up while its last number shrinks from 0.02 to 0.003, tapering
        // it to a tip. The gold ball is placed at curl.Point(1), the curve's end, and so follows
        // any change to these points.
        var curl = new Spline((0.07f, 0.018f, 0.115f, 0.02f), (0.07f, 0.022f, 0.15f, 0.011f), (0.07f, 0.045f, 0.168f, 0.003f));
        foot.Dyed().Court(vamp: 0.048f).HeelPost(tip: 0.012f).Sweep(5, 3, curl);
        foot.Trim(Yarns.Leaf).AnkleTies(0.24f, 0.007f);
        foot.Gold().At(curl.Point(1)).Ball(0.008f, 4);
        // Uses the same 0.048 as the vamp, so the flower sits where the upper begins.
        foot.Trim(Yarns.Blush).OnToe(0.048f).Flower(0.018f);
    }

    private static void Stomper(MeshBuilder foot)
    {
        foot.Dyed().Glossy(0.5f).Boot(0.29f);
        foot.Trim(Yarns.Ink).Platform(toe: 0.026f, heel: 0.05f).LegStrap(0.275f, width: 0.024f);
        foot.Trim(Yarns.Cherry).Lacing(Leg, OnUpper, top: 0.255f, bottom: 0.06f, reach: 0.08f, crosses: 5);
        // The studs use the strap's height of 0.275 and must move with it.
        foreach (var stud in foot.Silver().Along(Leg, _ => 0.275f, OnUpper, 7))
            stud.Stud(0.008f, height: 0.6f);
    }

    private static void ParlourBoot(MeshBuilder foot)
    {
        // Six scallops between 0.327 and 0.343. Even the lowest stays above the boot's top at
        // 0.32, and the cuff reaches down to 0.3, so the boot's own rim is covered.
        static float Scallops(float turns) => 0.335f + 0.008f * Cos(turns * 6);

        foot.Dyed().Boot(0.32f);
        foot.Trim(Yarns.Snow).Outlined(0).Cover(Leg, Scallops, _ => 0.3f, (_, _) => OnUpper)
            .Lacing(Leg, OnUpper, top: 0.29f, bottom: 0.11f, reach: 0.08f, crosses: 4);
        foot.Trim(Yarns.Cocoa).HeelPost(tip: 0.014f);
        foot.Trim(Yarns.Fuchsia).OnToe(0.06f).Bow(0.03f, tails: 0);
    }

    private static void GoldenStiletto(MeshBuilder foot)
    {
        var metal = foot.Dyed().Glossy();
        foot.Trim(Yarns.Ruby).Footbed();
        metal.HeelPost(tip: 0.004f).FootStrap(0.032f, width: 0.016f).FootStrap(0.056f, width: 0.007f)
            .FootStrap(0.08f, width: 0.007f).LegStrap(0.13f, width: 0.024f, Layer.Fitted);
        // A strip down the front that links the ankle strap to the straps across the foot.
        metal.HeelStay(0.125f).Ribbon(Leg, Layer.Fitted, 0.007f, (0, 0.125f), (0, 0.08f), (0, 0.035f));
        foot.Trim(Yarns.Cherry).OnToe(0.058f).Gem(0.012f);
    }

    private static void Loafer(MeshBuilder foot)
    {
        foot.Dyed().Glossy(0.7f).Court(vamp: 0.072f);
        foot.Trim(Yarns.Ink).Platform(toe: 0.014f, heel: 0.042f);
        foot.Trim(Yarns.Navy.Lighter(0.1f)).Patterned(5, 0.07f).Cover(Leg, 0.45f, 0.05f, 0.0045f);
        // Hides the top edge of the sock, which ends at 0.45.
        foot.Trim(Yarns.Snow).LegStrap(0.448f, width: 0.022f, Layer.Fitted);
        foot.Gold().OnToe(0.054f).Buckle(0.011f);
    }

    private static void Espadrille(MeshBuilder foot)
    {
        foot.Trim(Yarns.Camel.Lighter(0.3f)).Platform(toe: 0.018f, heel: 0.054f);
        foot.Dyed().Court(vamp: 0.038f).AnkleTies(0.19f, 0.011f);
        foot.Trim(Yarns.Cherry.Lighter(0.15f)).OnToe().Corsage(0.02f);
    }

    private static void CometBoot(MeshBuilder foot)
    {
        foot.Dyed().Colored(Dyeing.Ombre(Color.White, 0.4f, Color.Hex(0xc8a0f0), 0.05f)).Patterned(3, 0.1f)
            .Boot(0.4f, peak: 0.07f);
        // The piping follows the boot's upper edge only while BootTop gets the same 0.4 and 0.07
        // as Boot above.
        foot.Gold().HeelPost(tip: 0.008f).Outlined(0).Piping(Leg, Cobbling.BootTop(0.4f, 0.07f), Layer.Fitted, 0.005f);
        // Three leaves grow from one point at pitches of -55, -80 and -105, like a small wing. The
        // last yaw is a separate call because it has to act after the pitch.
        foreach (var pitch in Spread(3, -55, -105))
            foot.Trim(Yarns.Snow).At(Leg.At(0.28f, 0.085f, Layer.Bottoms)).Turned(yaw: -35, pitch: pitch).Turned(yaw: 90)
                .Leaf(0.034f);
    }

    private static void LaserPlatform(MeshBuilder foot)
    {
        foot.Trim(Yarns.Ink).Glossy(0.7f).Boot(0.45f);
        // The stripe keeps to the front, at 0 turns, and passes through five heights to follow the
        // bend from shin to toe.
        foot.Dyed().Platform(toe: 0.03f, heel: 0.058f).LegStrap(0.44f, width: 0.026f)
            .Ribbon(Leg, OnUpper, 0.012f, (0, 0.43f), (0, 0.27f), (0, 0.12f), (0, 0.066f), (0, 0.03f));
        // Rings at 0.36, 0.28 and 0.2, below the top strap at 0.44.
        foreach (var height in Spread(3, 0.36f, 0.2f))
            foot.Trim(Yarns.Lagoon).LegStrap(height, width: 0.01f);
    }
}
