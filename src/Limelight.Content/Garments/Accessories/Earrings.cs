/*
 * Designs three pairs of earrings from methods that draw a single one, hanging down from the
 * origin. All rewrites the designs so that Draw and DrawIcon go through Pair, which draws the
 * single earring on both mirrored sides. Only the placement differs: OnEar hangs it from the
 * earlobe, and the icon sets the two side by side.
 */
using Limelight.Content.Avatars;
using Limelight.Content.Garments.Accessories.Making;
using Limelight.Content.Garments.Trims;
using Limelight.Content.Modelling;
using Limelight.Game.Items;
using static Limelight.Content.Data.ThemeGroups;

namespace Limelight.Content.Garments.Accessories;

/// <summary>The earrings. Each draws one that hangs from the origin.</summary>
internal static class Earrings
{
    /// <summary>
    /// The with expression makes a copy, and the lambdas keep hold of the earlier design. So
    /// one.Draw inside Pair is still the single earring and does not call itself. In the icon the
    /// two hang 0.036 to either side of the middle.
    /// </summary>
    public static IEnumerable<ItemDesign> All => Shelf.Of(
        ItemType.Earing,
        new("Cherry Drops", Yarns.Cherry, CherryDrop, Sweet | Summer, Street | Rock),
        new("Chandeliers", Yarns.Sapphire, Chandelier, Royal | Fantasy, Sweet | Rock),
        new("Live Wires", Yarns.Fuchsia, LiveWire, Street | Rock, Summer | Fantasy))
        .Select(one => one with
        {
            Draw = mesh => Pair(mesh, one, OnEar),
            DrawIcon = mesh => Pair(mesh, one, side => side.At(0.036f, 0, 0)),
        });

    // They swing out and forwards, to show in front of loose hair.
    private static MeshBuilder OnEar(MeshBuilder side) =>
        side.At(HeadShape.Earlobe).At(0.006f, 0, 0.012f).Turned(yaw: 25, pitch: -14, roll: 8);

    private static void Pair(MeshBuilder mesh, ItemDesign one, Func<MeshBuilder, MeshBuilder> place)
    {
        foreach (var side in mesh.BothSides())
            one.Draw(place(side));
    }

    private static void CherryDrop(MeshBuilder mesh)
    {
        mesh.Gold().Bead(0.007f);
        mesh.Trim(Yarns.Leaf).At(0, -0.008f, 0).Turned(roll: -100).Leaf(0.014f);
        foreach (var fruit in (Vector3[])[new(-0.014f, -0.052f, 0.004f), new(0.015f, -0.064f, 0)])
        {
            // The stalk runs from the origin to the fruit. The square root makes x run ahead, so
            // at t = 0.25 it has gone half the way sideways but a quarter of the way down, which
            // bows the stalk outwards.
            mesh.Trim(Yarns.Leaf).Cord(t => fruit * new Vector3(MathF.Sqrt(t), t, t), 0.002f, 2);
            mesh.Dyed().Glossy().Outlined(0.4f).At(fruit).Ball(0.017f, 8);
        }
    }

    private static void Chandelier(MeshBuilder mesh)
    {
        mesh.Dyed().Gem(0.008f);
        mesh.Gold().At(0, -0.036f, 0).Rim(Silhouettes.Drop.Times(0.03f), 0.003f, 10);
        mesh.Dyed().At(0, -0.044f, 0).Gem(0.014f);
        // Three pearls at 0.38, 0.5 and 0.62 of a turn, so they hang along the bottom of the
        // circle.
        foreach (var pearl in mesh.Pearly().At(0, -0.05f, 0).Round(Silhouettes.Circle.Times(0.028f), 3, 0.38f, 0.62f))
            pearl.Bead(0.007f);
    }

    private static void LiveWire(MeshBuilder mesh)
    {
        // The ring's centre is 0.028 down and its radius 0.027, so its top comes just under the
        // stud.
        mesh.Silver().Stud(0.008f).Trim(Yarns.Charcoal).At(0, -0.028f, 0).Rim(Silhouettes.Circle.Times(0.027f), 0.004f, 12);
        // Hangs at the bottom of the ring, moved forwards to pass in front of it.
        mesh.Dyed().Glossy().At(0, -0.056f, 0.005f).Bolt(0.036f);
    }
}
