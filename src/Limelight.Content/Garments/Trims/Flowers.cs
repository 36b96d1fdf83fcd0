/*
 * Each bloom is an open sheet laid in polar form: u goes round in turns, v runs from the centre to
 * the rim, and z lifts the cloth towards the viewer. Settings chained from the pen go into derived
 * pens, while the pen passed in is returned for further trims.
 */
using Limelight.Content.Avatars;
using Limelight.Content.Modelling;
using static Limelight.Content.Modelling.Shaping;

namespace Limelight.Content.Garments.Trims;

/// <summary>Blooms and leaves, each sized by its radius.</summary>
public static class Flowers
{
    private static readonly Vector2[] LeafOutline =
        [new(0, 1), new(0.42f, 0.3f), new(0.4f, -0.4f), new(0, -1), new(-0.4f, -0.4f), new(-0.42f, 0.3f)];

    /// <summary>Open petals round a golden heart.</summary>
    public static MeshBuilder Flower(this MeshBuilder mesh, float size, int petals = 5)
    {
        var flower = mesh.Scaled(size).Outlined(0).Facing(Vector3.UnitZ);
        flower.Shaded(spot => 0.6f * (1 - spot.V)).Sheet(new(petals * 2, petals * 4, petals * 6), 1, (u, v) =>
        {
            // The cosine is halved because its absolute value peaks twice a turn: with 5 petals,
            // tips reach 1 at u = 0 and 0.2, and the notch at 0.1 falls to 0.45.
            var reach = v * Mix(0.45f, 1, MathF.Sqrt(MathF.Abs(Cos(u * petals / 2))));
            return new(Sin(u) * reach, Cos(u) * reach, 0.12f + 0.2f * reach);
        });
        // From afar Button skips radii under 0.013, so flowers smaller than about 0.043 lose their
        // heart.
        mesh.At(0, 0, size * 0.2f).Trim(Yarns.Sunshine).Button(size * 0.3f);
        return mesh;
    }

    /// <summary>Whorls of petals, each smaller and taller than the one round it.</summary>
    public static MeshBuilder Rose(this MeshBuilder mesh, float size)
    {
        foreach (var whorl in Spread(mesh.Detail == Detail.Far ? 1 : 3, 0, 1))
        {
            // Petals are 72 degrees apart, so a whorl of 0.5, rolled by 35, sits over the gaps of
            // the outer one.
            var petals = mesh.Scaled(size * Mix(1, 0.36f, whorl)).Turned(roll: whorl * 70).Facing(Vector3.UnitZ).Outlined(0);
            petals.Shaded(spot => 1.5f * (1 - spot.V)).Sheet(new(5, 10, 20), 1, (u, v) =>
            {
                var reach = v * (0.92f + 0.08f * Cos(u * 5));
                // Height shrinks with the whorl's scale, so it needs the steep square term to keep
                // inner whorls on top.
                return new(Sin(u) * reach, Cos(u) * reach, 0.35f + whorl * whorl * 1.3f + 0.12f * v);
            });
        }

        return mesh;
    }

    /// <summary>Grows from the pen along +y.</summary>
    public static MeshBuilder Leaf(this MeshBuilder mesh, float size)
    {
        // The outline spans -1 to 1 in y, so moving it up by 1 puts its lower tip on the pen.
        mesh.Scaled(size).At(0, 1, 0).Outlined(Jewels.OutlineFor(size)).Cushion(LeafOutline, 0.3f);
        return mesh;
    }

    /// <summary>A rose between two green leaves.</summary>
    public static MeshBuilder Corsage(this MeshBuilder mesh, float size)
    {
        foreach (var side in mesh.Trim(Yarns.Leaf).BothSides())
            side.Turned(roll: 110).Leaf(size * 0.9f);
        // Drawn from the pen as it was passed in, so the rose keeps the caller's colour, not the
        // leaves' green.
        return mesh.Rose(size);
    }
}
