/*
 * Builds six pairs of trousers and shorts from a table that Rail.Of turns into item designs. A
 * drawing method usually fixes a hem height and a fit, draws the dyed legs with them, then hands
 * the same values to bands, stripes and frills so that these lie on the cloth. Waist details
 * follow on the torso, and details for both legs are drawn by looping over Legs().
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

/// <summary>The trousers and shorts.</summary>
internal static class Pants
{
    /// <summary>
    /// Position decides the number and the theme a row is perfect for, from Sweet for the bloomers
    /// to Rock for the tartans, so reordering changes both. Being of type Pant is what makes these
    /// designs hide the shorts.
    /// </summary>
    public static IEnumerable<ItemDesign> All => Rail.Of(
        ItemType.Pant,
        new("Bonbon Bloomers", Yarns.Candy, BonbonBloomers, Fantasy, Patterns.Hearts),
        new("Regent Palazzos", Yarns.Ivory, RegentPalazzos, Street),
        new("Weekend Jeans", Yarns.Denim, WeekendJeans, Rock | Summer),
        new("Island Shorts", Yarns.Coral, IslandShorts, Street, Patterns.Hibiscus),
        new("Genie Silks", Yarns.Lilac, GenieSilks, Royal | Summer, Patterns.Stars),
        new("Backstage Tartans", Yarns.Cherry, BackstageTartans, Street, Patterns.Tartan));

    private static void BonbonBloomers(MeshBuilder mesh)
    {
        const float Hem = 0.6f;
        var lace = mesh.Trim(Yarns.Snow);
        mesh.Dyed().Patterned(5, 0.09f).Trousers(Hem, Legwear.Ballooned(Hem, fullness: 0.03f));
        lace.Waistband().LegFrills(Hem + 0.005f, Layer.Outer, depth: 0.04f, flare: 0.016f);
        mesh.Trim(Yarns.Cherry).AtWaist().Bow(0.04f, tails: 0.8f);
        foreach (var leg in mesh.Trim(Yarns.Cherry).Legs())
            leg.On(Leg, 0.14f, Hem + 0.008f, 0.028f).Bow(0.032f);
    }

    private static void RegentPalazzos(MeshBuilder mesh)
    {
        var (fit, gold) = (Legwear.Wide(0.044f), mesh.Gold());
        mesh.Dyed().Shaded(spot => 0.4f * Bump(0.083f, 0.083f, spot.U)).Trousers(Legwear.LongHem, fit);
        gold.SideStripes(Legwear.LongHem, fit).LegBands(0.165f, Legwear.LongHem, fit);
        mesh.Trim(Yarns.Ruby).Waistband().AtWaist().Gem(0.014f);
        foreach (var side in gold.BothSides())
            side.Buttons(3, top: 1.035f, bottom: 0.965f, turns: 0.08f, Layer.Bottoms + 0.002f);
    }

    private static void WeekendJeans(MeshBuilder mesh)
    {
        const float Hem = 0.19f;
        var (denim, thread) = (mesh.Dyed(), mesh.Trim(Yarns.Camel));
        // Shade varies round the leg and along it: near height 0.68 it falls to 0.3 - 0.3 = 0 at
        // the front, stays 0.3 at the sides and reaches 0.6 at the back, which leaves a faded
        // patch on the thigh.
        denim.Shaded(spot => 0.3f - 0.3f * Cos(spot.U) * Bump(0.68f, 0.4f, spot.Position.Y)).Trousers(Hem, Legwear.Slim);
        mesh.Trim(Yarns.Sky.Lighter(0.4f)).LegBands(Hem + 0.045f, Hem, Legwear.Slim);
        mesh.Trim(Yarns.Cocoa).Waistband(1.086f, 1.06f);
        mesh.Gold().AtWaist().Buckle(0.014f);
        // The stitching ends at Hem + 0.045, the top edge of the turn-up, so it does not run
        // across it.
        thread.SideStripes(Hem + 0.045f, Legwear.Slim, reach: 0.005f).Pockets();
        // Rows are a height with a start and end in turns. Two equal rows and a narrow last one,
        // 0.45 to 0.46, make a pocket with a pointed bottom at the back.
        foreach (var leg in denim.Shaded(0.9f).Legs())
            leg.Patch(Leg, Layer.Bottoms, (0.98f, 0.39f, 0.52f), (0.92f, 0.39f, 0.52f), (0.9f, 0.45f, 0.46f));
        // Indexing Legs() instead of looping puts the heart on one leg only.
        mesh.Trim(Yarns.Candy).Legs()[0].On(Leg, 0.04f, 0.76f, Layer.Bottoms).Scaled(1, 1, 0.4f).Heart(0.022f);
    }

    private static void IslandShorts(MeshBuilder mesh)
    {
        const float Hem = 0.74f;
        var (fit, linen) = (Legwear.Wide(0.14f), mesh.Trim(Yarns.Snow));
        mesh.Dyed().Patterned(4, 0.12f).Trousers(Hem, fit);
        linen.LegBands(Hem + 0.024f, Hem, fit).Waistband().Pockets();
        mesh.Trim(Yarns.Sunshine).AtWaist().Bow(0.036f, tails: 1.5f);
    }

    private static void GenieSilks(MeshBuilder mesh)
    {
        const float Hem = 0.17f;
        var gold = mesh.Gold();
        mesh.Dyed().Colored(Dyeing.Ombre(Color.White, 0.9f, Color.Hex(0x9fd4ff), 0.25f)).Patterned(4, 0.13f)
            .Trousers(Hem, Legwear.Ballooned(Hem, fullness: 0.046f));
        // The bands reach from 0.175 to 0.145, below the ballooned cloth, and so use the slim fit.
        gold.Waistband().LegBands(Hem + 0.005f, Hem - 0.025f, Legwear.Slim);
        // Sin(t * 2) is 0 at every quarter turn and peaks between, so the chain hangs in four
        // swags from 1.05 down to 1.0.
        gold.Chain(t => Torso.At(t, 1.05f - 0.05f * MathF.Abs(Sin(t * 2)), Layer.Outer), Skins.Torso, links: 32);
        mesh.Trim(Yarns.Lagoon).AtWaist().Gem(0.016f);
    }

    private static void BackstageTartans(MeshBuilder mesh)
    {
        var (leather, steel) = (mesh.Trim(Yarns.Ink).Glossy(0.4f), mesh.Silver());
        mesh.Dyed().Patterned(4, 0.1f).Trousers(Legwear.LongHem, Legwear.Slim);
        leather.Waistband().LegBands(0.75f, 0.73f, Legwear.Slim).LegBands(0.575f, 0.465f, Legwear.Slim);
        // Mix limits the chain to one side, from 0.06 to 0.3 turns, and Arch makes it sag between
        // its ends.
        steel.Chain(t => Torso.At(Mix(0.06f, 0.3f, t), 1.055f - 0.11f * Arch(t), Layer.Outer), Skins.Torso);
        foreach (var stud in steel.OnTorso().Along(Torso, _ => 1.072f, 0.015f, 12))
            stud.Stud(0.008f, height: 0.7f);
        foreach (var leg in steel.Legs())
            leg.On(Leg, 0.06f, 0.74f, Layer.Outer).Buckle(0.012f);
    }

    /// <summary>
    /// Draws one slanted pocket edge and its mirror image in the caller's colour, 0.002 above
    /// Layer.Bottoms to keep it off the cloth. It returns nothing, so it has to end a chain.
    /// </summary>
    private static void Pockets(this MeshBuilder mesh)
    {
        foreach (var side in mesh.OnTorso().BothSides())
            side.Ribbon(Torso, Layer.Bottoms + 0.002f, 0.004f, (0.09f, 1.055f), (0.12f, 1), (0.22f, 0.98f));
    }
}
