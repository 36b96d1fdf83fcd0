/*
 * Draws the six showpiece dresses and the gloves or sleeves that go with four of them, for the All
 * table to hand out. Each dress method first picks its coloured builders, then describes one
 * SkirtCut and derives tiers from it, and finally adds bodice, skirts and trims. A tier held in a
 * variable goes to both the skirt and its borders, ruffles or ornaments, so these follow the same
 * surface. Positions around the body are in turns, with 0 at the front and 0.5 at the back.
 */
using Limelight.Content.Avatars;
using Limelight.Content.Garments.Cutting;
using Limelight.Content.Garments.Trims;
using Limelight.Content.Modelling;
using static Limelight.Content.Avatars.Figure;
using static Limelight.Content.Modelling.Shaping;

namespace Limelight.Content.Garments.Clothes;

internal static partial class Dresses
{
    private static void HighTea(MeshBuilder mesh)
    {
        var (cloth, lace, ribbon) = (mesh.Dyed(), mesh.Trim(Yarns.Snow), mesh.Trim(Yarns.Candy));
        var cut = new SkirtCut(Hem: 0.53f, Flare: 0.14f) { Bell = 0.55f, Folds = 8 };
        // Kept in a variable because the skirt, its ruffle and the hearts must share one scalloped
        // hem.
        var swags = cut.Tier(Waist, 0.64f, kick: 0.022f).Scalloped(0.07f);
        cloth.Bodice(Necklines.Scoop).PuffSleeve(end: -0.1f, puff: 0.026f).Skirt(swags, repeats: 24);
        lace.Yoke(Necklines.High).ArmFrills(-0.105f, depth: 0.045f, flare: 0.02f).Ruffle(swags, depth: 0.026f);
        lace.OnTorso().Flounce(Torso, Necklines.Scoop, Layer.Fitted + 0.002f, depth: 0.02f, flare: 0.01f, folds: 12);
        // The underskirt starts at 0.75, well above the swags' 0.64 hem, so no gap shows under the
        // scallops. It ends at the cut's own 0.53, where the next ruffle goes.
        mesh.Trim(Yarns.Blush).Skirt(cut.Tier(0.75f, 0.53f, kick: 0));
        lace.Ruffle(cut, depth: 0.04f);
        ribbon.Waistband(1.1f).Cuffs(-0.104f, width: 0.014f).AtWaist(0.5f).Bow(0.085f, tails: 1.2f);
        foreach (var height in Spread(3, 1.235f, 1.125f))
            ribbon.Pinned(height).Bow(0.027f, tails: 0);
        // Half a phase along from the default places, so the hearts mark the gathers of the
        // scallops.
        foreach (var gather in ribbon.AlongHem(swags, phase: 0.5f))
            gather.At(0, 0, 0.008f).Scaled(0.024f).Outlined(0).Face(Contours.Heart);
    }

    /// <summary>
    /// Arm positions grow more negative towards the hand, so these gloves end at the wrist. The
    /// negative depth turns the frill the opposite way to those on the sleeves.
    /// </summary>
    private static void HighTeaGloves(MeshBuilder mesh) =>
        mesh.Trim(Yarns.Snow).Gloves(top: -0.41f).ArmFrills(-0.415f, depth: -0.025f);

    private static void Premiere(MeshBuilder mesh)
    {
        var (sequins, gold) = (mesh.Dyed().Glossy(0.15f), mesh.Gold());
        var cut = new SkirtCut(Hem: 0.05f, Flare: 0.17f)
        {
            FlaresFrom = 0.6f, Bell = 0, Taper = 0.012f, Folds = 8, FoldDepth = 0.022f,
        };
        // The hem slants around the body: Rise runs from 0 to 0.12, which puts it between 0.44 and
        // 0.56. The flounce starts at 0.58, just above the highest point, so raising this slant
        // further would open a gap.
        var sheath = cut.Tier(Waist, 0.44f, kick: 0.026f) with { Rise = turns => 0.06f + 0.06f * Sin(turns) };
        var flounce = cut.Tier(0.58f, 0.25f, kick: 0.03f).Scalloped(0.04f);
        sequins.Patterned(9, 0.07f).Bodice(Necklines.OneShoulder).Skirt(sheath, repeats: 12);
        mesh.Dyed().Skirt(flounce);
        // Starts at 0.36, tucked under the flounce, whose hem is at 0.25.
        sequins.Skirt(cut.Tier(0.36f, 0.04f, kick: 0.02f).Scalloped(0.03f), repeats: 20);
        gold.Binding(Necklines.OneShoulder, 0.004f).Waistband(1.088f, 1.07f).Border(sheath, width: 0.012f)
            .Border(flounce, width: 0.01f);
        mesh.Dyed().Pinned(1.325f, 0.15f, Layer.Outer).Turned(roll: -35).Bow(0.07f, tails: 1.1f);
        mesh.Trim(Yarns.Snow).AtWaist().Gem(0.015f);
        // HemAt gives the slanted hem's height at the same 0.1 turns, so the rose stays on the
        // edge if the slant changes.
        gold.On(sheath, 0.1f, sheath.HemAt(0.1f)).Rose(0.04f);
    }

