/*
 * Draws potted plants and balls of blossom from computed curves, without any random numbers, so a
 * plant has the same form each time. Palm and Topiary both start with Pot and grow from just below
 * its soil. Topiary puts a Bouquet on a stem, and Bouquet also works alone.
 */
using Limelight.Content.Modelling;
using static Limelight.Content.Modelling.Shaping;

namespace Limelight.Content.Sets.Kit;

/// <summary>Greenery and flowers, each standing on the pen.</summary>
public static class Plants
{
    public static void Palm(this MeshBuilder mesh, Color pot)
    {
        const int Fronds = 11;
        mesh.Pot(pot);
        for (var i = 0; i < Fronds; i++)
        {
            // Runs from 0 for the lowest, widest frond to exactly 1 for the last, which stands
            // tallest.
            var uprightness = i / (Fronds - 1f);
            var (reach, height) = (Mix(0.72f, 0.22f, uprightness), Mix(0.55f, 1.35f, uprightness));
            // Steps of 137.5 degrees keep fronds from lining up. The sine counts in turns: 0.33
            // passes its peak, so outer fronds droop at the tip, while 0.25 ends right on it.
            mesh.At(0, 0.45f, 0).Turned(yaw: i * 137.5f).Graded(Decor.Leaf.Deeper(0.9f), Decor.Leaf.Lighter(0.12f)).Tube(
                4,
                new Segments(3, 5, 10),
                t => new(0, height * Sin(t * Mix(0.33f, 0.25f, uprightness)), reach * t * t),
                t => 0.012f * (1 - t) + 0.16f * Arch(t * t),
                thickness: 0.25f,
                flatSide: t => new(0, t, t - 1));
        }
    }

    /// <summary>A clipped rose tree.</summary>
    public static void Topiary(this MeshBuilder mesh, Color pot, Color blossom)
    {
        mesh.Pot(pot);
        // The ball's underside is at 1.04, so the stem ends inside it.
        mesh.Gilded().Rod(new(0, 0.4f, 0), new(0, 1.2f, 0), 0.025f, 4);
        mesh.At(0, 1.4f, 0).Bouquet(0.36f, blossom);
    }

    /// <summary>A ball of blossoms, centred on the pen.</summary>
    public static void Bouquet(this MeshBuilder mesh, float radius, Color blossom)
    {
        const int Blossoms = 26, Petals = 5;
        mesh.Colored(blossom.Deeper(0.7f)).Ball(radius, 9);
        for (var i = 0; i < Blossoms; i++)
        {
            // Even steps in the cosine spread the flowers evenly over the surface. The factor 1.75
            // in place of 2 stops them at about -0.72, leaving the far pole bare.
            var outwards = OnSphere(i * 0.382f, MathF.Acos(1 - 1.75f * (i + 0.5f) / Blossoms) / MathF.PI);
            var flower = mesh.At(outwards * radius * 1.02f).Aimed(outwards).Scaled(radius * 0.36f).Facing(Vector3.UnitZ);
            // Five petals with notches between them; five segments catch only the tips and give a
            // plain pentagon.
            flower.Graded(i % 3 == 0 ? Decor.Brass : blossom.Deeper(0.9f), i % 3 == 0 ? Color.White : blossom.Lighter(0.35f))
                .Sheet(new(Petals, Petals * 4, Petals * 8), 1, (u, v) =>
                    Around(u, v * Mix(0.45f, 1, MathF.Sqrt(MathF.Abs(Cos(u * Petals / 2))))).Xz().WithZ(0.2f * v));
        }
    }

    private static void Pot(this MeshBuilder mesh, Color color)
    {
        mesh.ContactShadow(0.5f);
        mesh.Colored(color).Lathe(10, (0.29f, 0.44f), (0.28f, 0.22f), (0.18f, 0));
        mesh.Gilded().Lathe(10, (0.26f, 0.5f), (0.32f, 0.49f), (0.29f, 0.43f));
        // Soil at 0.49, slightly wider than the rim's inner edge of 0.26, so no gap shows; stems
        // must start below it.
        mesh.Colored(Decor.Leaf.Deeper(1)).At(0, 0.49f, 0).Flat().Disc(0.27f);
    }
}
