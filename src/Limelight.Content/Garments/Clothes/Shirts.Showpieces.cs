/*
 * Draws the six showpiece tops that fill the second half of the table in All, along with the
 * gloves that go with one of them. The jackets are layered from the inside out: a bodice first,
 * then a jacket whose opening is given in turns for a height, then collars, buttons and badges at
 * offsets that clear the jacket. The other tops start from a bodice and add sleeves and trims.
 */
using Limelight.Content.Avatars;
using Limelight.Content.Garments.Cutting;
using Limelight.Content.Garments.Trims;
using Limelight.Content.Modelling;
using static Limelight.Content.Avatars.Figure;
using static Limelight.Content.Modelling.Shaping;

namespace Limelight.Content.Garments.Clothes;

internal static partial class Shirts
{
    private static void MacaronCardigan(MeshBuilder mesh)
    {
        var (knit, lace, ribbon) = (mesh.Dyed(), mesh.Trim(Yarns.Snow), mesh.Trim(Yarns.Candy));
        lace.Bodice(Necklines.High).RoundCollar(Collars.OverJacket).ArmFrills(-0.415f, depth: 0.034f, flare: 0.016f);
        // The opening is 0.035 between heights 1.16 and 1.2, widens to 0.09 at 1.33 towards the
        // neck, and gains 0.06 on the way down to 1.08, making 0.095 there. It is narrowest where
        // the buttons begin.
        knit.Patterned(10, 0.065f).Jacket(y => Mix(0.035f, 0.09f, Ramp(1.2f, 1.33f, y)) + 0.06f * Ramp(1.16f, 1.08f, y));
        knit.Patterned(4, 0.065f).BishopSleeve(fullness: 0.02f);
        ribbon.Cuffs(-0.41f, width: 0.014f).Pinned(1.315f, offset: Collars.OverJacket).Bow(0.05f, tails: 1.3f);
        mesh.Gold().Buttons(3, top: 1.22f, bottom: 1.12f).Pinned(1.318f, offset: 0.042f).Heart(0.013f);
    }

    private static void GalaBow(MeshBuilder mesh)
    {
        var satin = mesh.Trim(Yarns.Ink).Glossy(0.4f);
        mesh.Dyed().Patterned(9, 0.07f).Bodice(Necklines.Sweetheart);
        satin.BackLacing().Binding(Necklines.Sweetheart).Pinned(1.232f, offset: 0.004f).Bow(0.095f, tails: 0.9f);
        // Same height as the bow but 0.032 further out, so the gem sits on the knot and not inside
        // it.
        mesh.Trim(Yarns.Snow).Pinned(1.232f, offset: 0.036f).Gem(0.016f);
    }

    /// <summary>
    /// Runs only when the top is worn, through OnArms, as the icon shows no arms. The negative
    /// depth turns the frill up the arm from the glove's top edge.
    /// </summary>
    private static void GalaGloves(MeshBuilder mesh)
    {
        mesh.Trim(Yarns.Ink).Glossy(0.4f).Gloves(top: -0.13f);
        mesh.Dyed().ArmFrills(-0.135f, depth: -0.035f, flare: 0.016f).Cuffs(-0.41f, width: 0.018f, Layer.Fitted);
    }

    private static void VarsityCaptain(MeshBuilder mesh)
    {
        var (felt, hide, rib) = (mesh.Dyed(), mesh.Trim(Yarns.Ivory), mesh.Trim(Yarns.Navy));
        rib.Patterned(12, 0.06f).Bodice(Necklines.Crew);
        felt.Jacket(_ => 0.055f).Cuffs(-0.1f, width: 0.016f, offset: 0.017f);
        hide.BishopSleeve(fullness: 0.018f).ShirtCollar(Collars.OverJacket);
        // The ribbed hem repeats the jacket's opening of 0.055; if the two differ, the rib no
        // longer ends in line with the front edges.
        rib.Cuffs().OnTorso().Cover(Torso, _ => 1.108f, _ => Bodices.JacketHem, (_, _) => Layer.Accessory, _ => 0.055f);
        hide.Buttons(4, top: 1.27f, bottom: 1.13f, turns: 0.07f, Bodices.OnJacket);
        mesh.Trim(Yarns.Sunshine).Pinned(1.255f, -0.115f, Bodices.OnJacket).Star(0.025f);
        hide.Pinned(1.225f, 0.5f, Bodices.OnJacket).Scaled(1, 1, 0.3f).Star(0.06f);
    }

