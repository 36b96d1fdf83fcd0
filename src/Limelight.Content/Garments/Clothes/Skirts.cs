/*
 * Lists six skirt designs and draws them. An entry joins a name and colour to themes, a pattern
 * and a drawing method, which is handed over uncalled and later fills the mesh it is given. Each
 * method sets up one SkirtCut and shapes its cloth and edgings from that, so a border or ruffle
 * given the same form as the cloth follows the same edge.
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

/// <summary>The skirts that are worn with a top.</summary>
internal static class Skirts
{
    public static IEnumerable<ItemDesign> All => Rail.Of(
        ItemType.Skirt,
        new("Strawberry Cream", Yarns.Candy, StrawberryCream, Summer | Fantasy, Patterns.Hearts),
        new("Opera Swags", Yarns.Ruby, OperaSwags, Fantasy, Patterns.Brocade) { ShortensStride = true },
        new("Crosstown Pleats", Color.Hex(0x62a8ee), CrosstownPleats, Sweet | Rock, Patterns.Tartan),
        new("Lagoon Sarong", Yarns.Lagoon, LagoonSarong, Fantasy, Patterns.Hibiscus),
        new("Moth Wing", Yarns.Lilac, MothWing, Sweet, Patterns.Sparkles),
        new("Amp Mini", Yarns.Violet, AmpMini, Street, Patterns.Bolts));

    private static void StrawberryCream(MeshBuilder mesh)
    {
        var (cut, cream) = (new SkirtCut(Hem: 0.67f, Flare: 0.1f) { Bell = 0.8f, Folds = 9 }, mesh.Trim(Yarns.Snow));
        var top = cut.Tier(Waist, 0.71f, kick: 0.016f).Scalloped(0.035f);
        mesh.Dyed().Skirt(top, repeats: 11);
        // The underskirt starts at 0.78, above the top tier's 0.71 hem, so the overlap leaves no
        // gap. The ruffle takes the whole cut, whose 0.67 hem is also where this tier ends.
        cream.Waistband().Skirt(cut.Tier(0.78f, 0.67f, kick: 0)).Ruffle(cut, depth: 0.035f);
        mesh.Trim(Yarns.Cherry).Border(top, width: 0.008f).AtWaist(0.08f).Bow(0.046f, tails: 1.2f);
    }

    private static void OperaSwags(MeshBuilder mesh)
    {
        var (cut, gold) = (new SkirtCut(Hem: 0.08f, Flare: 0.2f) { Bell = 0.5f, Folds = 6, FoldDepth = 0.016f }, mesh.Gold());
        var swags = cut.Tier(Waist, 0.6f, kick: 0.024f).Scalloped(0.13f);
        // The long tier begins at 0.8, well above the 0.6 at which the swags end, so their deep
        // scallops do not uncover its upper edge.
        mesh.Dyed().Skirt(swags).Skirt(cut.Tier(0.8f, 0.08f, kick: 0), repeats: 15);
        gold.Waistband().Border(swags, width: 0.018f).Border(cut, width: 0.026f);
        foreach (var gather in mesh.Trim(Yarns.Ivory).AlongHem(swags, phase: 0.5f))
            gather.Rose(0.03f);
    }

    private static void CrosstownPleats(MeshBuilder mesh)
    {
        var cut = new SkirtCut(Hem: 0.69f, Flare: 0.07f) { Folds = 18, IsPleated = true, FoldDepth = 0.008f, Bell = 0.2f };
        mesh.Dyed().Skirt(cut, repeats: 9);
        mesh.Trim(Yarns.Navy).Waistband().Border(cut, width: 0.012f);
        mesh.Gold().AtWaist().Buckle(0.015f);
        // The buttons stand at 1.01, 0.955 and 0.9. Their angle is written over 18 to match Folds,
        // so the two must change together.
        foreach (var height in Spread(3, 1.01f, 0.9f))
            mesh.Gold().On(cut, -2 / 18f, height).Button(0.009f);
    }

    private static void LagoonSarong(MeshBuilder mesh)
    {
        const float Knot = 0.14f;
        // The full 0.36 is reached at the knot, about 0.10 a quarter turn away and zero opposite.
        // The base must not go below zero, as a fractional power of a negative number is NaN.
        static float UpToKnot(float turns) => 0.36f * MathF.Pow(1 - 2 * FromFront(turns - Knot), 1.8f);

        var cut = new SkirtCut(Hem: 0.33f, Flare: 0.09f) { Folds = 8, Bell = 0, Rise = UpToKnot };
        mesh.Dyed().Skirt(cut, repeats: 7).Waistband();
        mesh.Trim(Yarns.Sunshine).Ruffle(cut, depth: 0.04f).AtWaist(Knot).Bow(0.045f, tails: 1.8f);
        mesh.Trim(Yarns.Fuchsia).AtWaist(Knot).At(0, 0, 0.014f).Flower(0.022f);
    }

    private static void MothWing(MeshBuilder mesh)
    {
        var cut = new SkirtCut(Hem: 0.42f, Flare: 0.14f) { Folds = 6, Rise = turns => 0.06f + 0.06f * Cos(turns) };
        var wings = cut.Tier(Waist, 0.6f, kick: 0.03f).Pointed(0.13f);
        mesh.Dyed().Skirt(wings, repeats: 12);
        // This layer starts at 0.98, far above the 0.6 of the wings, and its fade runs from 0.85
        // down to 0.5.
        mesh.Trim(Yarns.Sky).Colored(Dyeing.Ombre(Yarns.Blush, 0.85f, Yarns.Mint, 0.5f))
            .Skirt(cut.Tier(0.98f, 0.42f, kick: 0).Pointed(0.13f, 0.5f), repeats: 12);
        mesh.Silver().Waistband().Border(wings, width: 0.01f);
        mesh.Gold().AtWaist().Star(0.026f);
    }

    private static void AmpMini(MeshBuilder mesh)
    {
        var (cut, steel) = (new SkirtCut(Hem: 0.68f, Flare: 0.06f) { Folds = 6, FoldDepth = 0.002f, Bell = 0 }, mesh.Silver());
        // Only the leather gets this lopsided rise: zero at a quarter turn, 0.08 at three
        // quarters.
        var leather = cut.Tier(Waist, 0.76f, kick: 0.016f) with { Rise = turns => 0.04f - 0.04f * Sin(turns) };
        mesh.Trim(Yarns.Charcoal).Glossy(0.5f).Skirt(leather);
        // Starting at 0.87 keeps the pleats tucked under the leather: that is 0.11 above its 0.76
        // hem, more than its largest rise of 0.08.
        var pleats = cut.Tier(0.87f, 0.68f, kick: 0.006f) with { Folds = 14, IsPleated = true, FoldDepth = 0.006f };
        mesh.Dyed().Waistband().Skirt(pleats.Pointed(0.025f), repeats: 14);
        steel.AtWaist().Buckle(0.016f);
        steel.Chain(t => leather.At(Mix(-0.22f, -0.02f, t), 1.05f - 0.1f * Arch(t), 0.006f), Skins.Skirt);
        // The phases are 0, 1/3 and 2/3, so three rounds of studs interleave along the hem.
        foreach (var stud in Spread(3, 0, 2 / 3f).SelectMany(phase => steel.AlongHem(leather, above: 0.02f, phase)))
            stud.At(0, 0, -0.005f).Stud(0.01f);
    }
}
