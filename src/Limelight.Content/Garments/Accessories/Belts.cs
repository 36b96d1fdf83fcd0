/*
 * Designs three belts that wrap the torso surface at waist height. A band or cover is laid at
 * Lift, and then buckles, studs and piping are set on the same surface at the same lift or
 * slightly above. Positions round the body are given in turns, with 0 at the front. Pictured tilts
 * the belt for its picture.
 */
using Limelight.Content.Avatars;
using Limelight.Content.Garments.Accessories.Making;
using Limelight.Content.Garments.Cutting;
using Limelight.Content.Garments.Trims;
using Limelight.Content.Modelling;
using Limelight.Game.Items;
using static Limelight.Content.Data.ThemeGroups;
using static Limelight.Content.Modelling.Shaping;

namespace Limelight.Content.Garments.Accessories;

/// <summary>The belts, which lie over any waistband.</summary>
internal static class Belts
{
    /// <summary>
    /// Common base height of the belts above the torso. Parts that lie on top of a belt add to this
    /// value, so raising it moves them along.
    /// </summary>
    private const float Lift = Layer.Accessory + 0.002f;

    public static IEnumerable<ItemDesign> All => Shelf.Of(
        ItemType.Belt,
        new("Daisy Chain", Yarns.Candy, DaisyChain, Sweet | Summer, Fantasy | Street),
        new("Enchanted Corset", Yarns.Emerald, EnchantedCorset, Royal | Fantasy, Rock | Sweet, Patterns.Brocade),
        new("Roadie Studs", Yarns.Charcoal, RoadieStuds, Street | Rock, Summer | Fantasy))
        .Worn(mesh => mesh.OnTorso())
        .Pictured(mesh => mesh.Turned(pitch: 12));

    private static void DaisyChain(MeshBuilder mesh)
    {
        mesh.Dyed().Band(Figure.Torso, 1.102f, 1.056f, Lift);
        // The first of the nine places is the front, where the buckle goes, so eight daisies are
        // drawn.
        foreach (var daisy in mesh.Trim(Yarns.Snow).Along(Figure.Torso, _ => Figure.Waist, Lift, 9).Skip(1))
            daisy.Flower(0.025f, petals: 6);

        var buckle = mesh.On(Figure.Torso, 0, Figure.Waist, Lift + 0.004f);
        buckle.Gold().Rim(Silhouettes.Heart.Times(0.037f), 0.006f);
        buckle.Trim(Yarns.Cherry).Glossy().Heart(0.034f);
    }

    private static void EnchantedCorset(MeshBuilder mesh)
    {
        // The top edge rises from 1.135 to 1.165 at the front and the bottom edge dips from 1.06
        // to 1.044. The cover and the piping use the same two functions, which keeps the piping on
        // the edges.
        static float Top(float turns) => 1.135f + 0.03f * Bump(0, 0.2f, FromFront(turns));
        static float Bottom(float turns) => 1.06f - 0.016f * Bump(0, 0.12f, FromFront(turns));

        mesh.Dyed().Patterned(8, 0.08f).Cover(Figure.Torso, Top, Bottom, (_, _) => Lift);
        mesh.Gold().Outlined(0).Piping(Figure.Torso, Top, Lift, 0.005f).Piping(Figure.Torso, Bottom, Lift, 0.005f);
        mesh.Gold().Lacing(Figure.Torso, Lift + 0.002f, 1.15f, 1.075f, 0.04f, crosses: 3);
        mesh.Trim(Yarns.Fuchsia).On(Figure.Torso, 0, 1.056f, Lift + 0.004f).Gem(0.019f);
    }

    private static void RoadieStuds(MeshBuilder mesh)
    {
        mesh.Dyed().Glossy(0.5f).Band(Figure.Torso, 1.102f, 1.052f, Lift);
        // Sixteen places start at the front. Skipping the first two and the last one clears the
        // front and one neighbour on either side for the wide buckle, and leaves thirteen studs.
        foreach (var stud in mesh.Silver().Along(Figure.Torso, _ => 1.078f, Lift, 16).Skip(2).SkipLast(1))
            stud.Stud(0.013f, height: 1.3f);

        var buckle = mesh.On(Figure.Torso, 0, 1.078f, Lift + 0.004f);
        buckle.Silver().Pad(Silhouettes.Squircle(0.078f, 0.062f), 0.008f);
        buckle.Trim(Yarns.Fuchsia).At(0, 0, 0.009f).Bolt(0.028f);
        // Both chains share their end points, where Arch is zero, and differ in how far they sag:
        // 0.045 and 0.085 in the middle.
        foreach (var sag in (float[])[0.045f, 0.085f])
            mesh.Silver().Chain(t => Swag(t, sag * Arch(t)), Skins.Torso, links: 8);

        // The chain moves outwards by half its drop, up to 0.0425 for the longer one, so that it
        // clears the hips as it hangs.
        static Vector3 Swag(float t, float drop) => Figure.Torso.At(Mix(0.07f, 0.27f, t), 1.06f - drop, Lift + drop / 2);
    }
}
