/*
 * Builds six whole-body costumes as rows of one table, which Rail.Of turns into item designs. A
 * row pairs a title, dye and theme with a drawing method that runs when the design's mesh is
 * built. The drawing methods take differently coloured builders from the one they are given and
 * chain shapes onto them. Heights run from about 1.3 at the collar down towards 0 at the floor,
 * positions round the body are in turns with 0 at the front, and sleeve positions are negative,
 * growing more so towards the hand. Pieces that must meet share a hem, a fit or a skirt cut.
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

/// <summary>Costumes that dress the whole body at once.</summary>
internal static class FullOutfits
{
    /// <summary>
    /// Row order carries meaning: Rail.Of numbers the rows from 1 and picks PerfectFor by position,
    /// so Candy Bunny is 1 and perfect for Sweet, and Headliner is 6 and perfect for Rock.
    /// Inserting or moving a row changes both for the rows after it. HugsKnees on Mermaid also
    /// shortens the stride, hides the shorts and gives the fabric no room and a MaxSwing of 3.
    /// </summary>
    public static IEnumerable<ItemDesign> All => Rail.Of(
        ItemType.FullOutfit,
        new("Candy Bunny", Yarns.Candy, CandyBunny, Fantasy, Patterns.Stripes),
        new("Coronation", Yarns.Ruby, Coronation, Fantasy, Patterns.Ermine) { ShortensStride = true },
        new("Track Star", Yarns.Violet.Lighter(0.2f), TrackStar, Rock),
        new("Luau", Yarns.Coral, Luau, Sweet, Patterns.Hibiscus) { OnArms = LuauLeaves },
        new("Mermaid", Yarns.Lagoon, Mermaid, Summer | Royal, Patterns.Scales) { HugsKnees = true },
        new("Headliner", Yarns.Charcoal, Headliner, Street | Fantasy, Patterns.Stars));

    private static void CandyBunny(MeshBuilder mesh)
    {
        // Trousers, frills and stockings all hang on this one height, so they still meet when it
        // changes.
        const float Hem = 0.74f;
        var (plush, fluff) = (mesh.Dyed(), mesh.Trim(Yarns.Snow));
        plush.Bodice(Necklines.Crew).BishopSleeve(fullness: 0.022f).Hood()
            .Trousers(Hem, Legwear.Ballooned(Hem, fullness: 0.026f));
        fluff.Cuffs(width: 0.034f, offset: Layer.Outer).LegFrills(Hem + 0.005f, Layer.Bottoms, depth: 0.034f, flare: 0.016f)
            .Waistband();
        mesh.Trim(Yarns.Lilac).Patterned(1, 0.07f).Stockings(Hem, 0.15f);
        fluff.Pinned(1.2f, offset: Layer.Fitted).Scaled(1, 1, 0.5f).Heart(0.05f);
        // Half a turn from the front puts this ball at the middle of the back.
        fluff.Pinned(0.99f, 0.5f, 0.04f).Ball(0.042f);
        mesh.Trim(Yarns.Mint).Pinned(1.31f, offset: Layer.Accessory).Bow(0.055f, tails: 0.7f);
        fluff.Skirt(new SkirtCut(Hem: 0.95f, Flare: 0.035f) { FlaresFrom = Waist, Kick = 0.015f, Folds = 7 }.Scalloped(0.025f));
        foreach (var side in fluff.BothSides())
        {
            var ear = side.Pinned(1.31f, 0.45f, 0.045f).Turned(roll: 172).Leaf(0.1f);
            // Placed from the outer ear's own frame, so it follows when the ear is moved or
            // turned; the 0.009 lifts it off the ear's surface.
            ear.Trim(Yarns.Candy).At(0, 0.025f, 0.009f).Leaf(0.07f);
        }
    }

    private static void Coronation(MeshBuilder mesh)
    {
        var (velvet, fur, gold) = (mesh.Dyed(), mesh.Trim(Yarns.Snow), mesh.Gold());
        var gown = new SkirtCut(Hem: 0.05f, Flare: 0.22f) { Bell = 0.6f, Folds = 8, IsApron = true };
        // The robe is derived from the gown so that the two hang alike; it has to clear IsApron
        // again, and Parting opens it to show the gown.
        var robe = gown.Tier(Waist, 0.05f, kick: 0.04f) with { Parting = 0.13f, IsApron = false };
        velvet.Bodice(Necklines.Crew).BellSleeve(flare: 0.03f).Skirt(robe);
        mesh.Trim(Yarns.Snow).Colored(Dyeing.Ombre(Yarns.Snow, 0.9f, Yarns.Sunshine.Lighter(0.3f), 0.1f)).Skirt(gown);
        // The collar is lowest, 1.262, at front and back, where Sin is 0, and climbs to 1.322 at
        // the sides, a quarter turn round, where it is 1.
        fur.Patterned(7, 0.07f).Collar(turns => Mix(1.262f, 1.322f, Ramp(0.5f, 1, MathF.Abs(Sin(turns)))), 0.028f);
        fur.Patterned(3, 0.07f).PuffSleeve(end: -0.05f, puff: 0.022f).Cuffs(Sleeves.BellHem + 0.01f, width: 0.04f, offset: 0.04f);
        fur.Patterned(22, 0.1f).Border(robe, width: 0.08f);
        fur.Facings(robe, 0.022f);
        // The borders take the cut they trim and so follow its shape. On the robe, above: 0.1
        // clears the fur border, which is 0.08 wide.
        gold.Waistband().Border(gown, width: 0.03f).Border(gown, width: 0.012f, above: 0.05f)
            .Border(robe, width: 0.012f, above: 0.1f).FanCollar(height: 0.075f, points: 7).Buttons(3, top: 1.225f, bottom: 1.13f);
        mesh.Trim(Yarns.Sapphire).Pinned(1.29f, offset: 0.028f).Gem(0.02f);
        // Gems at heights 0.9, 0.683, 0.467 and 0.25, set on the gown's own surface.
        foreach (var height in Spread(4, 0.9f, 0.25f))
            mesh.Trim(Yarns.Cherry).On(gown, 0, height).Gem(0.018f);
    }

    private static void TrackStar(MeshBuilder mesh)
    {
        const float Hem = 0.18f;
        // Dips to 1.27 - 0.075 = 1.195 where FromFront is 0 and rises in straight lines to 1.27
        // where it reaches 0.25; Max keeps it level beyond that.
        static float Chevron(float turns) => 1.27f - 0.075f * MathF.Max(0, 1 - 4 * FromFront(turns));

        var (nylon, tape, flash) = (mesh.Dyed(), mesh.Trim(Yarns.Snow), mesh.Trim(Yarns.Sunshine));
        var fit = Legwear.Ballooned(Hem, fullness: 0.016f);
        nylon.Bodice(Chevron, ease: 0.005f).Trousers(Hem, fit).Cuffs().Hood();
        // Fills the space between the crew neckline and the chevron, where the nylon bodice stops.
        // The piping below runs along the same chevron and covers the join.
        tape.OnTorso().Cover(Torso, Necklines.Crew, Chevron, (_, _) => Layer.Bottoms);
        tape.BishopSleeve(fullness: 0.018f).SideStripes(Hem, fit, reach: 0.06f).LegBands(Hem + 0.005f, Hem - 0.03f, Legwear.Slim);
        flash.OnTorso().Outlined(0).Piping(Torso, Chevron, Layer.Bottoms, 0.008f);
        flash.Waistband().AtWaist().Bow(0.026f, tails: 2);
        nylon.Cuffs(-0.09f, width: 0.022f, offset: 0.016f).Cuffs(-0.125f, width: 0.012f, offset: 0.018f)
            .Pinned(1.275f, -0.08f, 0.013f).Star(0.02f);
        mesh.Trim(Yarns.Navy).OnTorso().Ribbon(Torso, 0.014f, 0.006f, (0, 1.335f), (0, 1.26f), (0, 1.19f), (0, 1.1f));
        // Patch takes one offset for all its rows, so the fit is sampled at 0.68, within the
        // patch's span of 0.74 to 0.64.
        foreach (var leg in nylon.Shaded(0.8f).Legs())
            leg.Patch(Leg, fit(0.68f), (0.74f, 0.04f, 0.2f), (0.64f, 0.04f, 0.2f));
    }

    private static void Luau(MeshBuilder mesh)
    {
        Color[] blooms = [Yarns.Fuchsia, Yarns.Snow, Yarns.Sunshine];
        // Only a template: the two tiers drawn from it run from 0.95 to 0.47 and from the waist to
        // 0.74, so the upper one hides the top of the lower.
        var cut = new SkirtCut(Hem: 0.47f, Flare: 0.085f) { Folds = 22, IsPleated = true, FoldDepth = 0.008f };
        mesh.Dyed().Patterned(5, 0.12f).Bodice(Necklines.Strapless).Waistband();
        mesh.Trim(Yarns.Ivory).Colored(Dyeing.Ombre(Yarns.Camel, 0.9f, Yarns.Sunshine.Lighter(0.4f), 0.55f))
            .Skirt(cut.Tier(0.95f, 0.47f, kick: 0).Pointed(0.08f));
        mesh.Trim(Yarns.Leaf).Skirt((cut.Tier(Waist, 0.74f, kick: 0.03f) with { Folds = 9, IsPleated = false }).Pointed(0.14f));
        foreach (var (i, bloom) in mesh.OnTorso().Along(Torso, Necklines.Scoop, Layer.Bottoms, 16).Index())
            bloom.Trim(blooms[i % blooms.Length]).Flower(0.027f);
        // Nine flowers over three colours gives three of each.
        foreach (var (i, bloom) in mesh.OnTorso().Along(Torso, _ => 1.05f, Layer.Accessory, 9).Index())
            bloom.Trim(blooms[i % blooms.Length]).Flower(0.03f);
    }

    /// <summary>
    /// Kept out of Luau because the icon shows no arms; Piece.Worn runs it after the costume
    /// itself.
    /// </summary>
    private static void LuauLeaves(MeshBuilder mesh) => mesh.Trim(Yarns.Leaf).ArmFrills(-0.39f).ArmFrills(-0.07f);

    private static void Mermaid(MeshBuilder mesh)
    {
        var (scales, pearl, shell) = (mesh.Dyed().Glossy(0.15f), mesh.Trim(Yarns.Snow).Glossy(), mesh.Trim(Yarns.Lilac));
        // Stays close down to 0.5 and flares from there to the hem, which is why the row sets
        // HugsKnees.
        var cut = new SkirtCut(Hem: 0.04f, Flare: 0.19f)
        {
            FlaresFrom = 0.5f, Bell = 0, Taper = 0.012f, Folds = 8, FoldDepth = 0.02f,
        };
        scales.Patterned(16, 0.04f).Bodice(Necklines.Sweetheart);
        scales.Colored(Dyeing.Ombre(Color.White, 0.95f, Color.Hex(0xb0a8ff), 0.4f))
            .Skirt(cut.Tier(Waist, 0.34f, kick: 0.012f).Pointed(0.07f), repeats: 16);
        shell.Colored(Dyeing.Ombre(Yarns.Violet, 0.45f, Yarns.Blush, 0.05f)).Skirt(cut.Tier(0.5f, 0.04f, kick: 0).Pointed(0.1f));
        // The flounce hangs at 1.035 in front and 1.085 at the back. The pearl chain below repeats
        // the curve 0.002 higher, so change both together.
        shell.ArmFrills(-0.05f, depth: 0.075f, flare: 0.028f).OnTorso()
            .Flounce(Torso, turns => 1.06f - 0.025f * Cos(turns), Layer.Outer, depth: 0.06f, flare: 0.024f);
        shell.OnTorso().Flounce(Torso, Necklines.Sweetheart, Layer.Fitted + 0.002f, depth: 0.04f, flare: 0.01f);
        pearl.Straps(width: 0.006f).Chain(t => Torso.At(t, 1.062f - 0.025f * Cos(t), Layer.Accessory), Skins.Torso, links: 28);
        mesh.Trim(Yarns.Coral).Pinned(1.03f, offset: 0.03f).Star(0.032f);
        mesh.Trim(Yarns.Coral).Pinned(1.245f, offset: Layer.Outer).Star(0.018f);
    }

    private static void Headliner(MeshBuilder mesh)
    {
        var (suit, flame, gold) = (mesh.Dyed().Glossy(0.4f), mesh.Trim(Yarns.Fuchsia), mesh.Gold());
        suit.Bodice(Necklines.Vee).BellSleeve(flare: 0.022f).Patterned(3, 0.15f).Trousers(Legwear.LongHem, Legwear.Flared);
        // Stripes and bands take the trousers' own hem and fit, or they would leave the surface
        // where the leg flares.
        flame.Lapels(bottom: 1.17f, gap: 0, Layer.Bottoms).FanCollar(height: 0.075f, points: 3)
            .SideStripes(Legwear.LongHem, Legwear.Flared).LegBands(0.18f, Legwear.LongHem, Legwear.Flared);
        // The cuff's offset of 0.03 has to stay above the sleeve's flare of 0.022 for the cuff to
        // show.
        gold.Waistband(1.1f, 1.05f).ArmFrills(0.012f, depth: 0.045f, flare: 0.022f)
            .Cuffs(Sleeves.BellHem, width: 0.016f, offset: 0.03f);
        mesh.Silver().AtWaist().Star(0.036f);
        foreach (var shoulder in mesh.Silver().OnShoulders(Layer.Bottoms))
        {
            foreach (var across in Spread(3, -0.02f, 0.02f))
                shoulder.At(across, 0.006f, 0).Stud(0.009f, height: 4);
        }
    }
}