    private static void PicnicBlouse(MeshBuilder mesh)
    {
        var (gingham, lace) = (mesh.Dyed(), mesh.Trim(Yarns.Snow));
        gingham.Patterned(20, 0.032f).Bodice(Necklines.Strapless);
        gingham.Patterned(10, 0.032f).PuffSleeve(end: -0.19f, puff: 0.028f, top: -0.035f);
        // The frills sit just above the sleeve's end at -0.19 and its top at -0.035, covering both
        // edges.
        lace.ArmFrills(-0.186f).ArmFrills(-0.03f, depth: 0.03f, flare: 0.02f).Buttons(3, top: 1.19f, bottom: 1.115f);
        lace.OnTorso().Flounce(Torso, Necklines.Strapless, Layer.Fitted + 0.002f, depth: 0.04f, flare: 0.014f, folds: 12);
        mesh.Trim(Yarns.Sunshine).Pinned(1.258f, offset: Layer.Accessory).Flower(0.028f, petals: 8);
    }

    private static void Stargazer(MeshBuilder mesh)
    {
        // Twelve zigzags round the neck. Ramp fades them out towards the sides, where the edge is
        // a plain 1.325 whatever Zigzag gives.
        static float Points(float turns) =>
            Mix(1.27f + 0.018f * Zigzag(turns * 12), 1.325f, Ramp(0.6f, 1, MathF.Abs(Sin(turns))));

        var (velvet, gold) = (mesh.Dyed(), mesh.Gold());
        velvet.Patterned(6, 0.1f).Bodice(Necklines.High).FanCollar(height: 0.075f, points: 5);
        velvet.Patterned(3, 0.09f).Colored(Dyeing.Ombre(Color.White, -0.1f, Color.Hex(0xff9ce0), Sleeves.BellHem))
            .BellSleeve(flare: 0.05f);
        mesh.Trim(Yarns.Snow).Collar(Points, Layer.Accessory);
        velvet.PuffSleeve(end: -0.06f, puff: 0.022f);
        // The hem cuff stands out by 0.058 to clear the sleeve's flare of 0.05.
        gold.Cuffs(-0.19f, width: 0.014f).Cuffs(Sleeves.BellHem, width: 0.012f, offset: 0.058f)
            .Pinned(1.3f, offset: Layer.Accessory).Star(0.03f);
    }

    private static void VoltageBiker(MeshBuilder mesh)
    {
        var (neon, leather, steel) = (mesh.Dyed(), mesh.Trim(Yarns.Ink).Glossy(0.5f), mesh.Silver());
        neon.Patterned(9, 0.07f).Bodice(Necklines.Scoop);
        leather.Jacket(y => Mix(0.06f, 0.11f, Ramp(1.15f, 1.33f, y))).Sleeve(flare: 0.003f).FanCollar(height: 0.04f, points: 2);
        // The lapels' bottom and gap repeat the jacket's opening at its low end, 0.06 at height
        // 1.15, so they start on its edge.
        mesh.Trim(Yarns.Lagoon).Lapels(bottom: 1.15f, gap: 0.06f, Bodices.OnJacket).Cuffs(-0.37f, width: 0.01f, offset: 0.013f);
        neon.Cuffs(-0.405f, width: 0.03f, offset: 0.013f);
        mesh.Trim(Yarns.Lime).Pinned(1.22f, 0.5f, Bodices.OnJacket).Scaled(0.07f).Outlined(0).Extrude(Patterns.Lightning, 0.15f);
        foreach (var shoulder in steel.OnShoulders())
        {
            // Angles of 0, 0.2, 0.4, 0.6 and 0.8 turns space five spikes evenly on a circle of
            // radius 0.016; ending at 1 would put the last on top of the first.
            foreach (var spike in Spread(5, 0, 0.8f))
                shoulder.At(Sin(spike) * 0.016f, Cos(spike) * 0.016f, -0.004f).Stud(0.008f, height: 3.2f);
        }
    }
}
