/*
 * Models props for a beach terrace as extension methods on a MeshBuilder. They keep no state
 * between calls and depend only on where the builder stands, so a caller can set its place, turn
 * and scale beforehand. Curved parts are given as functions from a fraction of the length or
 * surface to a point, which the mesh builder samples. Where a prop leans, its shadow is drawn from
 * the upright builder first, so that it stays flat on the ground.
 */
using Limelight.Content.Modelling;
using Limelight.Content.Sets.Kit;
using static Limelight.Content.Modelling.Shaping;
using static Limelight.Content.Sets.Kit.Decor;

namespace Limelight.Content.Sets.Livestream;

/// <summary>What is left lying about on the terrace, each standing on the pen and looking along +z.</summary>
internal static class BeachThings
{
    private static readonly Color Bark = Color.Hex(0xd9a06e);

    /// <summary>Leans towards -x.</summary>
    public static void CoconutPalm(this MeshBuilder mesh, float height)
    {
        const int Rings = 9, Fronds = 11;
        // Takes 0 at the foot to 1 at the crown. The square makes the trunk start upright and lean
        // more the higher it gets, ending 0.7 to the side.
        Vector3 Trunk(float t) => new(-0.7f * t * t, height * t, 0);
        mesh.ContactShadow(0.5f);
        for (var ring = 0; ring < Rings; ring++)
        {
            // Each ring is a tube of its own that widens upwards, from 0.82 to 1.05 of its girth.
            // The first ends at 0.158 and the second starts at 0.118, and that step makes the
            // ridges of the bark.
            var girth = Mix(0.15f, 0.09f, (float)ring / Rings);
            mesh.Graded(Bark.Deeper(0.5f), Bark.Lighter(0.2f))
                .Tube(8, 1, t => Trunk((ring + t) / Rings), t => girth * Mix(0.82f, 1.05f, t));
        }

        var crown = mesh.At(Trunk(1));
        foreach (var nut in crown.Colored(Bark.Deeper(1)).AllRound(3))
            nut.At(0, -0.1f, 0.13f).Ball(0.1f);
        for (var frond = 0; frond < Fronds; frond++)
        {
            // Fronds climb by 0.25, 0.47 or 0.69 in turn before they droop. With 11 of them the
            // last and the first still differ; a count one above a multiple of three would put two
            // alike side by side.
            var rise = 0.25f + frond % 3 * 0.22f;
            crown.Turned(yaw: frond * 360f / Fronds).Graded(Leaf.Deeper(0.8f), Leaf.Lighter(0.15f)).Tube(
                4,
                8,
                t => new(0, rise * Sin(t * 0.4f) - 0.55f * t * t, 1.25f * t),
                t => 0.2f * Arch(t),
                thickness: 0.35f,
                flatSide: t => new(0, 1, t * 2 - 0.8f));
        }
    }

    public static void Parasol(this MeshBuilder mesh, Color color)
    {
        // Has to be even, or two gores of the same colour would meet.
        const int Gores = 12;
        mesh.ContactShadow(0.9f);
        var pole = mesh.Turned(pitch: -9, roll: -9);
        pole.Colored(Ivory).Rod(Vector3.Zero, new(0, 2.05f, 0), 0.022f).At(0, 2.07f, 0).Gilded().Ball(0.04f);
        foreach (var (i, gore) in pole.At(0, 2, 0).AllRound(Gores).Index())
        {
            var cloth = gore.Colored(i % 2 == 0 ? color : Ivory).Facing(new(0, 1, 1));
            // Here u goes across the gore and v from the tip to the rim, following a quarter turn
            // that ends 0.95 out and 0.42 down. Only the last row has v above 0.99, so the extra
            // drop scallops the rim and leaves the rest of the cloth smooth.
            Vector3 Point(float u, float v) =>
                Around((u - 0.5f) / Gores, 0.95f * Sin(v / 4), -0.42f * (1 - Cos(v / 4)) - (v > 0.99f ? 0.08f * Arch(u) : 0));
            cloth.Sheet(4, 5, Point);
            // The same points once more, facing down and back, for the underside.
            cloth.Facing(new(0, -1, -1)).Sheet(4, 5, Point);
        }
    }

    public static void Deckchair(this MeshBuilder mesh, Color color)
    {
        // Being odd, it gives both outer stripes the chair's colour.
        const int Stripes = 5;
        mesh.ContactShadow(0.6f);
        foreach (var frame in mesh.Colored(Ivory).BothSides())
            frame.Rod(new(0.3f, 0, 0.4f), new(0.3f, 0.98f, -0.42f), 0.022f)
                .Rod(new(0.33f, 0, -0.5f), new(0.33f, 0.38f, 0.48f), 0.022f);
        for (var stripe = 0; stripe < Stripes; stripe++)
        {
            // The cloth starts and ends within 0.01 of the ends of the rods, at 0.97 and 0.38 up,
            // and sags between them. If the frame is moved, these numbers have to follow.
            mesh.Colored(stripe % 2 == 0 ? color : Ivory).Facing(new(0, 1, 1)).Sheet(1, 7, (u, v) =>
                new(((stripe + u) / Stripes - 0.5f) * 0.58f, Mix(0.97f, 0.38f, v) - 0.32f * Arch(v), Mix(-0.41f, 0.47f, v)));
        }
    }

    public static void Surfboard(this MeshBuilder mesh, Color color, Color stripe)
    {
        var board = mesh.At(0, 0.85f, 0);
        // Half the length is 0.92 but the centre is only 0.85 up, so the tail is sunk 0.07 into
        // the ground. The trim lies in front of the board's half thickness of 0.04.
        board.Colored(color).Ball(new Vector3(0.26f, 0.92f, 0.04f), 16);
        board.At(0, 0, 0.042f).Scaled(0.07f, 1, 1).Colored(Ivory).Disc(0.88f, 16);
        board.At(0, 0.3f, 0.046f).Scaled(0.15f).Colored(stripe).Face(Contours.Flower()).At(0, 0, 0.02f).Colored(Ivory).Disc(0.3f);
    }

    /// <summary>Centred on the pen.</summary>
    public static void BeachBall(this MeshBuilder mesh, float radius)
    {
        // The number of colours is also the number of gores, so adding one makes all of them
        // narrower.
        Color[] gores = [Velvet, Ivory, Honey, Ivory, Aqua, Ivory];
        mesh.At(0, -radius, 0).ContactShadow(radius * 1.4f);
        foreach (var (gore, color) in mesh.Turned(pitch: 40, roll: 25).AllRound(gores.Length).Zip(gores))
            gore.Colored(color).Facing(Vector3.UnitZ).Sheet(3, 10, (u, v) => OnSphere((u - 0.5f) / gores.Length, v) * radius);
    }

    /// <summary>Flat, for the distance.</summary>
    public static void Sailboat(this MeshBuilder mesh)
    {
        // All three shapes share one plane and therefore must not overlap: the hull ends at 0.11,
        // the sails start at 0.15, and 0.04 is left between them.
        var flat = mesh.Glowing();
        flat.Colored(Velvet).Face(new(-0.34f, 0.11f), new(-0.22f, 0), new(0.22f, 0), new(0.34f, 0.11f));
        flat.Colored(Color.White).Face(new(0.02f, 0.15f), new(0.32f, 0.15f), new(0.02f, 0.78f));
        flat.Colored(Honey).Face(new(-0.28f, 0.15f), new(-0.02f, 0.15f), new(-0.02f, 0.64f));
    }
}
