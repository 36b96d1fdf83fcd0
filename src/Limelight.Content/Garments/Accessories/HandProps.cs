/*
 * Makes the designs for what she holds and draws each round the grip. All ties every design to its
 * drawing method; Worn puts the pen in the raised hand, and Pictured adds a tilt of its own. Parts
 * that belong together derive from one base pen, such as head or parasol, so moving that pen moves
 * them all.
 */
using Limelight.Content.Avatars;
using Limelight.Content.Garments.Accessories.Making;
using Limelight.Content.Garments.Cutting;
using Limelight.Content.Garments.Trims;
using Limelight.Content.Modelling;
using Limelight.Content.Motion;
using Limelight.Game.Items;
using static Limelight.Content.Data.ThemeGroups;
using static Limelight.Content.Modelling.Shaping;

namespace Limelight.Content.Garments.Accessories;

/// <summary>The things that are held up in her right hand, each gripped at the origin.</summary>
internal static class HandProps
{
    public static IEnumerable<ItemDesign> All => Shelf.Of(
        ItemType.Handhold,
        new("Stardust Wand", Yarns.Candy, StardustWand, Sweet | Fantasy, Royal | Rock),
        new("Promenade Parasol", Yarns.Lagoon, PromenadeParasol, Royal | Summer, Sweet | Fantasy, Patterns.Daisies),
        new("Mic Drop", Yarns.Fuchsia, MicDrop, Street | Rock, Sweet | Royal))
        .Worn(mesh => mesh.Within(Grips.HeldUp))
        .Pictured(mesh => mesh.Turned(pitch: 16, roll: -14));

    private static void StardustWand(MeshBuilder mesh)
    {
        mesh.Trim(Yarns.Snow).Outlined(0.6f).Rod(new(0, -0.08f, 0), new(0, 0.24f, 0), 0.009f);
        mesh.Gold().At(0, -0.085f, 0).Bead(0.016f);
        mesh.Dyed().At(0, 0.2f, 0.006f).Bow(0.052f, tails: 1.5f);

        var head = mesh.At(0, 0.29f, 0);
        // Star returns the pen it was given, so the heart's offset counts from the star's centre.
        head.Gold().Star(0.08f).Dyed().Glossy().At(0, 0, 0.026f).Heart(0.028f);
        foreach (var side in head.Trim(Yarns.Snow).BothSides())
        {
            side.Turned(roll: -62).Plume(0.15f, 0.05f);
            side.Turned(roll: -88).Plume(0.125f, 0.045f);
        }
    }

    private static void PromenadeParasol(MeshBuilder mesh)
    {
        // The canopy, its columns, its shading and its frill share this count and stay in step
        // when it changes.
        const int Ribs = 8;
        static Vector3 Canopy(float u, float v)
        {
            // Zero on each rib and 1 midway: u = 1/8 gives Sin(0.5) = 0, and u = 1/16 gives
            // Sin(0.25) = 1, as angles are whole turns.
            var sag = MathF.Abs(Sin(u * Ribs / 2));
            // At the rim, v = 1, the radius is about 0.276 on a rib and 7% less between ribs,
            // where the edge also stands 0.012 higher.
            return Around(u, 0.29f * Sin(v / 5) * (1 - 0.07f * sag), 0.59f + 0.17f * Cos(v / 5) + 0.012f * sag * v);
        }

        // It leans outwards, clear of her hair and of any hat.
        var parasol = mesh.Turned(pitch: -14, roll: -18);
        parasol.Gold().Outlined(0.5f).Rod(new(0, -0.06f, 0), new(0, 0.79f, 0), 0.007f).At(0, 0.795f, 0).Bead(0.014f);
        // Half a loop for the crook: x goes from 0 to 0.056 while y dips from -0.06 to -0.094 and
        // comes back.
        parasol.Trim(Yarns.Ivory).Cord(t => new(0.028f * (1 - Cos(t / 2)), -0.06f - 0.034f * Sin(t / 2), 0), 0.009f, 5);
        parasol.Dyed().Mapped(spot => spot.Position.Xz() / 0.13f).Outlined(0)
            .Facing(Vector3.UnitY).Shaded(spot => 0.25f + 0.25f * Cos(spot.U * Ribs))
            .Sheet(new(Ribs, Ribs * 2, Ribs * 4), 4, Canopy);
        // Both edges are taken from Canopy, so the frill follows its scallops and hangs 0.045
        // below the rim.
        parasol.Trim(Yarns.Snow).Frill(
            Ribs * 2, u => Canopy(u, 0.98f), u => Canopy(u, 1) + Around(u, 0.012f, -0.045f), u => Around(u, 0.008f, 0.006f));
        parasol.Dyed().At(0, 0.16f, 0.006f).Bow(0.05f, tails: 1.3f);
    }

    private static void MicDrop(MeshBuilder mesh)
    {
        mesh.Dyed().Glossy().Lathe(8, (0.022f, 0.11f), (0.013f, -0.07f), (0, -0.075f));
        mesh.Silver().Shaded(spot => 0.3f + 0.3f * Cos(spot.U * 5 + spot.V * 3)).At(0, 0.145f, 0).Ball(0.043f, 10);
        mesh.Trim(Yarns.Ink).At(0, 0.14f, 0).Torus(0.043f, 0.007f, 10, 3);
        foreach (var spike in mesh.Gold().Ringed(6, 0.044f, 0.14f))
            spike.Stud(0.009f, height: 2.2f);
        mesh.Trim(Yarns.Sunshine).At(0, 0.072f, 0.022f).Bolt(0.03f);
        // Starts inside the handle, whose foot is at -0.075, and makes two turns that widen from 0
        // to 0.02, since t scales the radius.
        mesh.Trim(Yarns.Ink).Cord(t => new(0.02f * Sin(t * 2) * t, -0.07f - 0.09f * t, 0.02f * Cos(t * 2) * t), 0.004f, 10);
    }
}
