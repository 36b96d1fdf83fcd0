/*
 * Lists the dresses and draws the first six. Rail.Of receives each row with its drawing method,
 * and rows that cover the arms pass a second method as OnArms, which keeps gloves and sleeves
 * apart from the dress itself. A dress method picks coloured builders, describes a SkirtCut and
 * then draws bodice, skirts and trims from them. Long skirts are made of tiers cut from one shape,
 * each starting above the hem of the tier over it.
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

/// <summary>The dresses: six for every day, then six showpieces.</summary>
internal static partial class Dresses
{
    /// <summary>
    /// The flags belong to the shape of the skirt: ShortensStride is set for two of the wide, long
    /// gowns and HugsKnees for the narrow sheath of Premiere, so review them when a hem or flare
    /// changes.
    /// </summary>
    public static IEnumerable<ItemDesign> All => Rail.Of(
        ItemType.Dress,
        new("Cupcake", Yarns.Candy, Cupcake, Summer | Fantasy, Patterns.Dots),
        new("Palace Waltz", Yarns.Sapphire.Lighter(0.15f), PalaceWaltz, Fantasy, Patterns.Brocade)
        {
            ShortensStride = true, OnArms = PalaceWaltzGloves,
        },
        new("Uptown Trench", Yarns.Camel, UptownTrench, Royal, Patterns.Tartan),
        new("Daisy Days", Yarns.Sunshine, DaisyDays, Sweet, Patterns.Daisies),
        new("Petal Sprite", Yarns.Mint, PetalSprite, Summer | Sweet, Patterns.Sparkles),
        new("Riot Tutu", Yarns.Cherry, RiotTutu, Street, Patterns.Tartan) { OnArms = RiotTutuGloves },
        new("High Tea", Yarns.Sky, HighTea, Royal | Fantasy, Patterns.CandyStripes) { OnArms = HighTeaGloves },
        new("Premiere", Yarns.Ruby, Premiere, Rock, Patterns.Sequins) { HugsKnees = true, OnArms = PremiereGloves },
        new("Honour Roll", Yarns.Navy.Lighter(0.1f), HonourRoll, Sweet, Patterns.Tartan),
        new("Rose Arbour", Color.Hex(0xffe9ec), RoseArbour, Sweet | Royal, Patterns.Roses) { ShortensStride = true },
        new("Milky Way", Color.Hex(0x8c9cff), MilkyWay, Royal, Patterns.Stars) { OnArms = MilkyWaySleeves },
        new("Afterglow", Yarns.Fuchsia, Afterglow, Fantasy | Street, Patterns.Sequins) { OnArms = AfterglowGloves });

    private static void Cupcake(MeshBuilder mesh)
    {
        var (cloth, icing, ribbon) = (mesh.Dyed(), mesh.Trim(Yarns.Snow), mesh.Trim(Yarns.Cherry));
        cloth.Bodice(Necklines.Crew);
        icing.RoundCollar().PuffSleeve().Waistband(1.1f).Buttons(3, top: 1.25f, bottom: 1.15f);
        cloth.Cuffs(-0.088f, width: 0.014f);
        ribbon.Pinned(1.325f, offset: Layer.Outer).Bow(0.028f);
        ribbon.AtWaist().Bow(0.058f);
        icing.Buttons(4, top: 1.29f, bottom: 1.14f, turns: 0.5f);

        var cut = new SkirtCut(Hem: 0.63f, Flare: 0.11f) { Bell = 0.5f, Folds = 8 };
        // Tiers overlap by 0.02, as 0.9 over 0.88 and 0.775 over 0.755. The print repeats more
        // often on the lowest, wider tier, and the middle one passes 0.
        foreach (var (top, hem, dots) in ((float, float, int)[])[(Waist, 0.88f, 12), (0.9f, 0.755f, 0), (0.775f, 0.63f, 16)])
        {
            cloth.Skirt(cut.Tier(top, hem), repeats: dots);
            // Asks for the same tier again, so the ruffle lands on the hem just drawn.
            icing.Ruffle(cut.Tier(top, hem), depth: 0.028f);
        }
    }

    private static void PalaceWaltz(MeshBuilder mesh)
    {
        var (satin, silk, gold) = (mesh.Dyed(), mesh.Trim(Yarns.Snow), mesh.Gold());
        satin.Bodice(Necklines.Sweetheart).PuffSleeve(end: -0.12f, puff: 0.022f, top: -0.025f);
        // A patch row is height, then left and right in turns. The panel narrows from 0.06 either
        // side at 1.25 to 0.015 at 1.09, and the gold lacing from 1.22 to 1.11 lies within its
        // height, raised by 0.01.
        silk.OnTorso().Patch(Torso, Layer.Fitted, (1.25f, -0.06f, 0.06f), (1.09f, -0.015f, 0.015f));
        gold.Binding(Necklines.Sweetheart).Waistband().Cuffs(-0.122f, width: 0.012f).OnTorso()
            .Lacing(Torso, 0.01f, top: 1.22f, bottom: 1.11f, reach: 0.035f, crosses: 3);
        silk.AtWaist(0.5f).Bow(0.068f);
        gold.BackLacing();
        mesh.Trim(Yarns.Sky).AtWaist().Gem(0.017f);

        var gown = new SkirtCut(Hem: 0.07f, Flare: 0.24f) { Bell = 0.6f, Folds = 8 };
        // The parting opens the robe in front to show the silk. Its kick of 0.04 against the
        // silk's 0.016 holds it outside those tiers.
        var robe = gown.Tier(Waist, 0.15f, kick: 0.04f) with { Parting = 0.11f };
        // Each tier starts 0.07 above the hem of the last, enough to hide the joint behind 0.035
        // scallops. These are aprons, for the opening only.
        foreach (var (top, hem) in ((float, float)[])[(Waist, 0.74f), (0.81f, 0.52f), (0.59f, 0.29f)])
            silk.Skirt(gown.Tier(top, hem, kick: 0.016f).Scalloped(0.035f) with { IsApron = true });
        // Not an apron: the robe ends at 0.15 and this goes down to 0.05, so it shows all the way
        // round.
        silk.Skirt(gown.Tier(0.36f, 0.05f, kick: 0.01f).Scalloped(0.035f));
        satin.Skirt(robe, repeats: 14);
        gold.Border(robe, width: 0.03f).Facings(robe, 0.009f);
        // Repeats the aprons' kick of 0.016, since the bows must sit on that surface and not on
        // the plain gown.
        foreach (var height in Spread(3, 0.76f, 0.32f))
            satin.On(gown with { Kick = 0.016f }, 0, height).Bow(0.04f, tails: 0);
    }

    private static void PalaceWaltzGloves(MeshBuilder mesh) => mesh.Trim(Yarns.Snow).Gloves(top: -0.2f);

    private static void UptownTrench(MeshBuilder mesh)
    {
        var (cloth, leather) = (mesh.Dyed(), mesh.Trim(Yarns.Cocoa));
        var cut = new SkirtCut(Hem: 0.62f, Flare: 0.06f) { Folds = 6, FoldDepth = 0.005f };
        // The coat ends at 0.66, so 0.04 of the ivory skirt shows below it, and more through the
        // parting.
        var coat = cut.Tier(Waist, 0.66f, kick: 0.014f) with { Parting = 0.035f };
        cloth.Bodice(Necklines.Vee).Sleeve().Skirt(coat);
        mesh.Trim(Yarns.Charcoal).Yoke(Necklines.High);
        // The lower Top starts the inner skirt at 1.03 instead of the cut's own top, beneath the
        // coat.
        mesh.Trim(Yarns.Ivory).Lapels(bottom: 1.2f, gap: -0.005f, Layer.Bottoms).Skirt(cut with { Top = 1.03f }, repeats: 12);
        leather.Waistband(1.1f).Cuffs(-0.39f, width: 0.016f).Facings(coat, 0.004f);
        mesh.Gold().AtWaist().Buckle(0.018f);
        // The height stays at 1.35 until a quarter turn from the front, then eases to 1.305 by
        // 0.45, near the middle of the back.
        mesh.Trim(Yarns.Ivory).Collar(turns => Mix(1.35f, 1.305f, Ramp(0.25f, 0.45f, FromFront(turns))), Layer.Bottoms);
        // A flap across the back, centred on half a turn: from 0.33 to 0.67 at the top, closing to
        // a point between 0.49 and 0.51.
        cloth.Shaded(0.6f).OnTorso()
            .Patch(Torso, Layer.Fitted, (1.3f, 0.33f, 0.67f), (1.22f, 0.33f, 0.67f), (1.185f, 0.49f, 0.51f));
        foreach (var side in leather.BothSides())
        {
            // Two buttons go on the bodice and a third on the coat below the waist, at the same
            // 0.06 turns, so the column runs on across the belt.
            side.Buttons(2, top: 1.19f, bottom: 1.135f, turns: 0.06f).On(coat, 0.06f, 0.99f).Button(0.008f);
            side.On(coat, 0.14f, 0.9f).Turned(roll: 20).Box(0.07f, 0.016f, 0.006f);
        }
    }

    private static void DaisyDays(MeshBuilder mesh)
    {
        var (cotton, lace, sash) = (mesh.Dyed(), mesh.Trim(Yarns.Snow), mesh.Trim(Yarns.Lagoon));
        var cut = new SkirtCut(Hem: 0.53f, Flare: 0.15f) { FoldDepth = 0.018f };
        cotton.Bodice(Necklines.Strapless).Skirt(cut, repeats: 10);
        lace.Straps(width: 0.016f).Ruffle(cut, depth: 0.04f).Buttons(3, top: 1.205f, bottom: 1.125f);
        lace.OnTorso().Flounce(Torso, Necklines.Strapless, Layer.Fitted + 0.002f, depth: 0.028f, flare: 0.012f, folds: 12);
        // The border is raised by 0.02 to clear the lace ruffle at the hem, and the bow sits to
        // one side of the front.
        sash.Waistband(1.1f).Border(cut, width: 0.012f, above: 0.02f).AtWaist(-0.09f).Bow(0.048f, tails: 1.6f);
        foreach (var side in lace.BothSides())
            side.Pinned(1.278f, 0.1f, Layer.Outer).Flower(0.022f, petals: 7);
    }

    private static void PetalSprite(MeshBuilder mesh)
    {
        var (petal, bloom) = (mesh.Dyed(), mesh.Trim(Yarns.Blush));
        // The three layers below shrink their kick from 0.036 to 0.028 to 0.014, so each lower one
        // stays inside the one above. The middle layer is half a phase round, which puts its
        // points between the others.
        var cut = new SkirtCut(Hem: 0.56f, Flare: 0.12f) { Folds = 7, FoldDepth = 0.008f };
        petal.Patterned(7, 0.085f).Bodice(Necklines.Sweetheart);
        petal.Colored(Color.Hex(0x9fdccc)).Skirt(cut.Tier(Waist, 0.82f, kick: 0.036f).Pointed(0.1f));
        petal.Skirt(cut.Tier(0.95f, 0.68f, kick: 0.028f).Pointed(0.11f, phase: 0.5f), repeats: 14);
        mesh.Trim(Yarns.Snow).Colored(Dyeing.Ombre(Yarns.Snow, 0.75f, Yarns.Candy, 0.52f))
            .Skirt(cut.Tier(0.82f, 0.56f, kick: 0.014f).Pointed(0.11f));
        mesh.Trim(Yarns.Leaf).BackLacing().Binding(Necklines.Sweetheart, 0.004f).Straps(width: 0.007f).Waistband(1.085f, 1.068f);
        // Flowers shrink away from the front: 0.026 in the middle and 0.026 - 0.04 * 0.2 = 0.018
        // at either end.
        foreach (var turns in Spread(5, -0.2f, 0.2f))
            bloom.AtWaist(turns).Flower(0.026f - 0.04f * MathF.Abs(turns));
        petal.ArmFrills(0.016f, depth: 0.06f, flare: 0.026f);
        foreach (var side in bloom.BothSides())
            side.Pinned(1.278f, 0.1f, Layer.Bottoms).Flower(0.02f);
    }

    private static void RiotTutu(MeshBuilder mesh)
    {
        var (tartan, leather, steel) = (mesh.Dyed(), mesh.Trim(Yarns.Charcoal).Glossy(0.4f), mesh.Silver());
        var cut = new SkirtCut(Hem: 0.68f, Flare: 0.1f) { Folds = 8, Bell = 0.6f };
        // More folds than the tartan, and pleated. The second tulle layer is a tier of this one,
        // not of the cut, so it inherits both.
        var tulle = cut.Tier(0.9f, 0.68f, kick: 0.01f) with { Folds = 14, IsPleated = true };
        leather.Bodice(Necklines.Sweetheart).Straps(width: 0.014f).Waistband();
        tartan.Binding(Necklines.Sweetheart).OnTorso()
            .Lacing(Torso, Layer.Fitted, top: 1.24f, bottom: 1.1f, reach: 0.04f, crosses: 4);
        // Rise runs from 0.01 to 0.13, so the hem slants between 0.73 and 0.85. The tulle begins
        // at 0.9 and stays covered at the highest point.
        tartan.Skirt(cut.Tier(Waist, 0.72f, kick: 0.03f) with { Rise = turns => 0.07f + 0.06f * Sin(turns) }, repeats: 10);
        mesh.Trim(Yarns.Charcoal).Skirt(tulle.Pointed(0.04f)).Skirt(tulle.Tier(0.76f, 0.63f, kick: 0).Pointed(0.04f));
        foreach (var stud in steel.OnTorso().Along(Torso, _ => 1.074f, 0.015f, 14))
            stud.Stud(0.009f);
        tartan.BackLacing();
        // The chain hangs from 0.02 to 0.22 turns. Arch both lowers it by up to 0.1 and pushes it
        // out from the skirt, so that it sags clear of the cloth, and it takes the skirt's skin to
        // move along with it.
        steel.Chain(t => cut.At(Mix(0.02f, 0.22f, t), 1.05f - 0.1f * Arch(t), 0.035f * Arch(t) + 0.006f), Skins.Skirt);
    }

    private static void RiotTutuGloves(MeshBuilder mesh)
    {
        mesh.Trim(Yarns.Charcoal).Glossy(0.4f).Gloves(top: -0.3f);
        // Placed at the glove's top, -0.3, to cover its edge; move the two together.
        mesh.Dyed().Cuffs(-0.3f, width: 0.016f, Layer.Fitted);
    }
}
