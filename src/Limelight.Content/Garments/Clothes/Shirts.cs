/*
 * Lists all twelve tops and draws the six everyday ones; Rail.Of turns the rows into item designs.
 * A drawing method starts with a bodice cut to a neckline, then adds sleeves, bindings and trims,
 * reusing the same neckline or ease wherever a trim must follow the cloth. Arm pieces that the
 * icon leaves out are separate methods named in OnArms, and one top has its own method for the
 * icon.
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

/// <summary>The tops: six for every day, then six showpieces.</summary>
internal static partial class Shirts
{
    /// <summary>
    /// With twelve rows and six theme groups the cycle runs twice: Sugar Puff and Macaron Cardigan
    /// are both perfect for Sweet, Tour Tee and Voltage Biker for Rock. A row added in the middle
    /// shifts the numbers and themes of those after it.
    /// </summary>
    public static IEnumerable<ItemDesign> All => Rail.Of(
        ItemType.Shirt,
        new("Sugar Puff", Yarns.Blush, SugarPuff, Summer, Patterns.Hearts) { TakesDecals = true },
        new("Duchess Corset", Yarns.Violet, DuchessCorset, Fantasy, Patterns.Brocade),
        new("Metro Hoodie", Yarns.Coral, MetroHoodie, Rock) { TakesDecals = true },
        new("Seaside Tank", Yarns.Lagoon, SeasideTank, Street | Sweet, Patterns.Stripes) { TakesDecals = true },
        new("Woodland Leaves", Yarns.Leaf.Lighter(0.2f), WoodlandLeaves, Summer, Patterns.Sparkles) { OnArms = WoodlandVines },
        new("Tour Tee", Yarns.Charcoal, TourTee, Street, Patterns.Stripes) { TakesDecals = true, DrawIcon = TourTeeBody },
        new("Macaron Cardigan", Yarns.Mint, MacaronCardigan, Royal | Street, Patterns.Dots),
        new("Gala Bow", Color.Hex(0xf2bd55), GalaBow, Sweet | Fantasy, Patterns.Sequins) { OnArms = GalaGloves },
        new("Varsity Captain", Yarns.Cherry, VarsityCaptain, Rock, Patterns.Argyle),
        new("Picnic Blouse", Color.Hex(0xff6f7d), PicnicBlouse, Sweet, Patterns.Gingham),
        new("Stargazer", Color.Hex(0x7468e8), Stargazer, Royal, Patterns.Stars),
        new("Voltage Biker", Yarns.Fuchsia, VoltageBiker, Street, Patterns.Bolts));

    /// <summary>
    /// Prints at the front of the chest. The ease must equal the one given to the bodice, or the
    /// print sinks into the cloth or floats off it. The rows marked TakesDecals are the ones whose
    /// drawing calls this, so keep the two in step. It returns nothing and so ends a chain.
    /// </summary>
    private static void Decal(this MeshBuilder mesh, float ease = 0) =>
        mesh.OnTorso().Print(Torso, 0, 1.205f, 0.125f, Layer.Fitted + ease);

    private static void SugarPuff(MeshBuilder mesh)
    {
        var (cotton, lace) = (mesh.Dyed(), mesh.Trim(Yarns.Snow));
        cotton.Bodice(Necklines.Crew).Decal();
        cotton.Colored(Color.Hex(0xffc4dc)).Patterned(4, 0.07f).PuffSleeve(puff: 0.026f);
        lace.RoundCollar().ArmFrills(-0.082f).OnTorso()
            .Flounce(Torso, _ => 1.122f, Layer.Fitted + 0.002f, depth: 0.026f, flare: 0.012f, folds: 12);
        // The band spans 1.13 to 1.12 and so covers the top of the flounce at 1.122.
        mesh.Trim(Yarns.Fuchsia).OnTorso().Outlined(0).Band(Torso, 1.13f, 1.12f, Layer.Bottoms);
        mesh.Trim(Yarns.Fuchsia).Pinned(1.328f, offset: Layer.Outer).Bow(0.034f);
    }

    private static void DuchessCorset(MeshBuilder mesh)
    {
        var (velvet, silk, gold) = (mesh.Dyed(), mesh.Trim(Yarns.Ivory), mesh.Gold());
        velvet.Patterned(8, 0.08f).Bodice(Necklines.Scoop);
        gold.BackLacing();
        velvet.PuffSleeve(end: -0.075f, puff: 0.028f);
        silk.Sleeve(-0.26f).ArmFrills(-0.255f, depth: 0.06f, flare: 0.026f).FanCollar(height: 0.06f, points: 7);
        // A front panel that narrows from 0.11 turns wide at 1.275 to 0.04 at 1.09. The gold
        // lacing runs from 1.245 to 1.1, so it stays within the panel's height.
        silk.OnTorso().Patch(Torso, Layer.Fitted, (1.275f, -0.055f, 0.055f), (1.09f, -0.02f, 0.02f));
        gold.Binding(Necklines.Scoop).Cuffs(-0.078f, width: 0.012f).OnTorso()
            .Lacing(Torso, 0.01f, top: 1.245f, bottom: 1.1f, reach: 0.036f, crosses: 4);
        mesh.Trim(Yarns.Cherry).Pinned(1.272f, offset: Layer.Bottoms).Gem(0.014f);
    }

    private static void MetroHoodie(MeshBuilder mesh)
    {
        // Shared by the bodice and the decal, which have to stand off the body by the same amount.
        const float Ease = 0.008f;
        var (fleece, cord) = (mesh.Dyed(), mesh.Trim(Yarns.Snow));
        fleece.Bodice(Necklines.Crew, Ease).BishopSleeve(fullness: 0.018f).Hood().Decal(Ease);
        fleece.Shaded(0.6f).Cuffs().OnTorso().Band(Torso, 1.118f, Bodices.JacketHem, Layer.Outer);
        cord.Cuffs(-0.11f, width: 0.014f, offset: 0.017f).Cuffs(-0.14f, width: 0.014f, offset: 0.019f);
        // The button is pinned at 0.045 turns and 1.272, right by the lower end of the cord.
        foreach (var side in cord.OnTorso().BothSides())
            side.Ribbon(Torso, 0.02f, 0.006f, (0.07f, 1.335f), (0.045f, 1.275f)).Pinned(1.272f, 0.045f, 0.02f).Button(0.007f);
    }

    private static void SeasideTank(MeshBuilder mesh)
    {
        var (jersey, tape) = (mesh.Dyed(), mesh.Trim(Yarns.Snow));
        // The stripes depend on height alone. Above 1.175 Min holds the coordinate at 0, so the
        // chest has one plain colour behind the decal; below, the pattern advances by one for each
        // 0.029, reaching -2 at 1.117.
        jersey.Mapped(spot => new(0, MathF.Min(0, spot.Position.Y - 1.175f) / 0.029f)).Bodice(Necklines.Strapless).Decal();
        tape.Binding(Necklines.Strapless).Straps(width: 0.018f);
        foreach (var side in mesh.Trim(Yarns.Coral).BothSides())
            side.Pinned(1.326f, 0.14f).Bow(0.03f);
    }

    private static void WoodlandLeaves(MeshBuilder mesh)
    {
        var (leaf, vine) = (mesh.Dyed(), mesh.Trim(Yarns.Gold));
        leaf.Shaded(0.5f).Patterned(7, 0.085f).Bodice(Necklines.Sweetheart);
        vine.BackLacing().Straps(width: 0.006f).Binding(Necklines.Sweetheart, 0.003f).OnTorso()
            .Lacing(Torso, Layer.Fitted, top: 1.19f, bottom: 1.095f, reach: 0.035f, crosses: 3);
        foreach (var side in leaf.BothSides())
        {
            // Three leaves share one pin point and fan out at rolls of -25, -60 and -95. The yaw
            // is a call of its own so that it comes before the roll.
            foreach (var roll in Spread(3, -25, -95))
                side.Pinned(1.215f, 0.01f, Layer.Bottoms).Turned(yaw: 16).Turned(roll: roll).Leaf(0.042f);
        }

        mesh.Trim(Yarns.Lilac).Pinned(1.22f, offset: Layer.Outer).Flower(0.024f);
        mesh.Trim(Yarns.Lilac).ArmFrills(-0.05f, depth: 0.07f, flare: 0.024f);
    }

    private static void WoodlandVines(MeshBuilder mesh)
    {
        // Seven points wind twice round the arm, since t * 2 runs from 0 to 2 turns, while sliding
        // from -0.27 to -0.42. Halfway, at t = 0.5, the vine has made one turn and is at -0.345.
        foreach (var arm in mesh.Trim(Yarns.Gold).Arms())
            arm.Ribbon(Arm, 0.004f, 0.006f, [.. Spread(7, 0, 1).Select(t => (t * 2, Mix(-0.27f, -0.42f, t)))]);
    }

    /// <summary>
    /// What is worn is the icon's drawing plus the neck band, so anything both should show belongs
    /// in TourTeeBody.
    /// </summary>
    private static void TourTee(MeshBuilder mesh)
    {
        TourTeeBody(mesh);
        mesh.Trim(Yarns.Cherry).Binding(Necklines.High, 0.005f);
    }

    // The choker hangs in the air without a neck.
    private static void TourTeeBody(MeshBuilder mesh)
    {
        var jersey = mesh.Dyed();
        jersey.Bodice(Necklines.Boat, ease: 0.003f).Sleeve(-0.095f, flare: 0.012f).Decal(0.003f);
        // The gloves begin at -0.08, above the sleeve's end at -0.095, so no bare arm shows
        // between them.
        mesh.Trim(Yarns.Ink).Patterned(1, 0.04f).Gloves(top: -0.08f);
        mesh.Silver().Chain(t => Torso.At(Mix(-0.16f, 0.16f, t), 1.325f - 0.048f * Arch(t), 0.016f), Skins.Torso);
        mesh.Trim(Yarns.Cherry).Binding(Necklines.Boat, 0.006f).Cuffs(-0.09f, width: 0.014f, offset: 0.021f);
        foreach (var shoulder in mesh.Silver().OnShoulders())
        {
            foreach (var across in Spread(3, -0.02f, 0.02f))
                shoulder.At(across, 0, -0.003f).Stud(0.009f, height: 2.6f);
        }
    }
}