    private static void PremiereGloves(MeshBuilder mesh)
    {
        mesh.Trim(Yarns.Ink).Glossy(0.4f).Gloves(top: -0.14f);
        // The band names Layer.Fitted because it lies over a glove; the cuffs on sleeves leave the
        // layer to its default.
        mesh.Gold().Cuffs(-0.41f, width: 0.016f, Layer.Fitted);
    }

    private static void HonourRoll(MeshBuilder mesh)
    {
        var (wool, linen, tie) = (mesh.Dyed(), mesh.Trim(Yarns.Snow), mesh.Trim(Yarns.Cherry));
        var cut = new SkirtCut(Hem: 0.67f, Flare: 0.085f) { Folds = 16, IsPleated = true, FoldDepth = 0.009f, Bell = 0.2f };
        // The linen is a blouse under the wool: its crew yoke fills the opening of the vee bodice.
        // Its border sits 0.018 above the hem, as a stripe rather than an edging.
        linen.Yoke(Necklines.Crew).ShirtCollar().BishopSleeve(fullness: 0.014f).Border(cut, width: 0.008f, above: 0.018f);
        wool.Bodice(Necklines.Vee).Cuffs().Skirt(cut, repeats: 10).Waistband();
        mesh.Trim(Yarns.Sunshine).Binding(Necklines.Vee, 0.004f);
        tie.Pinned(1.322f, offset: Layer.Bottoms).Bow(0.042f, tails: 1.3f);
        // The buttons close the back at half a turn, while the star is pinned to one side of the
        // front.
        mesh.Gold().Buttons(4, top: 1.29f, bottom: 1.13f, turns: 0.5f).Pinned(1.245f, -0.11f).Star(0.016f);
        foreach (var side in mesh.Gold().BothSides())
            side.Buttons(3, top: 1.19f, bottom: 1.11f, turns: 0.055f);
    }

    private static void RoseArbour(MeshBuilder mesh)
    {
        var (chiffon, lace, rose) = (mesh.Dyed(), mesh.Trim(Yarns.Snow), mesh.Trim(Yarns.Candy));
        var cut = new SkirtCut(Hem: 0.17f, Flare: 0.17f) { Folds = 8, FoldDepth = 0.016f };
        // Each tier begins 0.02 above the hem of the one before, 0.68 over 0.66 and 0.43 over
        // 0.41, so the joins stay covered.
        var (upper, middle, lower) = (cut.Tier(Waist, 0.66f), cut.Tier(0.68f, 0.41f), cut.Tier(0.43f, 0.17f));
        chiffon.Patterned(5, 0.12f).Bodice(Necklines.Strapless).Skirt(upper, repeats: 8).Skirt(lower, repeats: 11);
        chiffon.Colored(Yarns.Blush).Skirt(middle);
        lace.Ruffle(upper, depth: 0.035f).Ruffle(middle, depth: 0.035f).Ruffle(lower, depth: 0.04f)
            .ArmFrills(-0.04f, depth: 0.06f, flare: 0.022f);
        lace.OnTorso().Flounce(Torso, Necklines.Strapless, Layer.Fitted + 0.002f, depth: 0.05f, flare: 0.016f, folds: 12);
        mesh.Trim(Yarns.Leaf).Waistband(1.095f, 1.065f);
        mesh.Trim(Yarns.Leaf).AtWaist(0.5f).Bow(0.055f, tails: 1.2f);
        rose.AtWaist(0.08f).Corsage(0.032f);
        foreach (var turns in Spread(3, -0.07f, 0.07f))
            rose.Pinned(1.262f, turns, Layer.Bottoms).Rose(0.018f);
    }

