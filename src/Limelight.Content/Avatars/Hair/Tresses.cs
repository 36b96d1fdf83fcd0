using Limelight.Content.Modelling;
using static Limelight.Content.Modelling.Shaping;

namespace Limelight.Content.Avatars.Hair;

/// <summary>Hair that is tied, plaited or pinned up.</summary>
internal static class Tresses
{
    /// <summary>Does the same on both sides of the head, free to swing.</summary>
    public static MeshBuilder Twin(this MeshBuilder hair, Action<MeshBuilder> dress)
    {
        foreach (var side in hair.Skinned(Skins.SideHair).BothSides())
            dress(side);
        return hair;
    }

    public static MeshBuilder DownTheBack(this MeshBuilder hair) => hair.Skinned(Skins.BackHair);

    public static MeshBuilder OverTheShoulder(this MeshBuilder hair) => hair.Skinned(Skins.RestingHair);

    /// <summary>A bundle of strands that wind loosely round a spline.</summary>
    public static MeshBuilder Tail(this MeshBuilder hair, Spline spline, int strands = 4, float twist = 0.35f)
    {
        for (var i = 0; i < strands; i++)
        {
            var (start, length) = (i / (float)strands, i == 0 ? 1 : Mix(0.8f, 0.97f, Scatter(i)));

            // Rows crowd at the start, where a tail bends most.
            float Along(float t) => length * t * Mix(0.6f, 1, t);

            hair.Strand(
                t => Orbit(spline, Along(t), start + twist * t, 0.55f),
                t => spline.Radius(Along(t)) * 0.72f * (1 - MathF.Pow(t, 5)),
                rows: 11,
                shade: 0.3f * (i % 2));
        }
        return hair;
    }

    /// <summary>A corkscrew curl.</summary>
    public static MeshBuilder Ringlet(this MeshBuilder hair, Spline spline, int coils)
    {
        hair.Shaded(spot => 0.7f * Ramp(0.3f, -0.9f, spot.Normal.Y)).Glossy(0.15f).Tube(
            new Segments(3, 5, 12),
            new Segments(coils * 4, coils * 7, coils * 14),
            t => Orbit(spline, t, t * coils, 0.55f * Ramp(0, 0.1f, t)),
            t => spline.Radius(t) * 0.66f * (1 - MathF.Pow(t, 12)));
        return hair;
    }

    /// <summary>Lobes that lean left and right in turn, as a plait's do.</summary>
    public static MeshBuilder Braid(this MeshBuilder hair, Spline spline, int lobes)
    {
        foreach (var (i, t) in Spread(lobes, 0.03f, 0.97f).Index())
        {
            var (side, radius) = (i % 2 * 2 - 1, spline.Radius(t));
            var step = spline.Point(t + 0.5f / lobes) - spline.Point(t - 0.5f / lobes);
            hair.At(spline.Point(t)).Turned(Rotations.Between(-Vector3.UnitY, step))
                .At(side * radius * 0.34f, 0, 0).Turned(roll: side * -24)
                .Shaded(spot => 0.7f * Ramp(0.55f, 0.1f, spot.V)).Glossy(0.15f)
                .Ball(new Vector3(radius * 0.8f, MathF.Max(step.Length() * 1.15f, radius), radius * 0.9f), 6);
        }
        return hair;
    }

    /// <summary>The loose end below a plait, with its band.</summary>
    public static MeshBuilder Tassel(this MeshBuilder hair, Spline braid, Color band)
    {
        var end = braid.Point(1);
        hair.Strand(t => end - Vector3.UnitY * (0.015f + 0.075f * t), t => 0.02f * Arch(Mix(0.15f, 1, t)), rows: 3);
        return hair.Band(end - Vector3.UnitY * 0.02f, Vector3.UnitY, 0.012f, band);
    }

    /// <summary>A tail that is tied at every so often, and puffs out between.</summary>
    public static MeshBuilder Bubbles(this MeshBuilder hair, Spline spline, int count, Color bands)
    {
        hair.Glossy(0.2f).Shaded(spot => 0.5f * (1 - Arch(spot.V * count % 1)))
            .Tube(
                6,
                Segments.Folds(count),
                spline.Point,
                t => spline.Radius(t) * Mix(0.35f * Ramp(1, 0.9f, t), 1, MathF.Sqrt(Arch(t * count % 1))));
        foreach (var t in Spread(count + 1, 0, 1).SkipLast(1))
            hair.Band(spline.Point(t), spline.Point(t + 0.02f) - spline.Point(t), spline.Radius(t) * 0.5f, bands);
        return hair;
    }

    /// <summary>A twisted knot that sits on the skull.</summary>
    /// <param name="height">In radii: above 1 it grows into a cone or a beehive.</param>
    public static MeshBuilder Bun(this MeshBuilder hair, float turns, float down, float radius, Color band, float height = 0.85f)
    {
        const int Twists = 5;
        var outwards = OnSphere(turns, down);
        hair.At(HeadShape.Scalp(turns, down, 0.008f + radius * height * 0.7f)).Turned(Rotations.Between(Vector3.UnitY, outwards))
            .Shaded(spot => 0.36f * (1 - Cos(spot.U * Twists)) + 0.3f * Ramp(0.6f, 1, spot.V)).Glossy(0.15f)
            .Scaled(radius, radius * height, radius)
            .Sheet(Segments.Folds(Twists), 6, (u, v) => OnSphere(u + v * 0.3f, v) * (1 + 0.07f * Cos(u * Twists) * Arch(v)));
        return hair.Tied(turns, down, radius * 0.95f, band);
    }

    /// <summary>A band where hair leaves the skull.</summary>
    public static MeshBuilder Tied(this MeshBuilder hair, float turns, float down, float radius, Color color) =>
        hair.Band(HeadShape.Scalp(turns, down, 0.026f), OnSphere(turns, down), radius, color);

    private static MeshBuilder Band(this MeshBuilder hair, Vector3 centre, Vector3 axis, float radius, Color color)
    {
        hair.Trim(color).Glossy(0.5f).Outlined(0.6f).At(centre).Turned(Rotations.Between(Vector3.UnitY, axis))
            .Torus(radius, 0.008f, radius > 0.04f ? 12 : 6, 3);
        return hair;
    }

    private static Vector3 Orbit(Spline spline, float t, float turns, float reach) =>
        spline.Point(t) + Around(turns, spline.Radius(t) * reach);
}
