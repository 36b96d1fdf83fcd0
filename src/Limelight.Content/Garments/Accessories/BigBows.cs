/*
 * Designs three bows for the back of the waist. The drawing methods work round the knot with +z
 * pointing outwards, and Worn moves that origin behind the waist and turns it to face backwards.
 * Loops and knot are drawn per design, while Streamers makes the hanging ends for them all from a
 * length, a spread and a width.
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

/// <summary>The great bows that are tied at the back of the waist.</summary>
internal static class BigBows
{
    /// <summary>
    /// Blends from the hips to the cape's skin between heights 1.02 and 0.86, so the knot stays
    /// with the hips while the low ends of the streamers follow the cape.
    /// </summary>
    private static readonly Skin Sash = Skins.Of(Bone.Hips).Towards(Skins.Cape, 1.02f, 0.86f);

    public static IEnumerable<ItemDesign> All => Shelf.Of(
        ItemType.Bigbow,
        new("Gift Wrapped", Yarns.Candy, GiftWrapped, Sweet | Summer, Royal | Fantasy, Patterns.Dots),
        new("Grand Entrance", Yarns.Sapphire, GrandEntrance, Royal | Fantasy, Sweet | Rock, Patterns.Sparkles),
        new("Rebel Tartan", Yarns.Cherry, RebelTartan, Street | Rock, Fantasy | Royal, Patterns.Tartan))
        .Worn(mesh => mesh.Skinned(Sash).At(0, Figure.Waist, -0.11f).Turned(yaw: 180));

    private static void GiftWrapped(MeshBuilder mesh)
    {
        var ribbon = mesh.Dyed();
        // No tails here, because Streamers draws the ends.
        ribbon.Printed(0.45f).Bow(0.23f, tails: 0);
        Streamers(ribbon.Printed(0.1f), length: 0.32f, spread: 0.15f, width: 0.11f);
        mesh.Trim(Yarns.Snow).At(0, 0, 0.085f).Flower(0.058f, petals: 7);
    }

    private static void GrandEntrance(MeshBuilder mesh)
    {
        var satin = mesh.Dyed().Glossy(0.5f);
        foreach (var side in satin.BothSides())
            side.Trim(Yarns.Ivory).At(0, 0, 0.03f).Turned(roll: -112).Plume(0.28f, 0.15f);
        satin.Printed(0.5f).Scaled(1, 0.9f, 1).Bow(0.26f, tails: 0);
        Streamers(satin.Printed(0.12f), length: 0.56f, spread: 0.17f, width: 0.13f);
        mesh.Trim(Yarns.Lagoon).At(0, 0, 0.09f).Gem(0.04f);
        mesh.Gold().At(0, -0.055f, 0.095f).Tassel(0.1f);
    }

    private static void RebelTartan(MeshBuilder mesh)
    {
        // A forked loop in unit size. Scaled by 0.125 and moved out by 0.115, its inner point
        // reaches 0.01 past the middle, so the two loops meet behind the knot.
        var loop = Silhouettes.Traced("M-1 0L.9-.65L.7 0L.9 .55Z").Times(0.125f);
        foreach (var side in mesh.BothSides())
        {
            var pen = side.Turned(roll: 8).At(0.115f, 0, 0.035f);
            pen.Dyed().Printed(0.07f).Pouch(loop, 0.05f, 20);
            foreach (var stud in pen.Silver().At(0.045f, 0, 0.024f).Turned(roll: 90).Across(3, 0.075f))
                stud.Stud(0.013f, height: 1.8f);
        }

        Streamers(mesh.Dyed().Printed(0.07f), length: 0.38f, spread: 0.1f, width: 0.075f);
        mesh.Trim(Yarns.Ink).At(0, 0, 0.045f).Ball(0.036f, 6).Silver().At(0, 0, 0.034f).Star(0.04f);
    }

    // Two forked ends, which stand off far enough to lie over the widest skirt.
    private static void Streamers(MeshBuilder mesh, float length, float spread, float width)
    {
        // Darkens the cloth by up to 0.7 at the knot, fading to nothing halfway down.
        foreach (var side in mesh.Shaded(spot => 0.7f * Ramp(0.5f, 0, spot.V)).BothSides())
        {
            // u runs once round a flat cross-section, which gives the ribbon a front and a back,
            // and v runs from the knot to the end.
            side.Sheet(Segments.Exactly(4), 6, (u, v) =>
            {
                // The middle of the ribbon is up to 0.05 shorter than its edges, which cuts the
                // fork: with a length of 0.32 the points end at 0.32 and the notch at 0.27.
                var drop = v * (length - 0.05f * MathF.Abs(Sin(u)));
                // The centre line drifts out to spread, with a slight wave, while the width grows
                // from 30% at the knot to its full value.
                var x = spread * v + 0.015f * Sin(v * 1.5f) + Cos(u) * width / 2 * Mix(0.3f, 1, MathF.Sqrt(v));
                // The square root pushes the cloth out quickly near the waist: a drop of 0.32
                // stands off by about 0.16. The x * x term bends the outer edges back round the
                // body.
                return new(x, -drop, 0.29f * MathF.Sqrt(drop) + Sin(u) * 0.006f - x * x * 0.6f);
            });
        }
    }
}