    private static void MilkyWay(MeshBuilder mesh)
    {
        var (night, gold) = (mesh.Dyed().Colored(Dyeing.Ombre(Color.Hex(0x8462c8), 1.05f, Color.White, 0.35f)), mesh.Gold());
        var cut = new SkirtCut(Hem: 0.1f, Flare: 0.22f) { Folds = 8, FoldDepth = 0.016f };
        // The bounds of Ramp run downwards, so the hem is raised most at the front and the rise
        // fades out by 0.36 of a turn, leaving a train behind. The mist below rises by at most
        // 0.48 against 0.62, so it shows under the open front.
        var train = cut.Tier(Waist, 0.1f, kick: 0.045f) with { Rise = turns => 0.62f * Ramp(0.36f, -0.02f, FromFront(turns)) };
        var mist = cut.Tier(0.9f, 0.08f, kick: 0) with { Rise = turns => 0.48f * Ramp(0.36f, 0.02f, FromFront(turns)) };
        night.Patterned(6, 0.1f).Bodice(Necklines.Halter).Skirt(train, repeats: 11);
        mesh.Trim(Yarns.Sky).Colored(Dyeing.Ombre(Yarns.Sky, 0.7f, Yarns.Blush, 0.1f)).Skirt(mist.Pointed(0.05f));
        gold.Border(train, width: 0.016f).Waistband(1.09f, 1.068f).Binding(Necklines.Halter, 0.0035f)
            .Binding(Necklines.High);
        gold.AtWaist().Star(0.036f);
        gold.BackLacing().Pinned(1.325f).Star(0.02f);
        // A negative distance above the hem hangs the stars 0.025 below it.
        foreach (var drop in gold.AlongHem(train, above: -0.025f))
            drop.Scaled(0.022f).Outlined(0).Face(Contours.Star());
    }

    // They start below the shoulder.
    private static void MilkyWaySleeves(MeshBuilder mesh)
    {
        mesh.Dyed().Patterned(3, 0.09f).BellSleeve(top: -0.12f, flare: 0.05f);
        // Sits at the sleeve's own top, -0.12, to cover its upper edge; move the two together.
        mesh.Gold().Cuffs(-0.12f, width: 0.014f);
    }

    private static void Afterglow(MeshBuilder mesh)
    {
        var (neon, vinyl, laser) = (mesh.Dyed(), mesh.Trim(Yarns.Ink).Glossy(0.6f), mesh.Trim(Yarns.Lagoon.Lighter(0.2f)));
        var cut = new SkirtCut(Hem: 0.66f, Flare: 0.085f) { Folds = 6, IsPleated = true, FoldDepth = 0.01f, Bell = 0 };
        var blades = cut.Tier(Waist, 0.8f, kick: 0.04f).Pointed(0.1f);
        // Half a phase puts these points between those of the blades. The top at 0.95 is hidden
        // beneath them, as they reach down to 0.8.
        var under = cut.Tier(0.95f, 0.66f, kick: 0.012f).Pointed(0.05f, phase: 0.5f);
        vinyl.Bodice(Necklines.High).Skirt(blades);
        // The cut is pleated and its tiers inherit that, so the under layer has to switch it off.
        neon.Skirt(under with { IsPleated = false }, repeats: 14).Waistband(1.1f).FanCollar(height: 0.06f, points: 4);
        laser.Border(blades, width: 0.014f);
        mesh.Trim(Yarns.Lime).Pinned(1.225f).Scaled(0.05f).Outlined(0).Extrude(Patterns.Lightning, 0.3f);
        laser.BackLacing();
        // Ribbon points are turns, then height, unlike Patch rows, which begin with the height.
        // The line runs from 0.16 turns at 1.32 in to 0.03 at 1.1, so the mirrored pair closes in
        // towards the waist.
        foreach (var side in laser.OnTorso().BothSides())
            side.Ribbon(Torso, 0.009f, 0.009f, (0.16f, 1.32f), (0.11f, 1.24f), (0.08f, 1.17f), (0.03f, 1.1f));
        neon.ArmFrills(0.02f, depth: 0.04f, flare: 0.035f);
    }

    private static void AfterglowGloves(MeshBuilder mesh)
    {
        mesh.Trim(Yarns.Ink).Glossy(0.6f).Gloves(top: -0.2f);
        mesh.Dyed().Cuffs(-0.2f, width: 0.02f, Layer.Fitted);
        mesh.Trim(Yarns.Lagoon.Lighter(0.2f)).Cuffs(-0.38f, width: 0.01f, Layer.Fitted)
            .Cuffs(-0.405f, width: 0.01f, Layer.Fitted);
    }
}
