/*
 * Builds curly hair from evenly strewn directions, each the middle of one curl. Quilt turns the
 * distance to the nearest of them into a height, which Halo and Puff use to push the surface out
 * and, through Quilted, to darken the creases. Shape and shade must therefore use the same set of
 * curls and the same directions, or the dark lines would miss the dips.
 */
using Limelight.Content.Modelling;
using static Limelight.Content.Modelling.Shaping;

namespace Limelight.Content.Avatars.Hair;

/// <summary>Tightly curled hair: a cloud whose surface is quilted with small rounds.</summary>
internal static class Curls
{
    private static readonly Vector3[] Fine = EvenDirections(130);
    private static readonly Vector3[] Coarse = EvenDirections(44);

    /// <summary>All round the head, rolling in to the hairline.</summary>
    public static MeshBuilder Halo(this MeshBuilder hair, float depth)
    {
        static Vector3 Outwards(float u, float v) => OnSphere(u, Sin(v / 4) * (HeadModelling.HairlineAt(u) + 0.03f));

        hair.Quilted(spot => Quilt(Fine, Outwards(spot.U, spot.V)))
            .Sheet(new Segments(16, 40, 100), new Segments(7, 16, 44), (u, v) =>
            {
                // Stays near 1 for most of the way and drops steeply at the end: about 0.95 at v =
                // 0.5, but 0 at v = 1, where only 0.006 of lift remains.
                var fullness = MathF.Sqrt(1 - MathF.Pow(Sin(v / 4), 7));
                var lift = (depth * Mix(1, 0.75f, v) + 0.022f * Quilt(Fine, Outwards(u, v))) * fullness;
                return HeadShape.Centre + Outwards(u, v) * (HeadShape.Radii + new Vector3(0.006f + lift));
            });
        return hair;
    }

    /// <summary>A pompom on the skull.</summary>
    public static MeshBuilder Puff(this MeshBuilder hair, float turns, float down, float radius)
    {
        hair.At(HeadShape.Scalp(turns, down, radius * 0.9f)).Quilted(spot => Quilt(Coarse, OnSphere(spot.U, spot.V)))
            .Sheet(new Segments(8, 20, 50), new Segments(5, 11, 28), (u, v) =>
                OnSphere(u, v) * radius * Mix(0.86f, 1.06f, Quilt(Coarse, OnSphere(u, v))));
        return hair;
    }

    private static MeshBuilder Quilted(this MeshBuilder hair, Func<Spot, float> quilt) =>
        hair.Shaded(spot => 0.7f * (1 - quilt(spot))).Glossy(0.14f).Outlined(0.8f);

    /// <summary>1 in the middle of a curl, and about 0 where it meets its neighbours.</summary>
    private static float Quilt(Vector3[] curls, Vector3 direction)
    {
        var nearest = -1f;
        foreach (var curl in curls)
            nearest = MathF.Max(nearest, Vector3.Dot(curl, direction));
        // Reaches 0 where 1 minus the cosine is 3 / count, about 12 degrees from the middle for
        // 130 curls and 21 for 44, so more curls are also smaller ones.
        return Scalar.Clamp01(1 - (1 - nearest) * curls.Length / 3);
    }

    private static Vector3[] EvenDirections(int count)
    {
        const float GoldenTurn = 0.381966f;
        // Equal steps of the cosine cut the sphere into bands of equal area, so the curls do not
        // crowd at the poles.
        return [.. Enumerable.Range(0, count).Select(i => OnSphere(i * GoldenTurn, float.AcosPi(1 - (2f * i + 1) / count)))];
    }
}
